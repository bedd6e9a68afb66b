using Petalworks.Core.GameLoop;
using Petalworks.Core.SceneBuilding;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Scenery;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Locations;

/// <summary>Gives a location scene its camera helpers (the fit to the window, the scrolling, the two go-to buttons) and the sky's sun.</summary>
public static class LocationCameraBuilder
{
    /// <summary>Adds the helpers to a built location; returns the scrolling controller.</summary>
    public static CameraMoveController Attach(Scene scene, GameManager gm)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(gm);
        var cam = gm.cam;
        scene.Create<CameraSizeController>("CameraSize", null, c => c.cameras = cam is null ? [] : [cam]);
        var mover = scene.Create<CameraMoveController>("CameraMove", null, c =>
        {
            c.cam = cam;
            c.linesManager = gm.linesManager;
        });
        mover.goToLastLineButton = GoTo(scene, "GoToLastLine", 1530, "icon_arrow_up", mover.MoveToLastLine);
        mover.goToBottomButton = GoTo(scene, "GoToBottom", 1660, "icon_arrow_down", mover.MoveDown);

        // The sun stands behind everything, over the shop's roof and the first floors.
        scene.Create<RotatingDecoration>("Sun", null, d => d.LocalPosition = new System.Numerics.Vector3(1.7f, 6.15f, 10f));
        return mover;
    }

    private static Button GoTo(Scene scene, string name, float y, string sprite, Action onClick)
    {
        var button = scene.Create<Button>(name, scene.Canvas, b =>
        {
            b.Rect = new UiRect(930, y, 120, 120);
            b.Sprite = sprite;
            b.Visible = false;
        });
        button.OnClick += onClick;
        return button;
    }
}
