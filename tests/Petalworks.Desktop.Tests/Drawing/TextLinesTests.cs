using Petalworks.Desktop.Drawing;

namespace Petalworks.Desktop.Tests.Drawing;

public sealed class TextLinesTests
{
    // Every character is one unit wide, so the limit reads as a count of characters.
    [Theory]
    [InlineData("Next boost level 50", 10, "Next boost|level 50")]
    [InlineData("Max Level", 20, "Max Level")]
    [InlineData("Offline income collected", 5, "Offline|income|collected")]
    [InlineData("Two\nlines", 20, "Two|lines")]
    [InlineData("a  b", 3, "a b")]
    [InlineData("", 10, "")]
    public void Lines_break_at_spaces_before_they_grow_too_wide(string text, float width, string expected) =>
        Assert.Equal(expected, string.Join('|', TextLines.Wrap(text, width, s => s.Length)));
}
