/*
 * Paints each prop on a new canvas of fixed size, in pixel coordinates measured from the top-left
 * corner. Every method works from back to front, so the order of the calls decides what hides
 * what: shadows come first, and rims, bars and signs cover the joins beneath them. LiftCabin and
 * LiftCabinFront are two layers of one object and have to keep matching measurements. ShopFront
 * hands its canvas to Awning partway through, which draws on it directly.
 */
using System.Numerics;
using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>Paints the things in the house: pots, silos, the lift and the shop.</summary>
internal static class PropPainter
{
    private const float Line = 2f;
    private static readonly Color Ink = Palette.Ink;

    public static Canvas Pot()
    {
        var c = new Canvas(96, 80);
        c.Glow(new Vector2(48, 74), new Vector2(34, 6), Palette.Shadow);
        c.Polygon([new(18, 22), new(78, 22), new(68, 74), new(28, 74)], Art.Paint.Vertical(Palette.TerracottaLight, Palette.Terracotta), Ink, Line);
        // The rim reaches down to y 26 while the body starts at 22, so it hides the body's top
        // edge.
        c.RoundRect(new Vector2(12, 10), new Vector2(84, 26), 5, Art.Paint.Vertical(Palette.TerracottaLight, Palette.TerracottaDark), Ink, Line);
        c.Ellipse(new Vector2(48, 13), new Vector2(32, 4), 0, new Color(120, 80, 56));
        c.Capsule(new Vector2(30, 36), new Vector2(34, 62), 3, Palette.WithAlpha(Palette.White, 60));
        return c;
    }

    /// <summary>A wooden crate; <paramref name="level"/> 0 is empty and 3 is heaped with flowers.</summary>
    public static Canvas Silo(int level)
    {
        var c = new Canvas(112, 112);
        c.Glow(new Vector2(56, 106), new Vector2(46, 7), Palette.Shadow);
        Color[] blooms = [Palette.Berry, Palette.Sun, Palette.Violet, Palette.TerracottaLight, Palette.White, Palette.SkyDeep];
        // Levels 1, 2 and 3 show 3, 6 and 10 flowers; any value outside 0 to 2 gets the full heap.
        var heaps = level switch { 0 => 0, 1 => 3, 2 => 6, _ => 10 };
        for (var i = 0; i < heaps; i++)
        {
            // Multiplying and wrapping scatters the flowers without a random source, so a level
            // looks the same on each run. The first four x values are 24, 61, 34 and 71, and the
            // remainder keeps them from 24 to 87.
            var x = 24 + (i * 37 % 64);
            // Each level lifts the heap by 8 pixels. At level 1 the first flower sits at y 36 and
            // the second at 49, mostly behind the rim; at level 3 they sit at 20 and 33.
            var y = 44 - (level * 8) + (i * 13 % 14);
            c.Vesica(new Vector2(x, y + 10), new Vector2(x - 10, y - 4), 8, Palette.Leaf, Ink, 1.4f);
            c.Circle(new Vector2(x, y), 9, blooms[i % blooms.Length], Ink, 1.6f);
            c.Circle(new Vector2(x, y), 3, Palette.Gold);
        }

        // Painted after the flowers so that the crate hides their lower parts and they seem to lie
        // inside it.
        c.RoundRect(new Vector2(10, 44), new Vector2(102, 104), 6, Art.Paint.Vertical(Palette.WoodLight, Palette.Wood), Ink, Line);
        for (var y = 62f; y < 100; y += 18)
        {
            c.RoundRect(new Vector2(12, y), new Vector2(100, y + 2), 1, Palette.WoodDark);
        }

        c.Capsule(new Vector2(20, 52), new Vector2(92, 96), 3, Palette.WithAlpha(Palette.WoodDark, 140));
        c.RoundRect(new Vector2(6, 40), new Vector2(106, 50), 4, Palette.WoodLight, Ink, Line);
        return c;
    }

    public static Canvas LiftCabin()
    {
        var c = new Canvas(160, 176);
        c.RoundRect(new Vector2(14, 26), new Vector2(146, 168), 10, Art.Paint.Vertical(Palette.CreamDeep, Palette.WoodLight), Ink, Line);
        for (var x = 34f; x < 140; x += 24)
        {
            c.RoundRect(new Vector2(x, 34), new Vector2(x + 2, 160), 1, Palette.WithAlpha(Palette.WoodDark, 90));
        }

        c.RoundRect(new Vector2(6, 14), new Vector2(154, 36), 8, Art.Paint.Vertical(Palette.Sun, Palette.GoldDark), Ink, Line);
        c.RoundRect(new Vector2(6, 156), new Vector2(154, 172), 6, Art.Paint.Vertical(Palette.Sun, Palette.GoldDark), Ink, Line);
        c.Capsule(new Vector2(80, 0), new Vector2(80, 14), 2.5f, Palette.SteelDark);
        // The ring is centred on the roof's top edge and covers the cable's lower end.
        c.Circle(new Vector2(80, 14), 7, Palette.Steel, Ink, Line);
        return c;
    }

    /// <summary>The bars in front of the cabin, drawn over whoever rides in it.</summary>
    public static Canvas LiftCabinFront()
    {
        // Same canvas size as LiftCabin, so both pictures line up when drawn at the same position.
        var c = new Canvas(160, 176);
        // The posts cover x 14 to 20 and 140 to 146, flush with the sides of the cabin body; move
        // them together with it.
        foreach (var x in new[] { 14f, 140f })
        {
            c.RoundRect(new Vector2(x, 30), new Vector2(x + 6, 160), 3, Art.Paint.Vertical(Palette.Sun, Palette.GoldDark), Ink, 1.5f);
        }

        c.RoundRect(new Vector2(14, 116), new Vector2(146, 124), 3, Art.Paint.Vertical(Palette.Sun, Palette.GoldDark), Ink, 1.5f);
        return c;
    }

    public static Canvas LiftShaft()
    {
        var c = new Canvas(128, 192);
        c.RoundRect(Vector2.Zero, new Vector2(128, 192), 0, Art.Paint.Vertical(new Color(196, 206, 214), new Color(176, 188, 200)));
        // Four cells of 48 pixels fill the height of 192 exactly, and each cross keeps 4 pixels
        // clear of its cell's top and bottom.
        for (var y = 0f; y < 192; y += 48)
        {
            c.Capsule(new Vector2(22, y + 4), new Vector2(106, y + 44), 2.5f, Palette.WithAlpha(Palette.SteelDark, 120));
            c.Capsule(new Vector2(106, y + 4), new Vector2(22, y + 44), 2.5f, Palette.WithAlpha(Palette.SteelDark, 120));
        }

        foreach (var x in new[] { 8f, 110f })
        {
            // Starting at -4 and ending at 196 puts the rounded ends outside the canvas, so the
            // rails meet the top and bottom edges at full width.
            c.RoundRect(new Vector2(x, -4), new Vector2(x + 10, 196), 3, Art.Paint.Vertical(Palette.Steel, Palette.SteelDark), Ink, 1.5f);
        }

        return c;
    }

    public static Canvas ShopFront()
    {
        var c = new Canvas(512, 384);
        c.RoundRect(new Vector2(16, 70), new Vector2(496, 384), 0, Art.Paint.Vertical(Palette.Cream, Palette.CreamDeep), Ink, Line);
        for (var y = 96f; y < 384; y += 22)
        {
            // Rows start at 96 and step by 22, so y % 44 alternates between 8 and 30, and every
            // other row shifts by half the 44 pixel brick pitch. The test relies on that start
            // value: beginning at 100 would give 12 and 34, and no row would shift.
            for (var x = 24f + (y % 44 == 8 ? 22 : 0); x < 488; x += 44)
            {
                c.RoundRect(new Vector2(x, y), new Vector2(x + 38, y + 16), 4, Palette.WithAlpha(Palette.Darken(Palette.CreamDeep, 0.05f), 160));
            }
        }

        c.RoundRect(new Vector2(60, 150), new Vector2(300, 330), 10, Art.Paint.Vertical(Palette.Sky, Palette.SkyDeep), Ink, Line);
        c.Polygon([new(90, 150), new(150, 150), new(96, 330), new(70, 330)], Palette.WithAlpha(Palette.White, 70));
        // Plants stand at x 92, 150, 208 and 266, inside the window. Pots alternate between two
        // colours and blooms cycle through three, so the fourth bloom is Berry again.
        for (var i = 0; i < 4; i++)
        {
            var x = 92 + (i * 58f);
            c.RoundRect(new Vector2(x - 14, 286), new Vector2(x + 14, 326), 6, i % 2 == 0 ? Palette.Terracotta : Palette.GemLight, Ink, 1.5f);
            c.Capsule(new Vector2(x, 286), new Vector2(x, 262), 2, Palette.Stem);
            c.Circle(new Vector2(x, 256), 11, i % 3 == 0 ? Palette.Berry : i % 3 == 1 ? Palette.Sun : Palette.Violet, Ink, 1.5f);
            c.Circle(new Vector2(x, 256), 4, Palette.Gold);
        }

        c.RoundRect(new Vector2(340, 170), new Vector2(460, 384), 10, Art.Paint.Vertical(Palette.Wood, Palette.WoodDark), Ink, Line);
        c.RoundRect(new Vector2(356, 190), new Vector2(444, 270), 8, Art.Paint.Vertical(Palette.Sky, Palette.SkyDeep), Ink, 1.5f);
        c.Circle(new Vector2(440, 300), 6, Palette.Gold, Ink, 1.5f);
        // Comes after the window because the scallops hang to y 165, over the window's top edge at
        // 150.
        Awning(c);
        c.RoundRect(new Vector2(120, 6), new Vector2(392, 62), 14, Art.Paint.Vertical(Palette.WoodLight, Palette.Wood), Ink, Line);
        c.RoundRect(new Vector2(132, 16), new Vector2(380, 52), 10, Palette.Paper, Palette.WoodDark, 1.5f);
        return c;
    }

    public static Canvas ShopCounter()
    {
        var c = new Canvas(256, 112);
        c.Glow(new Vector2(128, 106), new Vector2(120, 8), Palette.Shadow);
        c.RoundRect(new Vector2(12, 30), new Vector2(244, 104), 8, Art.Paint.Vertical(Palette.TerracottaLight, Palette.Terracotta), Ink, Line);
        for (var x = 40f; x < 230; x += 44)
        {
            c.RoundRect(new Vector2(x, 44), new Vector2(x + 30, 92), 6, Palette.WithAlpha(Palette.TerracottaDark, 110));
        }

        c.RoundRect(new Vector2(2, 16), new Vector2(254, 34), 6, Art.Paint.Vertical(Palette.WoodLight, Palette.Wood), Ink, Line);
        // The till's base reaches y 20, just past the counter top's upper edge at 16, so it stands
        // on the counter without a gap.
        c.RoundRect(new Vector2(180, 0), new Vector2(230, 20), 5, Palette.Steel, Ink, 1.5f);
        c.RoundRect(new Vector2(186, 4), new Vector2(224, 10), 2, Palette.GemLight);
        return c;
    }

    // Striped with a scalloped hem, terracotta and cream.
    private static void Awning(Canvas c)
    {
        // Eight circles of radius 31 spaced 62 apart touch side by side and span x 8 to 504, the
        // same as the band below. Just their lower halves stay in view.
        for (var i = 0; i < 8; i++)
        {
            c.Circle(new Vector2(39 + (i * 62f), 134), 31, i % 2 == 0 ? Palette.Terracotta : Palette.Cream, Ink, Line);
        }

        // Covers the upper halves of the circles along with their outlines, which turns them into
        // a hem.
        c.RoundRect(new Vector2(8, 80), new Vector2(504, 134), 0, Palette.Cream);
        for (var i = 0; i < 8; i += 2)
        {
            // Uses the same even indexes and 62 pixel step as the circles, so each terracotta
            // stripe runs into a terracotta scallop.
            var x = 8 + (i * 62f);
            c.RoundRect(new Vector2(x, 80), new Vector2(x + 62, 134), 0, Art.Paint.Vertical(Palette.TerracottaLight, Palette.Terracotta));
        }

        c.RoundRect(new Vector2(2, 70), new Vector2(510, 86), 6, Art.Paint.Vertical(Palette.TerracottaLight, Palette.TerracottaDark), Ink, Line);
    }
}
