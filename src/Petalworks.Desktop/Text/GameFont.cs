using System.Numerics;
using Petalworks.Desktop.Art;
using Petalworks.Platform;
using Raylib_cs;

namespace Petalworks.Desktop.Text;

/// <summary>The text font at a few atlas sizes; each text is drawn from the smallest atlas not smaller than it, so it stays crisp at any scale.</summary>
internal sealed class GameFont : IDisposable
{
    private static readonly int[] AtlasSizes = [20, 32, 48, 72, 112];

    private readonly List<(int Size, Font Font)> atlases;
    private readonly bool owned;

    // Atlases copied onto the pictures' page: their texture is the page's, which the art library frees.
    private readonly HashSet<int> onPage = [];

    private GameFont(List<(int, Font)> atlases, bool owned, string source)
    {
        this.atlases = atlases;
        this.owned = owned;
        Source = source;
    }

    /// <summary>The font file in use, or "built-in".</summary>
    public string Source { get; }

    /// <summary>Loads the font found by <see cref="FontLocator"/>; falls back to raylib's own font when there is none or it cannot be read.</summary>
    public static GameFont Load(string? chosen)
    {
        var path = FontLocator.Find(chosen, FontLocator.Candidates, File.Exists);
        if (path is not null)
        {
            var atlases = new List<(int, Font)>();
            foreach (var size in AtlasSizes)
            {
                var font = Raylib.LoadFontEx(path, size, Glyphs.Codepoints, Glyphs.Codepoints.Length);
                if (!Raylib.IsFontValid(font) || font.GlyphCount == 0)
                {
                    atlases.ForEach(a => Raylib.UnloadFont(a.Item2));
                    atlases.Clear();
                    DevLog.Warning($"The font {path} could not be read; using the built-in font");
                    break;
                }

                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                ReleaseGlyphImages(font);
                atlases.Add((size, font));
            }

            if (atlases.Count > 0)
            {
                return new GameFont(atlases, owned: true, path);
            }
        }
        else
        {
            DevLog.Warning("No TrueType font found; using the built-in font");
        }

        return new GameFont([(10, Raylib.GetFontDefault())], owned: false, "built-in");
    }

    /// <summary>Draws one line with its top-left at <paramref name="position"/>, <paramref name="size"/> pixels tall.</summary>
    public void Draw(string text, Vector2 position, float size, Raylib_cs.Color color) =>
        Raylib.DrawTextEx(Pick(size), text, position, size, Spacing(size), color);

    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(Pick(size), text, size, Spacing(size));

    /// <summary>Copies each atlas onto a page of <paramref name="art"/> and draws from there, so text batches with the pictures; an atlas with no room keeps its own texture, and raylib's built-in font stays raylib's.</summary>
    public unsafe void MoveOnto(ArtLibrary art)
    {
        if (!owned)
        {
            return;
        }

        for (var i = 0; i < atlases.Count; i++)
        {
            var (size, font) = atlases[i];
            if (onPage.Contains(size))
            {
                continue;
            }

            if (art.Add(ReadBack(font)) is not { } spot)
            {
                DevLog.Warning($"No room on the picture page for the {size} px text; it draws from its own texture");
                continue;
            }

            Raylib.UnloadTexture(font.Texture);
            font.Texture = spot.Page;
            for (var g = 0; g < font.GlyphCount; g++)
            {
                font.Recs[g].X += spot.At.X;
                font.Recs[g].Y += spot.At.Y;
            }

            atlases[i] = (size, font);
            onPage.Add(size);
        }
    }

    public unsafe void Dispose()
    {
        if (owned)
        {
            foreach (var (size, font) in atlases)
            {
                if (onPage.Contains(size))
                {
                    Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
                    Raylib.MemFree(font.Recs);
                }
                else
                {
                    Raylib.UnloadFont(font);
                }
            }
        }

        atlases.Clear();
    }

    // The atlas's pixels as RGBA, cut below its lowest glyph: raylib leaves the bottom of a power-of-two atlas empty.
    private static unsafe RgbaImage ReadBack(Font font)
    {
        var image = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var rows = 0f;
        for (var g = 0; g < font.GlyphCount; g++)
        {
            rows = MathF.Max(rows, font.Recs[g].Y + font.Recs[g].Height + font.GlyphPadding);
        }

        var height = Math.Clamp((int)MathF.Ceiling(rows), 1, image.Height);
        var pixels = new Span<byte>(image.Data, image.Width * height * 4).ToArray();
        var atlas = new RgbaImage(image.Width, height, pixels);
        Raylib.UnloadImage(image);
        return atlas;
    }

    private static float Spacing(float size) => size / 40f;

    // Text is drawn from the atlas texture alone; the per-glyph pixel copies raylib keeps in memory are never read again.
    private static unsafe void ReleaseGlyphImages(Font font)
    {
        for (var i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
    }

    private Font Pick(float size)
    {
        foreach (var (atlasSize, font) in atlases)
        {
            if (atlasSize >= size)
            {
                return font;
            }
        }

        return atlases[^1].Font;
    }
}
