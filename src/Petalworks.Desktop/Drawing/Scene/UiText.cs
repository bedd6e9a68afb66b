using System.Numerics;
using Petalworks.Desktop.Art;
using Petalworks.Platform;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Desktop.Drawing.Scene;

/// <summary>A label in its rectangle: lines broken at line breaks, shrunk to fit the width, centred vertically, with a soft shadow.</summary>
internal static class UiText
{
    public static void Draw(Renderer r, Label label, Rect box, float alpha)
    {
        if (label.Text.Length == 0)
        {
            return;
        }

        var colour = ScenePainter.Faded(label.Color, alpha);
        var shadow = ScenePainter.Faded(Palette.WithAlpha(Palette.Ink, 110), alpha);
        var size = label.FontSize * label.CanvasScale.Y;
        var (x, align) = label.Alignment switch
        {
            TextAlignment.Left => (box.X, TextAlign.Left),
            TextAlignment.Right => (box.X + box.Width, TextAlign.Right),
            _ => (box.Centre.X, TextAlign.Centre),
        };

        // Most labels are one line that fits: drawn at once, with nothing to lay out.
        if (!label.Text.Contains('\n', StringComparison.Ordinal) && (box.Width <= 0 || r.MeasureText(label.Text, size).X <= box.Width))
        {
            Line(r, label.Text, new Vector2(x, box.Centre.Y), size, colour, shadow, align);
            return;
        }

        // Long texts wrap within the width; whatever still does not fit shrinks until it does.
        var lines = Lines(r, label.Text, box, size);
        for (var tries = 0; tries < 6 && box.Height > 0 && ((lines.Count > 1 && lines.Count * size * 1.15f > box.Height * 1.05f) || Widest(r, lines, size) > box.Width); tries++)
        {
            size *= 0.85f;
            lines = Lines(r, label.Text, box, size);
        }

        var step = size * 1.15f;
        var y = box.Centre.Y - ((lines.Count - 1) * step / 2);
        foreach (var line in lines)
        {
            Line(r, line, new Vector2(x, y), size, colour, shadow, align);
            y += step;
        }
    }

    private static void Line(Renderer r, string line, Vector2 at, float size, Color colour, Color shadow, TextAlign align)
    {
        r.Text(line, at + new Vector2(0, MathF.Max(2, size * 0.05f)), size, shadow, align);
        r.Text(line, at, size, colour, align);
    }

    private static List<string> Lines(Renderer r, string text, Rect box, float size)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            lines.AddRange(box.Width > 0 ? TextLines.Wrap(paragraph, box.Width, part => r.MeasureText(part, size).X) : [paragraph]);
        }

        return lines;
    }

    private static float Widest(Renderer r, List<string> lines, float size) => lines.Count == 0 ? 0 : lines.Max(line => r.MeasureText(line, size).X);
}
