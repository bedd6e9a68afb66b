using Petalworks.Desktop.Art;
using Raylib_cs;

namespace Petalworks.Desktop.Text;

/// <summary>Rasterises a font file at a few sizes and packs every size's atlas onto one grey-and-alpha texture, so text of all sizes draws in one batch.</summary>
internal static class TextPage
{
    // Transparent texels raylib keeps round each glyph in its atlas.
    private const int GlyphPadding = 4;

    // raylib draws each glyph with this many of them round it: one holds all the edge that filtering smooths, and the rest would only cost fill.
    private const int DrawnPadding = 1;

    // The atlases are clear at their rims already; one more texel keeps filtering off a neighbour.
    private const int Gap = 1;

    /// <summary>The font at each of <paramref name="sizes"/> with its characters, sharing one texture; null when the file cannot be read as a font.</summary>
    public static (List<(int Size, Font Font)> Atlases, Texture2D Page)? Load(string path, IReadOnlyList<(int Size, int[] Codepoints)> sizes)
    {
        if (Compose(path, sizes) is not var (atlases, image))
        {
            return null;
        }

        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        for (var i = 0; i < atlases.Count; i++)
        {
            var (size, font) = atlases[i];
            font.Texture = texture;
            font.GlyphPadding = DrawnPadding;
            atlases[i] = (size, font);
        }

        return (atlases, texture);
    }

    /// <summary>The font at each of <paramref name="sizes"/> with its characters, its glyph rectangles pointing into one page image, before any of it is uploaded; null when the file cannot be read as a font.</summary>
    public static unsafe (List<(int Size, Font Font)> Atlases, Image Page)? Compose(string path, IReadOnlyList<(int Size, int[] Codepoints)> sizes)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        if (!FontFile.LooksWhole(file))
        {
            return null;
        }

        var fonts = new List<(int Size, Font Font, Image Atlas)>();
        fixed (byte* data = file)
        {
            foreach (var (size, codepoints) in sizes)
            {
                fixed (int* points = codepoints)
                {
                    var glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
                    if (glyphs == null)
                    {
                        fonts.ForEach(f => Release(f.Font, f.Atlas));
                        return null;
                    }

                    Rectangle* recs = null;
                    var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
                    // Text is drawn from the atlas alone; the per-glyph pixel copies are never read again.
                    for (var i = 0; i < codepoints.Length; i++)
                    {
                        Raylib.UnloadImage(glyphs[i].Image);
                        glyphs[i].Image = default;
                    }

                    var font = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding, Glyphs = glyphs, Recs = recs };
                    fonts.Add((size, font, Cut(atlas, font)));
                }
            }
        }

        return Combine(fonts);
    }

    /// <summary>Frees what <see cref="Compose"/> made for one size, but not the shared page.</summary>
    public static unsafe void Release(Font font)
    {
        Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
        Raylib.MemFree(font.Recs);
    }

    private static void Release(Font font, Image atlas)
    {
        Release(font);
        Raylib.UnloadImage(atlas);
    }

    // raylib leaves the bottom of its power-of-two atlas empty: only the rows down to the lowest glyph are kept.
    private static unsafe Image Cut(Image atlas, Font font)
    {
        var rows = 0f;
        for (var g = 0; g < font.GlyphCount; g++)
        {
            rows = MathF.Max(rows, font.Recs[g].Y + font.Recs[g].Height + font.GlyphPadding);
        }

        atlas.Height = Math.Clamp((int)MathF.Ceiling(rows), 1, atlas.Height);
        return atlas;
    }

    // Copies every atlas into one zeroed image and points each size's glyph rectangles at its place there.
    private static unsafe (List<(int, Font)>, Image) Combine(List<(int Size, Font Font, Image Atlas)> fonts)
    {
        var width = fonts.Max(f => f.Atlas.Width) + (2 * Gap);
        var packer = new AtlasPacker(width, ArtLibrary.PageSize, Gap);
        var spots = packer.PlaceAll([.. fonts.Select(f => (f.Atlas.Width, f.Atlas.Height))]);
        var height = spots.Select((s, i) => s.Y + fonts[i].Atlas.Height + Gap).Max();
        // raylib's allocator clears what it hands out, so the gaps are transparent.
        var page = new Image { Data = Raylib.MemAlloc((uint)(width * height * 2)), Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        var atlases = new List<(int, Font)>();
        for (var i = 0; i < fonts.Count; i++)
        {
            var (size, font, atlas) = fonts[i];
            var spot = spots[i];
            for (var y = 0; y < atlas.Height; y++)
            {
                Buffer.MemoryCopy((byte*)atlas.Data + (y * atlas.Width * 2), (byte*)page.Data + ((((spot.Y + y) * width) + spot.X) * 2), atlas.Width * 2, atlas.Width * 2);
            }

            Raylib.UnloadImage(atlas);
            for (var g = 0; g < font.GlyphCount; g++)
            {
                font.Recs[g].X += spot.X;
                font.Recs[g].Y += spot.Y;
            }

            atlases.Add((size, font));
        }

        return (atlases, page);
    }
}
