/*
 * Pins the text form of a backend copy, from SaveCopyText.Build to SaveCopyText.TryParse and back.
 * The text holds the save date, the number of pairs and then each key and value, with the
 * delimiter after every part, the last included. Build throws when a store can't be expressed this
 * way, while TryParse returns null and gives the reason in its out parameter.
 */
using Petalworks.Persistence.Saving;

namespace Petalworks.Tests.Persistence.Saving;

public sealed class SaveCopyTextTests
{
    private const string D = "~DELIMETER~";

    [Fact]
    public void The_copy_text_is_time_count_and_pairs_each_followed_by_the_delimiter()
    {
        var data = new Dictionary<string, string> { ["PlayerScore"] = "500", ["empty"] = "" };
        // Month comes before day, and the count is of pairs, so 2 means four more parts.
        var text = SaveCopyText.Build(new DateTime(2021, 3, 7, 14, 5, 9), data);

        Assert.Equal($"03/07/2021 14:05:09{D}2{D}PlayerScore{D}500{D}empty{D}{D}", text);
        var copy = SaveCopyText.TryParse(text, out _)!;
        Assert.Equal(data, copy.Data);
        Assert.Equal(new DateTime(2021, 3, 7, 14, 5, 9), copy.SaveDate);
    }

    /// <summary>
    /// An empty copy is an object without pairs; null is kept for text that can't be read.
    /// </summary>
    [Fact]
    public void A_count_of_zero_is_a_valid_empty_copy()
    {
        var copy = SaveCopyText.TryParse($"03/07/2021 14:05:09{D}0{D}", out var error);
        Assert.NotNull(copy);
        Assert.Empty(copy.Data);
        Assert.Empty(error);
    }

    [Fact]
    public void A_store_whose_texts_hold_the_delimiter_has_no_copy_text()
    {
        var data = new Dictionary<string, string> { ["name"] = "a~DELIMETER~b" };
        // The format has no escape, so a delimiter inside a value would split it in two. The
        // message names the key concerned.
        Assert.Contains("\"name\"", Assert.Throws<FormatException>(() => SaveCopyText.Build(DateTime.MinValue, data)).Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row breaks one rule. 2000000000 pairs would need 4000000000 parts, more than an int
    /// holds, and must still end as a plain refusal. The last row lacks only the closing delimiter.
    /// </summary>
    [Theory]
    [InlineData("yesterday~DELIMETER~0~DELIMETER~", "not a date")]
    [InlineData("03/07/2021 14:05:09", "count")]
    [InlineData("03/07/2021 14:05:09~DELIMETER~two~DELIMETER~", "count")]
    [InlineData("03/07/2021 14:05:09~DELIMETER~-1~DELIMETER~", "count")]
    [InlineData("03/07/2021 14:05:09~DELIMETER~2000000000~DELIMETER~a~DELIMETER~", "parts")]
    [InlineData("03/07/2021 14:05:09~DELIMETER~2~DELIMETER~a~DELIMETER~1~DELIMETER~", "parts")]
    [InlineData("03/07/2021 14:05:09~DELIMETER~2~DELIMETER~a~DELIMETER~1~DELIMETER~a~DELIMETER~2~DELIMETER~", "repeated")]
    [InlineData("03/07/2021 14:05:09~DELIMETER~1~DELIMETER~a~DELIMETER~1~DELIMETER~b~DELIMETER~", "after the 1 pairs")]
    [InlineData("03/07/2021 14:05:09~DELIMETER~1~DELIMETER~a~DELIMETER~1", "after the 1 pairs")]
    public void Unreadable_copies_are_refused_with_a_reason(string text, string reason)
    {
        Assert.Null(SaveCopyText.TryParse(text, out var error));
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }
}
