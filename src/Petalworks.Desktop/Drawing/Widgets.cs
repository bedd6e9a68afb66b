using System.Numerics;
using Petalworks.Desktop.Art;
using Petalworks.Platform;

namespace Petalworks.Desktop.Drawing;

/// <summary>The game's standard pieces of interface, built from the renderer's shapes so they all share one look.</summary>
internal static class Widgets
{
    /// <summary>A chunky rounded button with a darker lip; pressed, it sinks onto the lip. Works in any space.</summary>
    public static void Button(this Renderer r, Rect box, string label, ButtonStyle style, bool pressed = false, string? icon = null)
    {
        var (face, lip) = style switch
        {
            ButtonStyle.Green => (new Color(124, 199, 91), new Color(78, 150, 62)),
            ButtonStyle.Orange => (new Color(247, 164, 64), new Color(204, 112, 40)),
            ButtonStyle.Blue => (new Color(98, 184, 232), new Color(52, 130, 190)),
            _ => (new Color(196, 188, 176), new Color(150, 140, 128)),
        };

        // Laid out in pixels, top down, whatever space the caller is in.
        var screen = r.Space.ToScreen(box);
        var saved = r.Space;
        var radiusLimit = 28 * r.Scale;
        r.UsePixels();
        var s = new Rect(screen.X, screen.Y, screen.Width, screen.Height);
        var depth = s.Height * 0.1f;
        var radius = MathF.Min(s.Height * 0.3f, radiusLimit);
        r.RoundedRect(s with { Y = s.Y + depth, Height = s.Height - depth }, radius, Palette.WithAlpha(Palette.Ink, 60));
        r.RoundedRect(s with { Height = s.Height - (depth / 2) }, radius, lip);
        var faceBox = new Rect(s.X, s.Y + (pressed ? depth : 0), s.Width, s.Height - (depth * 1.5f));
        r.RoundedRect(faceBox, radius, face);
        r.RoundedRect(new Rect(faceBox.X + (radius * 0.5f), faceBox.Y + (faceBox.Height * 0.1f), faceBox.Width - radius, faceBox.Height * 0.28f), faceBox.Height * 0.14f, Palette.WithAlpha(Palette.White, 70));

        var middle = faceBox.Centre;
        var textSize = faceBox.Height * 0.5f;
        var textWidth = r.MeasureText(label, textSize).X;
        if (icon is not null)
        {
            var iconSize = faceBox.Height * 0.8f;
            var left = middle.X - ((textWidth + iconSize + 8) / 2);
            r.Sprite(icon, new Rect(left, middle.Y - (iconSize / 2), iconSize, iconSize));
            middle.X = left + iconSize + 8 + (textWidth / 2);
        }

        r.OutlinedText(label, middle, textSize, Color.White, Palette.Darken(lip, 0.25f));
        r.Space = saved;
    }
}
