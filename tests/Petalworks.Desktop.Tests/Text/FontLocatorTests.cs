/*
 * Tests how FontLocator.Find picks a font path, using a set of names in place of the disk, and
 * that the characters the game shows are among Glyphs.Codepoints.
 */
using Petalworks.Desktop.Text;

namespace Petalworks.Desktop.Tests.Text;

public sealed class FontLocatorTests
{
    private static readonly string[] Candidates = ["/a/First.ttf", "/b/Second.otf", "/c/Third.ttf"];

    /// <summary>
    /// The .png case exists in the set and is still passed over, so existence alone is not enough
    /// for a chosen file. A missing or blank choice falls through to the candidates in their order.
    /// </summary>
    [Theory]
    [InlineData("/mine/Chosen.ttf", "/mine/Chosen.ttf,/b/Second.otf", "/mine/Chosen.ttf")]
    [InlineData("/mine/Missing.ttf", "/b/Second.otf,/c/Third.ttf", "/b/Second.otf")]
    [InlineData("/mine/Picture.png", "/mine/Picture.png,/c/Third.ttf", "/c/Third.ttf")]
    [InlineData(null, "/a/First.ttf,/c/Third.ttf", "/a/First.ttf")]
    [InlineData("  ", "/c/Third.ttf", "/c/Third.ttf")]
    [InlineData(null, "", null)]
    public void The_choice_wins_when_it_is_a_font_that_exists_else_the_first_candidate_that_exists(string? chosen, string existing, string? expected)
    {
        var files = existing.Split(',', StringSplitOptions.RemoveEmptyEntries).ToHashSet(StringComparer.Ordinal);

        Assert.Equal(expected, FontLocator.Find(chosen, Candidates, files.Contains));
    }

    [Fact]
    public void Every_character_the_game_shows_is_in_the_atlas()
    {
        foreach (var text in new[] { "×", "…", "∞", "—", "é", "ñ", "ő", "→", "Level Up x10", "Ångström" })
        {
            // Runes are whole code points, the unit Codepoints is compared in.
            foreach (var rune in text.EnumerateRunes())
            {
                Assert.Contains(rune.Value, Glyphs.Codepoints);
            }
        }
    }
}
