/*
 * Paints a list of widgets in the order given, each cut to the area its clipping ancestors leave
 * visible. Draw finds that area by walking up the parents, has the renderer's clip switched if it
 * differs, then passes the widget to the UiText or UiShapes routine for its type. Children are not
 * visited, so the list itself must hold every widget to be painted.
 */
using System.Numerics;
using Petalworks.Desktop.Art;
using Petalworks.Platform;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Desktop.Drawing.Scene;

/// <summary>Draws any widget tree the game builds, by widget type, in the canvas layout; scroll views clip what they hold.</summary>
internal sealed class WidgetPainter
{
    /// <summary>
    /// Mirrors the clip now open on the renderer, null for none; only Clip may open or close one,
    /// or the two drift apart.
    /// </summary>
    private Rect? clip;

    public void Draw(Renderer r, List<Widget> widgets)
    {
        clip = null;
        foreach (var widget in widgets)
        {
            Clip(r, ClipOf(widget));
            DrawOne(r, widget);
        }

        // Closes the clip the last widget may have left open, which would otherwise cut later
        // drawing.
        Clip(r, null);
    }

    private static Rect Box(Widget w)
    {
        var c = w.CanvasRect;
        return new Rect(c.X, c.Y, c.Width, c.Height);
    }

    // The intersection of every clipping parent's rectangle, or none.
    private static Rect? ClipOf(Widget w)
    {
        Rect? area = null;
        // Starts at the parent, so a clipping widget's own background is not cut by its own box.
        for (var o = w.Parent; o is not null; o = o.Parent)
        {
            if (o is Widget { ClipsChildren: true } clipper)
            {
                var b = Box(clipper);
                area = area is { } a ? Intersect(a, b) : b;
            }
        }

        return area;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        // Boxes that do not meet give zero size: x spans 0 to 100 and 150 to 200 yield 100 - 150 =
        // -50, clamped to 0.
        return new Rect(min.X, min.Y, MathF.Max(0, max.X - min.X), MathF.Max(0, max.Y - min.Y));
    }

    private void Clip(Renderer r, Rect? area)
    {
        if (area == clip)
        {
            return;
        }

        // The old clip ends before the next begins, so clips never nest and each area must already
        // be the full intersection.
        if (clip is not null)
        {
            r.EndClip();
        }

        clip = area;
        if (area is { } a)
        {
            r.BeginClip(a);
        }
    }

    private static void DrawOne(Renderer r, Widget w)
    {
        var alpha = w.DrawAlpha;
        if (alpha <= 0.01f)
        {
            return;
        }

        switch (w)
        {
            case Label label:
                UiText.Draw(r, label, Box(label), alpha);
                break;
            case Button button:
                UiShapes.Button(r, button, Box(button), alpha);
                break;
            case Image image:
                UiShapes.Image(r, image, Box(image), alpha);
                break;
            case Slider slider:
                UiShapes.Slider(r, slider, Box(slider), alpha);
                break;
            case Toggle toggle:
                UiShapes.Toggle(r, toggle, Box(toggle), alpha);
                break;
            case Panel panel:
                UiShapes.Panel(r, panel.Sprite, panel.Color, Box(panel), alpha);
                break;
            case ScrollView view when !ScenePainter.IsPlain(view.Color):
                UiShapes.Panel(r, "", view.Color, Box(view), alpha);
                break;
        }
    }
}
