namespace Petalworks.Desktop.Text;

/// <summary>Every character the game shows, so the font atlas never falls back to '?'.</summary>
internal static class Glyphs
{
    private const string Extras = "×…∞—–‘’“”•€£¥←↑→↓★✓♪·";

    public static int[] Codepoints { get; } = Build();

    /// <summary>The plain letters, digits and signs with the extras: all that large text (numbers, buttons) needs, at a third of the atlas.</summary>
    public static int[] Basic { get; } = [.. Enumerable.Range(32, 126 - 32 + 1), .. Extras.EnumerateRunes().Select(r => r.Value).Order()];

    /// <summary>True when every character of <paramref name="text"/> is in <see cref="Basic"/>.</summary>
    public static bool AllBasic(string text)
    {
        foreach (var c in text)
        {
            if ((c < 32 || c > 126) && Array.BinarySearch(Basic, 95, Basic.Length - 95, (int)c) < 0)
            {
                return false;
            }
        }

        return true;
    }

    private static int[] Build()
    {
        var set = new SortedSet<int>();
        for (var c = 32; c <= 126; c++)
        {
            set.Add(c);
        }

        // Latin-1 and Latin Extended-A cover the accented names of places and people.
        for (var c = 160; c <= 383; c++)
        {
            set.Add(c);
        }

        foreach (var rune in Extras.EnumerateRunes())
        {
            set.Add(rune.Value);
        }

        return [.. set];
    }
}
