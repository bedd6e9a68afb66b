using System.Numerics;
using Raylib_cs;

namespace Petalworks.Desktop.Art;

/// <summary>A picture on the atlas pages: where its full-size copy and each halving of it lie.</summary>
internal readonly record struct AtlasSprite((Texture2D Page, Rectangle Rect)[] Levels)
{
    /// <summary>The full-size picture's size in pixels.</summary>
    public Vector2 Size => Levels[0].Rect.Size;

    /// <summary>The page and rectangle showing <paramref name="part"/> (in full-size pixels) from the smallest copy still at least as big as <paramref name="shown"/> pixels.</summary>
    /// <remarks>Drawing from a copy near the shown size keeps plain bilinear filtering smooth without GPU mipmaps.</remarks>
    public (Texture2D Page, Rectangle Rect) Source(Rectangle part, Vector2 shown)
    {
        var level = 0;
        while (level + 1 < Levels.Length && part.Width * Shrink(level + 1).X >= MathF.Abs(shown.X) && part.Height * Shrink(level + 1).Y >= MathF.Abs(shown.Y))
        {
            level++;
        }

        var (page, at) = Levels[level];
        var k = Shrink(level);
        return (page, new Rectangle(at.X + (part.X * k.X), at.Y + (part.Y * k.Y), part.Width * k.X, part.Height * k.Y));
    }

    private Vector2 Shrink(int level) => Levels[level].Rect.Size / Levels[0].Rect.Size;
}
