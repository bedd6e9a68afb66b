/*
 * Draws the coin and the gem on separate 64 by 64 canvases, layering flat shapes from back to
 * front, so the order of the calls decides what stays visible.
 */
using System.Numerics;

namespace Petalworks.Desktop.Art;

/// <summary>Paints the soft coin and the hard-currency gem.</summary>
internal static class CurrencyPainter
{
    public static Canvas Coin()
    {
        var c = new Canvas(64, 64);
        // The rim's centre lies three pixels below that of the face painted next, so it shows at
        // the bottom (62 against 58) and is covered at the top.
        c.Circle(new Vector2(32, 34), 28, Palette.GoldDark, Palette.Ink, 2);
        c.Circle(new Vector2(32, 31), 27, Art.Paint.Vertical(Palette.GoldLight, Palette.Gold));
        c.Circle(new Vector2(32, 31), 19, Palette.Gold, Palette.GoldDark, 1.5f);
        for (var i = 0; i < 5; i++)
        {
            // Turns in steps of 72 degrees; y grows downwards, so the unrotated petal points up.
            var dir = Sdf.Rotate(new Vector2(0, -10), i * MathF.Tau / 5);
            c.Vesica(new Vector2(32, 31), new Vector2(32, 31) + dir, 8, Palette.GoldLight, Palette.GoldDark, 1.2f);
        }

        c.Circle(new Vector2(32, 31), 3.5f, Palette.GoldDark);
        c.Ellipse(new Vector2(22, 18), new Vector2(7, 3.5f), -0.6f, Palette.WithAlpha(Palette.White, 150));
        return c;
    }

    public static Canvas Gem()
    {
        var c = new Canvas(64, 64);
        Vector2[] outline = [new(14, 22), new(24, 10), new(40, 10), new(50, 22), new(32, 56)];
        c.Polygon(outline, Art.Paint.Vertical(Palette.GemLight, Palette.Gem), Palette.Ink, 2);
        // Covers everything below the girdle at y = 22, leaving the outline's gradient visible
        // only in the crown.
        c.Polygon([new(14, 22), new(50, 22), new(32, 56)], Art.Paint.Vertical(Palette.Gem, Palette.GemDark));
        c.Polygon([new(24, 22), new(40, 22), new(32, 56)], Palette.WithAlpha(Palette.GemLight, 150));
        c.Polygon([new(24, 10), new(40, 10), new(36, 22), new(28, 22)], Palette.WithAlpha(Palette.White, 130));
        c.Capsule(new Vector2(20, 20), new Vector2(25, 14), 1.5f, Palette.White);
        return c;
    }
}
