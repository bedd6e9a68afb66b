/*
 * Keeps the colours shared by the painters in one place, with helpers that derive shades from
 * them. The helpers return a new colour and leave the palette entry as it was, so a painter can
 * adjust a shade for one shape without affecting another.
 */
using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>The game's colours: soft greens, warm creams, terracotta and sky, with one warm ink for outlines and text.</summary>
internal static class Palette
{
    public static readonly Color Ink = new(74, 52, 40);
    public static readonly Color InkSoft = new(122, 94, 74);
    public static readonly Color Cream = new(255, 247, 229);
    public static readonly Color CreamDeep = new(243, 226, 192);
    public static readonly Color Paper = new(252, 240, 214);
    public static readonly Color Leaf = new(110, 190, 104);
    public static readonly Color LeafDark = new(74, 150, 80);
    public static readonly Color LeafLight = new(160, 218, 140);
    public static readonly Color Stem = new(92, 164, 86);
    public static readonly Color Terracotta = new(217, 119, 75);
    public static readonly Color TerracottaDark = new(176, 88, 54);
    public static readonly Color TerracottaLight = new(240, 156, 108);
    public static readonly Color Sky = new(170, 222, 245);
    public static readonly Color SkyDeep = new(110, 190, 232);
    public static readonly Color Wood = new(205, 148, 98);
    public static readonly Color WoodDark = new(158, 106, 66);
    public static readonly Color WoodLight = new(228, 184, 134);
    public static readonly Color Gold = new(255, 204, 64);
    public static readonly Color GoldDark = new(226, 156, 30);
    public static readonly Color GoldLight = new(255, 232, 140);
    public static readonly Color Gem = new(92, 212, 240);
    public static readonly Color GemDark = new(46, 150, 210);
    public static readonly Color GemLight = new(200, 244, 255);
    public static readonly Color Skin = new(250, 210, 175);
    /// <summary>
    /// Carries alpha 150 of 255, so the skin painted beneath shows through the cheeks.
    /// </summary>
    public static readonly Color Blush = new(244, 150, 140, 150);
    public static readonly Color Steel = new(150, 164, 176);
    public static readonly Color SteelDark = new(98, 112, 126);
    public static readonly Color Berry = new(226, 88, 120);
    public static readonly Color Violet = new(150, 112, 210);
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Shadow = new(60, 40, 30, 90);
    public static readonly Color Sun = new(255, 214, 102);

    /// <summary>
    /// White takes on the alpha of c before mixing, so the two ends differ in colour alone and a
    /// translucent colour isn't pulled towards opaque.
    /// </summary>
    public static Color Lighten(Color c, float t) => Canvas.Mix(c, White with { A = c.A }, t);

    /// <summary>
    /// Mixes towards a brown deeper than Ink rather than black, which keeps shadows warm; the alpha
    /// of c is carried over as in Lighten.
    /// </summary>
    public static Color Darken(Color c, float t) => Canvas.Mix(c, new Color(40, 24, 20, c.A), t);

    /// <summary>
    /// Replaces the alpha instead of scaling it: Shadow, at 90, becomes 60 when given 60.
    /// </summary>
    public static Color WithAlpha(Color c, byte alpha) => c with { A = alpha };
}
