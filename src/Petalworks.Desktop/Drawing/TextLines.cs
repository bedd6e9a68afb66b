namespace Petalworks.Desktop.Drawing;

/// <summary>Breaks text into lines no wider than a limit, at spaces; a word longer than the limit keeps a line to itself.</summary>
internal static class TextLines
{
    public static IEnumerable<string> Wrap(string text, float width, Func<string, float> measure)
    {
        foreach (var paragraph in text.Split('\n'))
        {
            var line = string.Empty;
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var longer = line.Length == 0 ? word : $"{line} {word}";
                if (line.Length > 0 && measure(longer) > width)
                {
                    yield return line;
                    line = word;
                }
                else
                {
                    line = longer;
                }
            }

            yield return line;
        }
    }
}
