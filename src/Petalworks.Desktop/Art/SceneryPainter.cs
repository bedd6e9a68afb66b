/*
 * Paints the outdoor pictures, each on its own new canvas, from back to front. Clouds and bushes
 * are built from overlapping outlined circles, with a plain shape laid over them to hide the inner
 * outlines.
 */
using System.Numerics;
using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>Paints the outdoors around the house: roof, clouds and bushes.</summary>
internal static class SceneryPainter
{
    private const float Line = 2f;

    public static Canvas Roof()
    {
        var c = new Canvas(512, 176);
        // The chimney goes first, so the roof hides its foot below y 40.
        c.RoundRect(new Vector2(372, 10), new Vector2(420, 90), 4, Art.Paint.Vertical(Palette.TerracottaLight, Palette.TerracottaDark), Palette.Ink, Line);
        c.RoundRect(new Vector2(364, 4), new Vector2(428, 20), 4, Palette.Cream, Palette.Ink, Line);
        Vector2[] roof = [new(4, 170), new(96, 40), new(416, 40), new(508, 170)];
        c.Polygon(roof, Art.Paint.Vertical(Palette.TerracottaLight, Palette.Terracotta), Palette.Ink, Line);
        for (var row = 0; row < 4; row++)
        {
            var y = 64 + (row * 30f);
            // Follows the roof's slanted side: 96 at y 40 and 4 at y 170, so about 79 for the
            // first row at y 64. The right side mirrors it.
            var inset = 96 - ((y - 40) / 130 * 92);
            for (var x = inset + (row % 2 * 16); x < 512 - inset - 20; x += 32)
            {
                // The second distance cuts away everything above y - 14, leaving the lower half of
                // a circle as one tile. The lambda reads the loop's own x, so it has to be
                // evaluated before x moves on.
                c.Fill(new Vector2(x, y - 14), new Vector2(x + 32, y + 2), p => MathF.Max(Sdf.Circle(p, new Vector2(x + 16, y - 14), 16), y - 14 - p.Y), Palette.WithAlpha(Palette.TerracottaDark, 110));
            }
        }

        c.Circle(new Vector2(256, 100), 26, Palette.Sky, Palette.Ink, Line);
        c.Capsule(new Vector2(256, 76), new Vector2(256, 124), 2.5f, Palette.Cream);
        c.Capsule(new Vector2(232, 100), new Vector2(280, 100), 2.5f, Palette.Cream);
        return c;
    }

    public static Canvas Cloud()
    {
        var c = new Canvas(256, 128);
        var white = Art.Paint.Vertical(Palette.White, new Color(232, 244, 252));
        foreach (var (x, y, r) in new[] { (70f, 78f, 40f), (120f, 56f, 50f), (176f, 74f, 40f), (128f, 90f, 34f) })
        {
            c.Circle(new Vector2(x, y), r, white, new Color(196, 220, 236), 2);
        }

        // Has no outline, so it wipes out the seams between the puffs while their outer rims stay.
        c.RoundRect(new Vector2(40, 70), new Vector2(216, 114), 22, white);
        return c;
    }

    public static Canvas Bush()
    {
        var c = new Canvas(192, 112);
        foreach (var (x, y, r) in new[] { (50f, 70f, 34f), (96f, 50f, 42f), (146f, 70f, 34f) })
        {
            c.Circle(new Vector2(x, y), r, Art.Paint.Vertical(Palette.LeafLight, Palette.LeafDark), Palette.Ink, Line);
        }

        c.RoundRect(new Vector2(20, 66), new Vector2(172, 108), 20, Art.Paint.Vertical(Palette.Leaf, Palette.LeafDark), Palette.Ink, Line);
        // Repeats the base without an outline, from the same top but stopping at y 100. That hides
        // the ink line between mounds and base and keeps the one along the bottom.
        c.RoundRect(new Vector2(24, 66), new Vector2(168, 100), 18, Art.Paint.Vertical(Palette.Leaf, Palette.LeafDark));
        foreach (var (x, y) in new[] { (60f, 60f), (110f, 40f), (140f, 76f) })
        {
            c.Circle(new Vector2(x, y), 5, Palette.Berry, Palette.Ink, 1.2f);
        }

        return c;
    }
}
