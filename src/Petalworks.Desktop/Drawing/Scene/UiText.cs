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

        var lines = label.Text.Split('\n');
        var size = label.FontSize;
        foreach (var line in lines)
        {
            var width = r.MeasureText(line, size).X;
            if (box.Width > 0 && width > box.Width)
            {
                size *= box.Width / width;
            }
        }

        var colour = ScenePainter.Faded(label.Color, alpha);
        var shadow = ScenePainter.Faded(Palette.WithAlpha(Palette.Ink, 110), alpha);
        var step = size * 1.15f;
        var y = box.Centre.Y - ((lines.Length - 1) * step / 2);
        var (x, align) = label.Alignment switch
        {
            TextAlignment.Left => (box.X, TextAlign.Left),
            TextAlignment.Right => (box.X + box.Width, TextAlign.Right),
            _ => (box.Centre.X, TextAlign.Centre),
        };
        foreach (var line in lines)
        {
            var at = new Vector2(x, y);
            r.Text(line, at + new Vector2(0, MathF.Max(2, size * 0.05f)), size, shadow, align);
            r.Text(line, at, size, colour, align);
            y += step;
        }
    }
}
