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

    /// <summary>A cream panel with a soft border and an optional title ribbon, on the interface canvas.</summary>
    public static void Panel(this Renderer r, Rect box, string? title = null)
    {
        const float Radius = 40f;
        r.RoundedRect(box with { Y = box.Y + 10 }, Radius, Palette.WithAlpha(Palette.Ink, 60));
        r.RoundedRect(box, Radius, Palette.WoodDark);
        r.RoundedRect(box.Inset(8), Radius - 8, Palette.Cream);
        if (title is null)
        {
            return;
        }

        var ribbon = new Rect(box.X + (box.Width * 0.15f), box.Y - 40, box.Width * 0.7f, 100);
        r.RoundedRect(ribbon, 30, Palette.TerracottaDark);
        r.RoundedRect(ribbon with { Height = 90 }, 30, Palette.Terracotta);
        r.OutlinedText(title, new Vector2(ribbon.Centre.X, ribbon.Y + 45), 54, Color.White, Palette.TerracottaDark);
    }

    /// <summary>The label that pops up where cash is earned: over its life (<paramref name="age"/> 0 to 1) it rises a line and fades; boosted cash is green.</summary>
    public static void CashPop(this Renderer r, string amount, Vector2 at, float size, float age, bool boosted = false)
    {
        var fade = (byte)(255 * Math.Clamp(1.6f - (1.6f * age), 0, 1));
        var rise = size * 1.2f * age * (r.Space.YUp ? 1 : -1);
        var fill = boosted ? new Color(150, 240, 120, fade) : new Color(255, 255, 255, fade);
        r.OutlinedText(amount, at + new Vector2(0, rise), size, fill, Palette.WithAlpha(Palette.Ink, fade));
    }
}
