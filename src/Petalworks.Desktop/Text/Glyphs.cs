namespace Petalworks.Desktop.Text;

/// <summary>Every character the game shows, so the font atlas never falls back to '?'.</summary>
internal static class Glyphs
{
    private const string Extras = "×…∞—–‘’“”•€£¥←↑→↓★✓♪·";

    public static int[] Codepoints { get; } = Build();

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
