/*
 * Draws the interface icons, each by its own method on a new square canvas that the caller
 * receives. Shapes are laid from back to front in absolute pixel positions, so later calls hide
 * joints and ends left by earlier ones. Where no ready shape fits, Fill gets a distance function
 * that is negative inside the figure and positive outside. Music and Sound have an off state that
 * passes their canvas through Slash, while Sparkle adds a star to a canvas the caller already
 * holds.
 */
using System.Numerics;
using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>Paints the 96×96 icons of buttons, boosters and skills.</summary>
internal static class IconPainter
{
    public const int Size = 96;
    private const float Line = 3f;
    private static readonly Color Ink = Palette.Ink;
    private static readonly Vector2 Mid = new(48, 48);

    public static Canvas Booster()
    {
        var c = new Canvas(Size, Size);
        c.Circle(new Vector2(48, 60), 26, Art.Paint.Vertical(new Color(200, 170, 250), Palette.Violet), Ink, Line);
        c.RoundRect(new Vector2(38, 14), new Vector2(58, 40), 4, Palette.WithAlpha(Palette.Violet, 255), Ink, Line);
        // The stopper covers the top of the neck, as the neck covers the top of the round flask.
        c.RoundRect(new Vector2(34, 10), new Vector2(62, 20), 4, Palette.WoodLight, Ink, Line);
        c.Ellipse(new Vector2(48, 66), new Vector2(20, 12), 0, Palette.Berry);
        c.Ellipse(new Vector2(38, 52), new Vector2(6, 9), 0.5f, Palette.WithAlpha(Palette.White, 150));
        Sparkle(c, new Vector2(78, 24), 10);
        Sparkle(c, new Vector2(18, 30), 7);
        return c;
    }

    public static Canvas Lock()
    {
        var c = new Canvas(Size, Size);
        c.Capsule(new Vector2(34, 44), new Vector2(34, 30), 5, Palette.Steel, Ink, Line);
        c.Capsule(new Vector2(62, 44), new Vector2(62, 30), 5, Palette.Steel, Ink, Line);
        // The absolute value less 5 turns a circle of radius 14 into a band from 9 to 19. The last
        // term grows below y = 30 and pushes the lower half outside, leaving an arch. Its middle
        // line meets the two posts at x = 34 and 62.
        c.Fill(new Vector2(26, 6), new Vector2(70, 34), p => MathF.Abs(Sdf.Circle(p, new Vector2(48, 30), 14)) - 5 + MathF.Max(0, p.Y - 30), Palette.Steel, Ink, Line);
        // Starts at y = 42, above the posts' lower ends at 44, so the shackle seems to enter the
        // body.
        c.RoundRect(new Vector2(20, 42), new Vector2(76, 88), 10, Art.Paint.Vertical(Palette.Sun, Palette.GoldDark), Ink, Line);
        c.Circle(new Vector2(48, 60), 6, Ink);
        c.Capsule(new Vector2(48, 62), new Vector2(48, 74), 3, Ink);
        return c;
    }

    public static Canvas Block()
    {
        var c = new Canvas(Size, Size);
        c.Capsule(new Vector2(22, 40), new Vector2(22, 90), 5, Palette.WoodDark, Ink, Line);
        c.Capsule(new Vector2(74, 40), new Vector2(74, 90), 5, Palette.WoodDark, Ink, Line);
        // Painted after the posts, so the board appears fixed to their front.
        c.RoundRect(new Vector2(6, 30), new Vector2(90, 58), 6, Palette.Cream, Ink, Line);
        for (var x = 6f; x < 90; x += 24)
        {
            c.Polygon([new(x + 6, 31), new(x + 18, 31), new(x + 8, 57), new(x - 4, 57)], Palette.Terracotta);
        }

        return c;
    }

    public static Canvas ArrowUp()
    {
        var c = new Canvas(Size, Size);
        c.Polygon([new(48, 8), new(86, 48), new(64, 48), new(64, 88), new(32, 88), new(32, 48), new(10, 48)], Art.Paint.Vertical(Palette.LeafLight, Palette.LeafDark), Ink, Line);
        c.Polygon([new(48, 18), new(70, 42), new(48, 34)], Palette.WithAlpha(Palette.White, 110));
        return c;
    }

    public static Canvas Clock()
    {
        var c = new Canvas(Size, Size);
        c.Circle(Mid, 42, Palette.SkyDeep, Ink, Line);
        c.Circle(Mid, 35, Palette.Cream, Palette.GemDark, 1.5f);
        for (var i = 0; i < 12; i++)
        {
            var dir = Sdf.Rotate(new Vector2(0, -30), i * MathF.Tau / 12);
            // Every third mark is larger: those at 12, 3, 6 and 9 o'clock.
            c.Circle(Mid + dir, i % 3 == 0 ? 3 : 1.8f, Palette.InkSoft);
        }

        c.Capsule(Mid, Mid + new Vector2(0, -24), 3, Ink);
        c.Capsule(Mid, Mid + new Vector2(16, 8), 3, Palette.Terracotta);
        // The hub goes on last to cover the point where the hands meet.
        c.Circle(Mid, 5, Ink);
        return c;
    }

    public static Canvas Ad()
    {
        var c = new Canvas(Size, Size);
        c.RoundRect(new Vector2(8, 18), new Vector2(88, 78), 12, Art.Paint.Vertical(Palette.SkyDeep, Palette.GemDark), Ink, Line);
        c.Polygon([new(40, 32), new(64, 48), new(40, 64)], Palette.White, Ink, 2);
        c.Capsule(new Vector2(30, 86), new Vector2(66, 86), 3, Ink);
        return c;
    }

    public static Canvas Settings()
    {
        var c = new Canvas(Size, Size);
        c.Fill(new Vector2(4, 4), new Vector2(92, 92), p =>
        {
            var q = p - Mid;
            // The cosine peaks eight times per turn, giving eight teeth; negative values become
            // zero and form the gaps between them.
            var teeth = MathF.Max(0, MathF.Cos(MathF.Atan2(q.Y, q.X) * 8)) * 9;
            // The first term is the outer edge: radius 30 in a gap, up to 37 on a tooth, where the
            // limit of 7 flattens the top. The second cuts a hole of radius 14. A point 35 to the
            // right gives 35 - 30 - 7 = -2, inside; at 22.5 degrees, between teeth, it gives 5,
            // outside.
            return MathF.Max(q.Length() - 30 - MathF.Min(teeth, 7), 14 - q.Length());
        }, Art.Paint.Vertical(Palette.Steel, Palette.SteelDark), Ink, Line);
        return c;
    }

    public static Canvas Music(bool off)
    {
        var c = new Canvas(Size, Size);
        c.Polygon([new(36, 18), new(76, 8), new(76, 22), new(40, 32)], Palette.Violet, Ink, Line);
        c.Capsule(new Vector2(38, 20), new Vector2(38, 70), 3.5f, Palette.Violet, Ink, 2);
        c.Capsule(new Vector2(74, 12), new Vector2(74, 60), 3.5f, Palette.Violet, Ink, 2);
        // The note heads follow the stems and cover their lower ends.
        c.Ellipse(new Vector2(28, 72), new Vector2(13, 10), -0.3f, Palette.Violet, Ink, Line);
        c.Ellipse(new Vector2(64, 62), new Vector2(13, 10), -0.3f, Palette.Violet, Ink, Line);
        return off ? Slash(c) : c;
    }

    public static Canvas Sound(bool off)
    {
        var c = new Canvas(Size, Size);
        c.Polygon([new(12, 36), new(28, 36), new(50, 16), new(50, 80), new(28, 60), new(12, 60)], Art.Paint.Vertical(Palette.SkyDeep, Palette.GemDark), Ink, Line);
        if (!off)
        {
            // The sound waves are left out when off, so the slash crosses the speaker alone.
            foreach (var r in new[] { 18f, 32f })
            {
                // The larger of two distances keeps only what both allow: a band 3.5 either side
                // of radius r, and the region right of about x = 56, whose limit moves right away
                // from the middle. For r = 18, (68, 48) gives -3.5 and is drawn, while (50, 66),
                // on the same circle, gives 9.6 and is not.
                c.Fill(new Vector2(50, 8), new Vector2(92, 88), p => MathF.Max(MathF.Abs(Sdf.Circle(p, new Vector2(50, 48), r)) - 3.5f, 56 - p.X + (MathF.Abs(p.Y - 48) * 0.2f)), Palette.SkyDeep, Ink, 2);
            }
        }

        return off ? Slash(c) : c;
    }

    public static Canvas Close()
    {
        var c = new Canvas(Size, Size);
        c.Circle(Mid, 40, Art.Paint.Vertical(new Color(250, 120, 110), Palette.TerracottaDark), Ink, Line);
        c.Capsule(new Vector2(32, 32), new Vector2(64, 64), 6, Palette.White);
        c.Capsule(new Vector2(64, 32), new Vector2(32, 64), 6, Palette.White);
        return c;
    }

    public static Canvas Cash()
    {
        var c = new Canvas(Size, Size);
        c.RoundRect(new Vector2(10, 28), new Vector2(86, 72), 8, Art.Paint.Vertical(Palette.LeafLight, Palette.Leaf), Ink, Line);
        c.Circle(Mid + new Vector2(0, 2), 13, Palette.LeafDark, Ink, 2);
        c.Circle(Mid + new Vector2(0, 2), 7, Palette.LeafLight);
        // The coin overlaps the note's lower right corner and reaches past its edge.
        c.Circle(new Vector2(70, 66), 16, Art.Paint.Vertical(Palette.GoldLight, Palette.Gold), Ink, Line);
        return c;
    }

    public static Canvas Move()
    {
        var c = new Canvas(Size, Size);
        // Each chevron's arm is 20 wide and the step is 30, so a gap of 10 remains between them at
        // every height.
        foreach (var x in new[] { 14f, 44f })
        {
            c.Polygon([new(x, 18), new(x + 20, 18), new(x + 44, 48), new(x + 20, 78), new(x, 78), new(x + 24, 48)], Art.Paint.Vertical(Palette.Sky, Palette.SkyDeep), Ink, Line);
        }

        return c;
    }

    public static Canvas Work()
    {
        var c = new Canvas(Size, Size);
        c.Polygon([new(56, 6), new(20, 54), new(44, 54), new(36, 90), new(76, 38), new(52, 38)], Art.Paint.Vertical(Palette.GoldLight, Palette.GoldDark), Ink, Line);
        return c;
    }

    public static Canvas Capacity()
    {
        var c = new Canvas(Size, Size);
        // The three faces share the corner (48, 46) and whole edges, so moving one corner means
        // changing it in each face that uses it. The tones darken from top to left to right to
        // suggest light from above.
        c.Polygon([new(48, 10), new(86, 28), new(48, 46), new(10, 28)], Palette.WoodLight, Ink, Line);
        c.Polygon([new(10, 28), new(48, 46), new(48, 88), new(10, 70)], Palette.Wood, Ink, Line);
        c.Polygon([new(86, 28), new(48, 46), new(48, 88), new(86, 70)], Palette.WoodDark, Ink, Line);
        c.Polygon([new(28, 19), new(66, 37), new(66, 48), new(28, 30)], Palette.WithAlpha(Palette.Terracotta, 220));
        return c;
    }

    public static Canvas Cost()
    {
        var c = new Canvas(Size, Size);
        c.Polygon([new(10, 40), new(40, 10), new(86, 10), new(86, 56), new(56, 86)], Art.Paint.Vertical(new Color(244, 150, 190), Palette.Berry), Ink, Line);
        c.Circle(new Vector2(70, 26), 6, Palette.Cream, Ink, 2);
        // The slanted stroke, with one dot on either side, forms a percent sign.
        c.Capsule(new Vector2(36, 62), new Vector2(62, 36), 3.5f, Palette.White);
        c.Circle(new Vector2(38, 42), 5, Palette.White);
        c.Circle(new Vector2(58, 60), 5, Palette.White);
        return c;
    }

    /// <summary>
    /// Draws on the caller's canvas and returns nothing. Tips lie at distance r and the notches
    /// between them at a quarter of r along both axes, so r = 10 puts a notch at (2.5, -2.5). The
    /// outline stays 1.5 wide whatever the size.
    /// </summary>
    public static void Sparkle(Canvas c, Vector2 at, float r)
    {
        c.Polygon([at + new Vector2(0, -r), at + new Vector2(r * 0.25f, -r * 0.25f), at + new Vector2(r, 0), at + new Vector2(r * 0.25f, r * 0.25f), at + new Vector2(0, r), at + new Vector2(-r * 0.25f, r * 0.25f), at + new Vector2(-r, 0), at + new Vector2(-r * 0.25f, -r * 0.25f)], Palette.GoldLight, Ink, 1.5f);
    }

    /// <summary>
    /// Changes the canvas it is given and hands the same one back, which lets callers use it
    /// directly in a return; it must come after all other drawing to stay on top.
    /// </summary>
    private static Canvas Slash(Canvas c)
    {
        c.Capsule(new Vector2(14, 14), new Vector2(82, 82), 7, Palette.Berry, Ink, 2);
        return c;
    }
}
