/*
 * Checks that FontFile.LooksWhole accepts a real font and refuses damaged or foreign bytes. The
 * damaged files are cut from the installed font when there is one, else from the small directory
 * MinimalFont builds, so the refusals are tested on machines without fonts too.
 */
using Petalworks.Desktop.Text;

namespace Petalworks.Desktop.Tests.Text;

public sealed class FontFileTests
{
    private static readonly string? Installed = FontLocator.Find(null, FontLocator.Candidates, File.Exists);

    [SkippableFact]
    public void An_installed_font_passes()
    {
        Skip.If(Installed is null, "no TrueType font on this machine");

        Assert.True(FontFile.LooksWhole(File.ReadAllBytes(Installed)));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("text")]
    [InlineData("cut in the directory")]
    [InlineData("cut in the tables")]
    [InlineData("a collection pointing past its end")]
    [InlineData("no glyph tables")]
    public void A_broken_or_foreign_file_is_refused_before_raylib_reads_it(string damage)
    {
        var font = Installed is null ? MinimalFont() : File.ReadAllBytes(Installed);
        // The 40-byte cut keeps the 12-byte header, one whole 16-byte entry and part of the
        // second. The collection is 16 bytes long but gives its only font the offset 0x7f000000.
        byte[] file = damage switch
        {
            "empty" => [],
            "text" => "not a font at all, just some words"u8.ToArray(),
            "cut in the directory" => font[..40],
            "cut in the tables" => font[..(font.Length / 2)],
            "a collection pointing past its end" => [.. "ttcf"u8, 0, 1, 0, 0, 0, 0, 0, 1, 0x7f, 0, 0, 0],
            "no glyph tables" => MinimalFont(withGlyphs: false),
            _ => throw new ArgumentOutOfRangeException(nameof(damage)),
        };

        Assert.False(FontFile.LooksWhole(file));
    }

    // A directory of empty tables: enough for the check, not a font to draw with.
    private static byte[] MinimalFont(bool withGlyphs = true)
    {
        string[] tags = withGlyphs ? ["cmap", "glyf", "head", "hhea", "hmtx", "loca", "maxp"] : ["cmap", "head", "hhea", "hmtx", "maxp"];
        // Twelve header bytes and sixteen for each table: seven tags make 124 bytes.
        var file = new byte[12 + (tags.Length * 16)];
        // Numbers are big-endian here: byte 1 makes the version 00 01 00 00, and byte 5 is the low
        // half of the table count.
        file[1] = 1;
        file[5] = (byte)tags.Length;
        for (var i = 0; i < tags.Length; i++)
        {
            // Only the tag is written, so each entry's checksum, offset and length stay zero.
            System.Text.Encoding.ASCII.GetBytes(tags[i]).CopyTo(file, 12 + (i * 16));
        }

        return file;
    }
}
