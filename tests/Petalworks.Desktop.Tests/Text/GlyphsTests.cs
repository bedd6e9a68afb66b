/*
 * Checks which texts Glyphs.AllBasic accepts: one character outside the basic set, even a line
 * break, is enough to refuse.
 */
using Petalworks.Desktop.Text;

namespace Petalworks.Desktop.Tests.Text;

public sealed class GlyphsTests
{
    [Theory]
    [InlineData("144.1ai", true)]
    [InlineData("BOOST ×2 → ★", true)]
    [InlineData("", true)]
    [InlineData("Café", false)]
    [InlineData("Łódź", false)]
    [InlineData("line\nbreak", false)]
    public void Large_text_may_use_the_plain_atlases_only_when_every_character_is_in_them(string text, bool basic)
    {
        Assert.Equal(basic, Glyphs.AllBasic(text));
        // Basic must stay a subset of Codepoints.
        Assert.All(Glyphs.Basic, c => Assert.Contains(c, Glyphs.Codepoints));
    }
}
