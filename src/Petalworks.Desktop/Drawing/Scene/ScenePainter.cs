using System.Numerics;
using Petalworks.Desktop.Art;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Canvas = Petalworks.Platform.Engine.Ui.Canvas;

namespace Petalworks.Desktop.Drawing.Scene;

/// <summary>Draws the running game from its scene graph: the sky, the world through the main camera, then the canvas widgets.</summary>
internal sealed class ScenePainter(Renderer renderer)
{
    private readonly List<SceneObject> world = [];
    private readonly List<Widget> widgets = [];
    private readonly WorldPainter worldPainter = new();
    private readonly WidgetPainter widgetPainter = new();
    private readonly LoadingOverlay loading = new();

    public void Draw(Renderer r, bool stillLoading)
    {
        world.Clear();
        if (Camera.Main is { } cam)
        {
            DrawList.CollectWorld(world);
            r.UseWorld(new WorldCamera(new Vector2(cam.Position.X, cam.Position.Y), cam.OrthographicSize));
            var worldSpace = r.Space;
            r.UsePixels();
            Sky.Draw(r, Building.Hidden(world) is { } box ? worldSpace.ToScreen(box) : default);
            r.Space = worldSpace;
            worldPainter.Draw(r, world, (float)Time.unscaledTimeAsDouble, cam.Position.Y - cam.OrthographicSize, cam.Position.Y + cam.OrthographicSize);
        }
        else
        {
            r.UsePixels();
            Sky.Draw(r, default);
        }

        r.Space = CanvasSpace(r);
        widgets.Clear();
        DrawList.CollectWidgets(widgets);
        widgetPainter.Draw(r, widgets);
        loading.Draw(r, renderer.Ui, stillLoading, (float)Time.unscaledTimeAsDouble);
    }

    /// <summary>The engine's canvas: the 1080×1920 layout scaled to fit and centred, as its pointer routing sees it.</summary>
    public static DrawSpace CanvasSpace(Renderer r)
    {
        var scale = MathF.Min(r.FrameSize.X / Canvas.ReferenceWidth, r.FrameSize.Y / Canvas.ReferenceHeight);
        var margin = (r.FrameSize - (new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight) * scale)) / 2;
        return new DrawSpace(margin, scale, YUp: false);
    }

    /// <summary>The colour with the widget's or picture's opacity applied.</summary>
    public static Color Faded(Color c, float alpha) => c with { A = (byte)(c.A * Math.Clamp(alpha, 0, 1)) };

    /// <summary>True when the tint was never set: a picture shows in its own colours.</summary>
    public static bool IsPlain(Color c) => c == Color.White;

    /// <summary>A picture exists for the name (an empty name means none).</summary>
    public static bool HasPicture(Renderer r, string sprite) => sprite.Length > 0 && r.Art.Has(sprite);

    /// <summary>The wood-and-cream look of a picture nobody painted, so a missing one never shows as a hole.</summary>
    public static void Placeholder(Renderer r, Rect box) => r.RoundedRect(box, MathF.Min(box.Width, box.Height) * 0.2f, Palette.WithAlpha(Palette.CreamDeep, 220));
}
