using System.Numerics;
using Petalworks.Desktop.Art;
using Petalworks.Desktop.Drawing.Scene;
using Petalworks.Platform;

namespace Petalworks.Desktop.Drawing;

/// <summary>The game's standard pieces of interface, built from the renderer's shapes so they all share one look.</summary>
internal static class Widgets
{
    /// <summary>A chunky rounded button with a darker lip; pressed, it sinks onto the lip. Works in any space.</summary>
    public static void Button(this Renderer r, Rect box, string label, ButtonStyle style, bool pressed = false, string? icon = null)
    {
        var face = style switch
        {
            ButtonStyle.Green => new Color(124, 199, 91),
            ButtonStyle.Orange => new Color(247, 164, 64),
            ButtonStyle.Blue => new Color(98, 184, 232),
            _ => new Color(196, 188, 176),
        };

        var saved = r.Space;
        var faceBox = r.ButtonFace(box, face, pressed);
        r.UsePixels();
        var middle = faceBox.Centre;
        var textSize = faceBox.Height * 0.5f;
        var textWidth = r.MeasureText(label, textSize).X;
        if (icon is not null)
        {
            var iconSize = faceBox.Height * 0.8f;
            var gap = label.Length > 0 ? 8 : 0;
            var left = middle.X - ((textWidth + iconSize + gap) / 2);
            r.Sprite(icon, new Rect(left, middle.Y - (iconSize / 2), iconSize, iconSize));
            middle.X = left + iconSize + gap + (textWidth / 2);
        }

        r.OutlinedText(label, middle, textSize, Color.White, Palette.Darken(LipOf(face), 0.25f));
        r.Space = saved;
    }

    /// <summary>
    /// The body of every chunky button: a shadow, a darker lip, and a face lit from above (a lighter upper band that
    /// meets the face colour in a straight line, as on glazed plastic). Drawn in pixels; returns the face in pixels.
    /// </summary>
    public static Rect ButtonFace(this Renderer r, Rect box, Color face, bool pressed, float alpha = 1)
    {
        var screen = r.Space.ToScreen(box);
        var saved = r.Space;
        var limit = 36 * r.Ui.Scale;
        r.UsePixels();
        var s = new Rect(screen.X, screen.Y, screen.Width, screen.Height);
        var depth = MathF.Min(14 * r.Ui.Scale, s.Height * 0.1f);
        var top = s with { Y = s.Y + (pressed ? depth : 0), Height = s.Height - depth };
        var radius = MathF.Min(top.Height * 0.28f, limit);
        r.RoundedRect(s with { Y = s.Y + (depth * 0.6f) }, radius, ScenePainter.Faded(new Color(0, 0, 0, 70), alpha));
        r.RoundedRect(s with { Y = s.Y + depth, Height = s.Height - depth }, radius, ScenePainter.Faded(LipOf(face), alpha));
        r.RoundedRect(top, radius, ScenePainter.Faded(face, alpha));

        // The lit band's lower corners are squared off by a plain strip, which needs the split at least two radii down.
        var band = MathF.Max(top.Height * 0.5f, 2 * radius);
        var lit = ScenePainter.Faded(Palette.Lighten(face, 0.22f), alpha);
        r.RoundedRect(top with { Height = band }, radius, lit);
        r.Rect(new Rect(top.X, top.Y + band - radius, top.Width, radius), lit);
        r.Rect(new Rect(top.X + radius, top.Y + MathF.Max(1, top.Height * 0.04f), top.Width - (2 * radius), MathF.Max(1, top.Height * 0.05f)), ScenePainter.Faded(new Color(255, 255, 255, 90), alpha));
        r.Space = saved;
        return top;
    }

    private static Color LipOf(Color face) => Palette.Darken(face, 0.3f);
}
