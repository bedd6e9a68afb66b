namespace Petalworks.Core;

/// <summary>The standard postfix list: none, K, M, B, T, then two-letter postfixes aa, ab, … .</summary>
/// <remarks>103 entries (indices 0..102) reach every finite double: double.MaxValue is about 1.8 × 1000^102.</remarks>
public static class PostfixList
{
    /// <summary>Entries needed so that every finite double has a postfix.</summary>
    public const int FiniteDoubleEntries = 103;

    public static IReadOnlyList<string> Standard { get; } = Array.AsReadOnly(Build(FiniteDoubleEntries));

    /// <summary>The first <paramref name="count"/> standard postfixes.</summary>
    public static string[] Build(int count)
    {
        string[] named = ["", "K", "M", "B", "T"];
        var list = new string[count];
        for (var i = 0; i < count; i++)
        {
            var letters = i - named.Length;
            list[i] = i < named.Length ? named[i] : string.Concat((char)('a' + (letters / 26)), (char)('a' + (letters % 26)));
        }

        return list;
    }
}
