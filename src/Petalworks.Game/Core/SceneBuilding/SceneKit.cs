using System.Numerics;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Core.SceneBuilding;

/// <summary>Small makers for the objects a location scene is built from.</summary>
internal static class SceneKit
{
    public static SceneObject Marker(Scene scene, string name, SceneObject? parent, Vector3 local) =>
        scene.Create<SceneObject>(name, parent, o => o.LocalPosition = local);

    /// <summary>A text standing in the world; its rectangle is its size in world units.</summary>
    public static Label WorldLabel(Scene scene, string name, SceneObject parent, Vector3 local, string text = "", bool active = true) =>
        scene.Create<Label>(name, parent, l =>
        {
            l.LocalPosition = local;
            l.Rect = new UiRect(0, 0, 1.2f, 0.3f);
            l.FontSize = 0.25f;
            l.Text = text;
            l.SetActive(active);
        });

    /// <summary>A picture standing in the world.</summary>
    public static SpriteRenderer WorldSprite(Scene scene, string name, SceneObject parent, Vector3 local, string sprite, Vector2 size) =>
        scene.Create<SpriteRenderer>(name, parent, i =>
        {
            i.LocalPosition = local;
            i.Size = size;
            i.Sprite = sprite;
        });

    /// <summary>A button standing in the world, tapped through its hit box.</summary>
    public static Button WorldButton(Scene scene, string name, SceneObject parent, Vector3 local, string text, Vector2 size, bool active = true) =>
        scene.Create<Button>(name, parent, b =>
        {
            b.LocalPosition = local;
            b.Rect = new UiRect(0, 0, size.X, size.Y);
            b.HitBox = new HitBox(size);
            b.Label.Text = text;
            b.SetActive(active);
        });

    /// <summary>Gives a stage the icons of its upgrade panel rows.</summary>
    public static void RowIcons(Controllers.BaseController controller)
    {
        controller.workersIcon = "icon_booster";
        controller.moveSpeedIcon = "icon_move";
        controller.workSpeedIcon = "icon_work";
        controller.capacityIcon = "icon_capacity";
    }

    /// <summary>A widget of the canvas at a rectangle of the 1080 × 1920 reference layout.</summary>
    public static T Ui<T>(Scene scene, string name, SceneObject parent, UiRect rect, Action<T>? setup = null)
        where T : Widget, new() =>
        scene.Create<T>(name, parent, w =>
        {
            w.Rect = rect;
            setup?.Invoke(w);
        });
}
