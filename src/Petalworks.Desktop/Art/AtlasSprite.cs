using System.Numerics;
using Raylib_cs;

namespace Petalworks.Desktop.Art;

/// <summary>A picture on the atlas pages: its size, the covered box of it that was packed, and where that box's full-size copy and each halving lie.</summary>
/// <param name="Opaque">Every pixel of the picture is fully opaque, so it may be drawn without blending.</param>
internal readonly record struct AtlasSprite(Vector2 Size, Rectangle Covered, (Texture2D Page, Rectangle Rect)[] Levels, bool Opaque = false)
{
    /// <summary>How to draw <paramref name="part"/> (in the picture's pixels) over <paramref name="dest"/>, turned about <paramref name="origin"/> as raylib does; null when that part is all clear.</summary>
    /// <remarks>Only the covered box is drawn, so clear margins cost no fill; it comes from the smallest copy still at least as big as it shows, so plain bilinear filtering stays smooth without GPU mipmaps.</remarks>
    public AtlasDraw? Map(Rectangle part, Rectangle dest, Vector2 origin, bool flipX = false)
    {
        var x0 = MathF.Max(part.X, Covered.X);
        var x1 = MathF.Min(part.X + part.Width, Covered.X + Covered.Width);
        var y0 = MathF.Max(part.Y, Covered.Y);
        var y1 = MathF.Min(part.Y + part.Height, Covered.Y + Covered.Height);
        if (x1 <= x0 || y1 <= y0)
        {
            return null;
        }

        var scale = dest.Size / part.Size;
        var shift = new Vector2(flipX ? part.X + part.Width - x1 : x0 - part.X, y0 - part.Y) * scale;
        var size = new Vector2(x1 - x0, y1 - y0);
        var shown = Vector2.Abs(size * scale);
        var level = 0;
        while (level + 1 < Levels.Length && size.X * Shrink(level + 1).X >= shown.X && size.Y * Shrink(level + 1).Y >= shown.Y)
        {
            level++;
        }

        var (page, at) = Levels[level];
        var k = Shrink(level);
        var source = new Rectangle(at.Position + ((new Vector2(x0, y0) - Covered.Position) * k), size * k);
        if (flipX)
        {
            source.Width = -source.Width;
        }

        return new AtlasDraw(page, source, dest with { Width = size.X * scale.X, Height = size.Y * scale.Y }, origin - shift);
    }

    private Vector2 Shrink(int level) => Levels[level].Rect.Size / Levels[0].Rect.Size;
}
