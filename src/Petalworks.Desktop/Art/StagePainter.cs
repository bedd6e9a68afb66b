/*
 * Draws small game pictures out of rounded boxes, circles, polygons and petals. Apart from Crate
 * and Off, every method creates a canvas of fixed size, lays shapes on it from back to front and
 * hands it to the caller, so the order of the drawing calls decides what covers what. Crate passes
 * on a picture from PropPainter, and Off draws over a canvas that its delegate supplies. The
 * methods share only a line width and an ink colour, neither of which changes, so they can be
 * called in any order. Coordinates are canvas pixels, with y growing downwards.
 */
using System.Numerics;
using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>Paints the smaller pieces of a location and its panels: cupboards, floor slabs and badges, manager places and cells.</summary>
internal static class StagePainter
{
    /// <summary>
    /// Only the cupboard's body takes its outline from here; the other pieces pass their own
    /// widths, so a change here does not reach them.
    /// </summary>
    private const float Line = 2.5f;
    private static readonly Color Ink = Palette.Ink;

    public static Canvas Cupboard()
    {
        var c = new Canvas(112, 96);
        c.RoundRect(new Vector2(8, 8), new Vector2(104, 90), 6, Art.Paint.Vertical(Palette.WoodLight, Palette.Wood), Ink, Line);
        c.RoundRect(new Vector2(16, 16), new Vector2(96, 46), 4, Palette.Darken(Palette.Wood, 0.25f));
        c.RoundRect(new Vector2(16, 54), new Vector2(96, 82), 4, Palette.Darken(Palette.Wood, 0.25f));
        // Four jars at x = 26, 46, 66 and 86 stay inside the upper recess, which spans 16 to 96.
        for (var i = 0; i < 4; i++)
        {
            c.Circle(new Vector2(26 + (i * 20), 36), 6, i % 2 == 0 ? Palette.Berry : Palette.Sun, Ink, 1.2f);
        }

        return c;
    }

    public static Canvas FloorSlab()
    {
        var c = new Canvas(256, 24);
        c.RoundRect(new Vector2(0, 2), new Vector2(256, 22), 3, Art.Paint.Vertical(Palette.WoodLight, Palette.WoodDark), Ink, 1.5f);
        // Joints fall at x = 24, 72, 120, 168 and 216; the next would be 264, past the slab's end.
        for (var x = 24f; x < 256; x += 48)
        {
            c.RoundRect(new Vector2(x, 6), new Vector2(x + 2, 18), 1, Palette.WithAlpha(Palette.Ink, 80));
        }

        return c;
    }

    public static Canvas Sun()
    {
        var c = new Canvas(160, 160);
        var mid = new Vector2(80, 80);
        for (var i = 0; i < 12; i++)
        {
            // Starts straight up and turns 30 degrees per ray, so twelve rays close the circle.
            // Each ends 74 pixels from the middle, leaving 6 to the canvas edge.
            var dir = Sdf.Rotate(new Vector2(0, -1), i * MathF.Tau / 12);
            c.Vesica(mid + (dir * 44), mid + (dir * 74), 16, Palette.WithAlpha(Palette.Sun, 220));
        }

        c.Circle(mid, 42, Art.Paint.Vertical(Palette.GoldLight, Palette.Sun), Palette.WithAlpha(Palette.GoldDark, 200), 3);
        return c;
    }

    public static Canvas Star()
    {
        var c = new Canvas(96, 96);
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Even corners are the star's tips and odd ones the notches between them, so the count
            // must stay even for the outline to close properly.
            var r = i % 2 == 0 ? 44f : 19f;
            // Steps of 36 degrees, with a quarter turn taken off so that corner 0 points up.
            var (sin, cos) = MathF.SinCos((i * MathF.PI / 5) - (MathF.PI / 2));
            // The centre sits at y = 52, not 48, because a five-pointed star reaches higher than
            // it does low: the top tip is at 52 - 44 = 8 and the lower two at about 52 + 35.6 =
            // 87.6, which leaves nearly equal margins.
            points[i] = new Vector2(48 + (cos * r), 52 + (sin * r));
        }

        c.Polygon(points, Art.Paint.Vertical(Palette.GoldLight, Palette.GoldDark), Ink, 3);
        return c;
    }

    public static Canvas FloorBadge()
    {
        var c = new Canvas(64, 64);
        c.Circle(new Vector2(32, 32), 28, Art.Paint.Vertical(Palette.Cream, Palette.CreamDeep), Ink, 3);
        return c;
    }

    public static Canvas ArrowDown()
    {
        var c = new Canvas(96, 96);
        // The corners run in order around the outline from the tip; swapping two would make the
        // edges cross.
        c.Polygon([new(48, 88), new(86, 48), new(64, 48), new(64, 8), new(32, 8), new(32, 48), new(10, 48)], Art.Paint.Vertical(Palette.Sun, Palette.GoldDark), Ink, 3);
        return c;
    }

    /// <summary>A place waiting for a manager: a dashed ring with a plus.</summary>
    public static Canvas ManagerEmpty()
    {
        var c = new Canvas(128, 128);
        var mid = new Vector2(64, 64);
        // Fill and rim are both translucent, so the background shows through, while the plus on
        // top is drawn in plain palette colours.
        c.Circle(mid, 56, Palette.WithAlpha(Palette.Cream, 170), Palette.WithAlpha(Palette.Ink, 160), 3);
        c.Capsule(mid - new Vector2(22, 0), mid + new Vector2(22, 0), 7, Palette.Leaf, Ink, 2);
        c.Capsule(mid - new Vector2(0, 22), mid + new Vector2(0, 22), 7, Palette.Leaf, Ink, 2);
        return c;
    }

    public static Canvas ManagerBack()
    {
        var c = new Canvas(128, 128);
        c.Circle(new Vector2(64, 64), 60, Art.Paint.Vertical(Palette.GoldLight, Palette.Gold), Ink, 3);
        return c;
    }

    public static Canvas ManagerCell()
    {
        // A slot pressed into the panel: darker than the card, shaded under its top edge, lit along its bottom lip.
        var c = new Canvas(128, 128);
        // Must come first: it reaches y = 126 but the body stops at 122, so only a thin strip
        // stays visible as the lit lip.
        c.RoundRect(new Vector2(4, 6), new Vector2(124, 126), 22, new Color(255, 255, 255, 30));
        c.RoundRect(new Vector2(4, 4), new Vector2(124, 122), 22, Art.Paint.Vertical(new Color(40, 28, 54), new Color(56, 42, 72)), new Color(30, 20, 40), 2.5f);
        // Translucent black over the finished body, so the gradient still shows through the shade.
        c.RoundRect(new Vector2(8, 7), new Vector2(120, 26), 16, new Color(0, 0, 0, 46));
        return c;
    }

    public static Canvas ManagerPanel()
    {
        var c = new Canvas(256, 400);
        c.RoundRect(new Vector2(4, 4), new Vector2(252, 396), 26, Art.Paint.Vertical(new Color(78, 60, 96), new Color(54, 40, 70)), new Color(200, 170, 230), 4);
        c.RoundRect(new Vector2(16, 12), new Vector2(240, 56), 18, new Color(255, 255, 255, 28));
        return c;
    }

    public static Canvas LevelBlock()
    {
        var c = new Canvas(64, 64);
        c.Circle(new Vector2(32, 32), 28, Art.Paint.Vertical(Palette.Sun, Palette.GoldDark), Ink, 3);
        return c;
    }

    public static Canvas Remove(bool active)
    {
        var c = new Canvas(128, 128);
        // The flag changes only the colour; the shape is the same in both states, so one can
        // replace the other without a shift.
        var body = active ? Palette.Berry : Palette.SteelDark;
        c.RoundRect(new Vector2(30, 36), new Vector2(98, 116), 10, Art.Paint.Vertical(Palette.Lighten(body, 0.3f), body), Ink, 3);
        c.RoundRect(new Vector2(20, 22), new Vector2(108, 36), 5, body, Ink, 3);
        c.RoundRect(new Vector2(52, 10), new Vector2(76, 24), 4, body, Ink, 2.5f);
        // Grooves at x = 46, 64 and 82, even about the bin's middle at 64.
        for (var x = 46f; x < 90; x += 18)
        {
            c.Capsule(new Vector2(x, 50), new Vector2(x, 102), 3, Palette.WithAlpha(Palette.White, 120));
        }

        return c;
    }

    /// <summary>A bar of the manager's skill time: green while it works, blue while it recharges.</summary>
    public static Canvas SkillBar(bool working)
    {
        var c = new Canvas(128, 24);
        var fill = working ? Palette.Leaf : Palette.SkyDeep;
        // The bar is painted at full length; no amount of time left is passed in, so showing
        // progress is up to the caller.
        c.RoundRect(new Vector2(2, 2), new Vector2(126, 22), 10, Art.Paint.Vertical(Palette.Lighten(fill, 0.3f), fill), Ink, 1.5f);
        return c;
    }

    public static Canvas Crate()
    {
        var c = PropPainter.Silo(2);
        return c;
    }

    /// <summary>An icon under a grey veil: a booster that is not running.</summary>
    public static Canvas Off(Func<Canvas> icon)
    {
        // The veil is painted straight onto the canvas the delegate returns, so the delegate
        // should make a new one per call; a shared canvas would stay veiled and darken with each
        // call.
        var c = icon();
        // The radius follows the width alone: a 128-pixel icon gets about 61, just inside the edge
        // if the icon is square.
        c.Circle(new Vector2(c.Width / 2f, c.Height / 2f), c.Width * 0.48f, new Color(70, 64, 80, 150));
        return c;
    }
}
