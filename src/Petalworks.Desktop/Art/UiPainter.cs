using System.Numerics;
using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>Paints the plain shapes the renderer builds rounded panels, shadows and effects from.</summary>
internal static class UiPainter
{
    /// <summary>A square in the middle of the disc that is solid white in every copy: plain boxes are drawn from it.</summary>
    public static readonly Raylib_cs.Rectangle DiscMiddle = new(60, 60, 8, 8);

    /// <summary>A white disc with a smooth rim; tinted and cut into quarters it makes every round corner.</summary>
    public static Canvas Disc()
    {
        var c = new Canvas(128, 128);
        c.Circle(new Vector2(64, 64), 63, Palette.White);
        return c;
    }

    public static Canvas Shadow()
    {
        var c = new Canvas(128, 48);
        c.Glow(new Vector2(64, 24), new Vector2(62, 22), new Color(40, 28, 20, 140));
        return c;
    }

    public static Canvas Glow()
    {
        var c = new Canvas(128, 128);
        c.Glow(new Vector2(64, 64), new Vector2(63, 63), Palette.White);
        return c;
    }

    public static Canvas Sparkle()
    {
        var c = new Canvas(64, 64);
        c.Glow(new Vector2(32, 32), new Vector2(24, 24), Palette.WithAlpha(Palette.GoldLight, 160));
        IconPainter.Sparkle(c, new Vector2(32, 32), 26);
        return c;
    }

    /// <summary>What an unknown picture name shows: an unmistakable checked tile, never a crash.</summary>
    public static Canvas Missing()
    {
        var c = new Canvas(64, 64);
        c.RoundRect(new Vector2(3, 3), new Vector2(61, 61), 8, Palette.Cream, Palette.Berry, 3);
        for (var y = 0; y < 4; y++)
        {
            for (var x = (y % 2); x < 4; x += 2)
            {
                c.RoundRect(new Vector2(8 + (x * 12), 8 + (y * 12)), new Vector2(20 + (x * 12), 20 + (y * 12)), 2, Palette.WithAlpha(Palette.Berry, 120));
            }
        }

        return c;
    }
}
