/*
 * Paints a skill's manager portrait by laying shapes on a new canvas from back to front, so later
 * shapes cover earlier ones. Paint picks the colours and badge icon for the skill, draws the disc,
 * shoulders, face and badge plate, then passes the icon to Stamp. Stamp shrinks it onto the plate,
 * getting each target pixel from Sample, which averages a small block of source pixels.
 */
using System.Numerics;
using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>Paints a manager's portrait: head and shoulders on a round card, with the skill's badge.</summary>
internal static class ManagerPainter
{
    public const int Size = 128;

    public static Canvas Paint(SkillKind kind)
    {
        // Just the matching arm runs, so one icon is painted per portrait. Cost and any undefined
        // value land in the last arm.
        var (back, suit, hair, badge) = kind switch
        {
            SkillKind.Work => (Palette.GoldLight, new Color(96, 150, 110), new Color(110, 70, 50), IconPainter.Work()),
            SkillKind.Move => (Palette.Sky, new Color(80, 110, 170), new Color(230, 180, 90), IconPainter.Move()),
            SkillKind.Capacity => (new Color(255, 214, 180), new Color(190, 100, 70), new Color(60, 44, 40), IconPainter.Capacity()),
            _ => (new Color(246, 200, 226), new Color(130, 90, 170), new Color(170, 90, 60), IconPainter.Cost()),
        };
        var c = new Canvas(Size, Size);
        var mid = new Vector2(64, 64);
        c.Circle(mid, 60, Art.Paint.Vertical(Palette.Lighten(back, 0.4f), back), Palette.Ink, 3);
        // The larger of two signed distances is negative only where both are, so the suit is the
        // overlap of rectangle and disc. Without it the shoulders, which run down to y 150, would
        // spill past the card's round edge.
        c.Fill(new Vector2(4, 4), new Vector2(124, 124), p => MathF.Max(Sdf.RoundRect(p, new Vector2(26, 88), new Vector2(102, 150), 24), Sdf.Circle(p, mid, 60)), suit, Palette.Ink, 2.5f);
        c.Polygon([new(54, 88), new(74, 88), new(64, 104)], Palette.White, Palette.Ink, 1.5f);
        c.Polygon([new(61, 92), new(67, 92), new(68, 118), new(64, 122), new(60, 118)], Palette.Berry, Palette.Ink, 1.2f);
        var head = new Vector2(64, 56);
        c.Circle(head, 26, Art.Paint.Vertical(Palette.Lighten(Palette.Skin, 0.15f), Palette.Skin), Palette.Ink, 2.5f);
        c.Ellipse(head + new Vector2(0, -17), new Vector2(26, 13), 0, hair, Palette.Ink, 2.5f);
        c.Ellipse(head + new Vector2(-9, 3), new Vector2(3, 4.2f), 0, Palette.Ink);
        c.Ellipse(head + new Vector2(9, 3), new Vector2(3, 4.2f), 0, Palette.Ink);
        c.Ellipse(head + new Vector2(-16, 11), new Vector2(5, 3), 0, Palette.Blush);
        c.Ellipse(head + new Vector2(16, 11), new Vector2(5, 3), 0, Palette.Blush);
        // This ink ellipse spans y 63.5 to 72.5 and the skin one painted next spans 62 to 70,
        // leaving a crescent about 2.5 pixels deep as the smile. In the other order the mouth
        // would be a full oval.
        c.Ellipse(head + new Vector2(0, 12), new Vector2(7, 4.5f), 0, Palette.Ink);
        c.Ellipse(head + new Vector2(0, 10), new Vector2(8, 4), 0, Palette.Skin);
        c.Circle(new Vector2(100, 100), 24, Palette.Cream, Palette.Ink, 2.5f);
        Stamp(c, badge, new Vector2(100, 100), 34);
        return c;
    }

    // Copies a small icon onto the card by point sampling with coverage; the badge is small enough that this stays smooth.
    private static void Stamp(Canvas target, Canvas icon, Vector2 centre, float size)
    {
        var pixels = icon.ToRgba();
        // Width sets the scale for both axes, so the icon is expected to be square.
        var scale = icon.Width / size;
        var min = centre - new Vector2(size / 2);
        for (var y = 0; y < (int)size; y++)
        {
            for (var x = 0; x < (int)size; x++)
            {
                var color = Sample(pixels, icon.Width, icon.Height, (x + 0.5f) * scale, (y + 0.5f) * scale);
                target.Plot((int)min.X + x, (int)min.Y + y, color);
            }
        }
    }

    private static Color Sample(byte[] rgba, int width, int height, float fx, float fy)
    {
        // A box filter over the source footprint keeps the shrunk icon from aliasing.
        int r = 0, g = 0, b = 0, a = 0, n = 0;
        for (var y = (int)(fy - 1.5f); y <= (int)(fy + 1.5f); y++)
        {
            for (var x = (int)(fx - 1.5f); x <= (int)(fx + 1.5f); x++)
            {
                if (x < 0 || y < 0 || x >= width || y >= height)
                {
                    continue;
                }

                var i = ((y * width) + x) * 4;
                var alpha = rgba[i + 3];
                // Colour is weighted by alpha so that clear pixels don't tint the edge: one opaque
                // red pixel among three clear ones stays pure red, with alpha 255 / 4 = 63.
                r += rgba[i] * alpha;
                g += rgba[i + 1] * alpha;
                b += rgba[i + 2] * alpha;
                a += alpha;
                n++;
            }
        }

        return a == 0 ? default : new Color((byte)(r / a), (byte)(g / a), (byte)(b / a), (byte)(a / n));
    }
}
