/*
 * Paints a wall picture of fixed size whose colours, wallpaper style and floorboard joints all
 * follow from the floor number, so the same number gives the same picture. Paint works from top to
 * bottom: wallpaper down to the rail, panels below it, then the boards. Strips that straddle the
 * seams are added only after both neighbours are down. Pattern adds the wallpaper motif over the
 * plain gradient.
 */
using System.Numerics;
using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>Paints the back wall of a floor: wallpaper, a wainscot and boards, a little different on every floor.</summary>
internal static class FloorPainter
{
    public const int Width = 512;
    public const int Height = 192;

    private static readonly Color[] Walls =
    [
        new(214, 238, 206), new(252, 234, 206), new(206, 230, 244), new(246, 222, 226), new(236, 230, 250),
        new(250, 244, 210), new(214, 240, 232), new(250, 226, 206), new(226, 236, 214), new(238, 226, 214),
    ];

    /// <summary>
    /// Read with the index computed from the length of Walls, so both tables need the same number
    /// of entries, and entry n here is paired with wall n.
    /// </summary>
    private static readonly Color[] Wainscots =
    [
        new(150, 196, 140), new(212, 160, 112), new(140, 184, 214), new(214, 150, 150), new(176, 160, 214),
        new(206, 176, 104), new(130, 190, 172), new(220, 150, 110), new(160, 180, 130), new(190, 150, 120),
    ];

    public static Canvas Paint(int number)
    {
        var canvas = new Canvas(Width, Height);
        // Floors count from 1; 0 would give index -1, outside the table. Colours repeat after ten
        // floors while the style moves on: floor 13 takes the colours of floor 3 with style 1.
        var i = (number - 1) % Walls.Length;
        var wall = Walls[i];
        var rail = 120f;
        canvas.RoundRect(Vector2.Zero, new Vector2(Width, rail), 0, Art.Paint.Vertical(Palette.Lighten(wall, 0.3f), wall));
        Pattern(canvas, (number - 1) / Walls.Length, Palette.Darken(wall, 0.08f), rail);

        var panel = Wainscots[i];
        canvas.RoundRect(new Vector2(0, rail), new Vector2(Width, Height - 18), 0, Art.Paint.Vertical(Palette.Lighten(panel, 0.2f), panel));
        // Panels 48 wide repeat every 64 pixels, which divides 512 evenly into eight.
        for (var x = 16f; x < Width; x += 64)
        {
            canvas.RoundRect(new Vector2(x, rail + 12), new Vector2(x + 48, Height - 30), 5, Palette.Lighten(panel, 0.12f), Palette.Darken(panel, 0.12f), 1.5f);
        }

        // Overlaps the seam at y = 120 from both sides and so hides it.
        canvas.RoundRect(new Vector2(0, rail - 4), new Vector2(Width, rail + 5), 2, Palette.Lighten(panel, 0.45f), Palette.Darken(panel, 0.2f), 1.2f);
        canvas.RoundRect(new Vector2(0, Height - 18), new Vector2(Width, Height), 0, Art.Paint.Vertical(Palette.WoodLight, Palette.Wood));
        // Shifts the board joints per floor. Floor 1 starts at 37 - 90 = -53, so its first visible
        // joint is at 37; floor 2 has it at 74. Starting left of zero leaves no gap at the left
        // edge.
        for (var x = (number * 37 % 90) - 90f; x < Width; x += 90)
        {
            canvas.RoundRect(new Vector2(x, Height - 18), new Vector2(x + 2, Height), 0, Palette.WoodDark);
        }

        canvas.RoundRect(new Vector2(0, Height - 19), new Vector2(Width, Height - 16), 0, Palette.WithAlpha(Palette.Ink, 70));
        return canvas;
    }

    // Three gentle wallpaper styles: dots, stripes and little diamonds.
    private static void Pattern(Canvas canvas, int style, Color ink, float bottom)
    {
        switch (style)
        {
            case 0:
                for (var y = 14f; y < bottom - 10; y += 26)
                {
                    // Rows are 26 apart, so y / 26 grows by one per row and its remainder by 2
                    // alternates. The starts are about 20.8 and 40.8, half of the 40-pixel spacing
                    // apart, which staggers the dots.
                    for (var x = (y / 26 % 2 * 20) + 10; x < Width; x += 40)
                    {
                        canvas.Circle(new Vector2(x, y), 3.5f, ink);
                    }
                }

                break;
            case 1:
                for (var x = 0f; x < Width; x += 32)
                {
                    canvas.RoundRect(new Vector2(x, 0), new Vector2(x + 12, bottom), 0, ink);
                }

                break;
            // Takes style 2 and everything above it, so floors from 21 on share the diamonds.
            default:
                for (var y = 16f; y < bottom - 10; y += 30)
                {
                    // Staggers as the dots do, with a shift of 24 against a spacing of 48: rows
                    // start at about 24.8 and 48.8.
                    for (var x = (y / 30 % 2 * 24) + 12; x < Width; x += 48)
                    {
                        canvas.Polygon([new(x, y - 6), new(x + 5, y), new(x, y + 6), new(x - 5, y)], ink);
                    }
                }

                break;
        }
    }
}
