/*
 * Compares the shared page built by TextPage.Compose with atlases that raylib makes for one size
 * at a time. For each size a few sample glyphs are matched byte by byte through AssertSamePixels,
 * and then every glyph box is checked to lie within the page. Much of the memory is native, so the
 * finally blocks release it even when an assertion fails.
 */
using Petalworks.Desktop.Text;
using Raylib_cs;

namespace Petalworks.Desktop.Tests.Text;

/// <summary>The text atlases combined onto one page, checked on the CPU: no window needed.</summary>
public sealed class TextPageTests
{
    private static readonly string? Installed = FontLocator.Find(null, FontLocator.Candidates, File.Exists);

    [SkippableFact]
    public unsafe void Every_glyph_of_every_size_points_at_its_own_pixels_on_the_page()
    {
        Skip.If(Installed is null, "no TrueType font on this machine");
        (int, int[])[] sizes = [(20, Glyphs.Codepoints), (48, Glyphs.Codepoints), (72, Glyphs.Basic)];
        var (atlases, page) = TextPage.Compose(Installed, sizes)!.Value;
        try
        {
            var file = File.ReadAllBytes(Installed);
            // Compose returns its atlases in the order of the sizes asked for, and Zip depends on
            // that to pair each font with its own code points.
            foreach (var ((size, font), (_, codepoints)) in atlases.Zip(sizes))
            {
                // The same size rasterised on its own, as raylib lays it out.
                fixed (byte* data = file)
                fixed (int* points = codepoints)
                {
                    var glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
                    // GenImageFontAtlas allocates this array and sets the pointer, so it is freed
                    // by hand with MemFree below.
                    Rectangle* recs = null;
                    var alone = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, font.GlyphPadding, 0);
                    try
                    {
                        // Characters missing from this size's set are left out, since the 72-pixel
                        // atlas holds only the basic ones and IndexOf would give -1.
                        foreach (var c in "Ag€ő9".Where(c => codepoints.Contains(c)))
                        {
                            var g = Array.IndexOf(codepoints, (int)c);
                            AssertSamePixels(page, font.Recs[g], alone, recs[g], font.GlyphPadding, $"'{c}' at {size} px");
                        }
                    }
                    finally
                    {
                        Raylib.UnloadImage(alone);
                        Raylib.UnloadFontData(glyphs, codepoints.Length);
                        Raylib.MemFree(recs);
                    }
                }
            }

            var boxes = atlases.SelectMany(a => Enumerable.Range(0, a.Font.GlyphCount).Select(g => a.Font.Recs[g])).ToList();
            Assert.All(boxes, r => Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= page.Width && r.Y + r.Height <= page.Height, $"{r} leaves the page"));
        }
        finally
        {
            atlases.ForEach(a => TextPage.Release(a.Font));
            Raylib.UnloadImage(page);
        }
    }

    // Grey-and-alpha pixels of the glyph with its padding, row by row.
    private static unsafe void AssertSamePixels(Image page, Rectangle onPage, Image alone, Rectangle there, int padding, string what)
    {
        // Sizes are compared first because the row length and row count below come from the lone
        // glyph and are used on the page as well.
        Assert.Equal((there.Width, there.Height), (onPage.Width, onPage.Height));
        // Bytes in one row, at two bytes a pixel: a glyph 10 wide with padding 4 gives (10 + 8) *
        // 2 = 36.
        var w = ((int)there.Width + (2 * padding)) * 2;
        for (var y = -padding; y < there.Height + padding; y++)
        {
            // Each image has its own width, so the row start is worked out separately for each.
            // The padding is included so that a neighbour packed too close shows up as a
            // difference.
            var a = new ReadOnlySpan<byte>((byte*)page.Data + (((((int)onPage.Y + y) * page.Width) + (int)onPage.X - padding) * 2), w);
            var b = new ReadOnlySpan<byte>((byte*)alone.Data + (((((int)there.Y + y) * alone.Width) + (int)there.X - padding) * 2), w);
            Assert.True(a.SequenceEqual(b), $"{what}: row {y} differs");
        }
    }
}
