using System.Text;
using Petalworks.Persistence.Store;

namespace Petalworks.Persistence.Saving;

/// <summary>The one-text form of the store kept on the backend: save time, count and pairs, each followed by the delimiter.</summary>
public static class SaveCopyText
{
    public const string delimeter = "~DELIMETER~";

    /// <summary>The copy text of a store; fails with <see cref="FormatException"/> when a key or value holds the delimiter, since such a copy would read back shifted.</summary>
    public static string Build(DateTime saveTime, Dictionary<string, string> data)
    {
        var text = new StringBuilder();
        text.Append(StoredText.Format(saveTime)).Append(delimeter);
        text.Append(StoredText.Format(data.Count)).Append(delimeter);
        foreach (var (key, value) in data)
        {
            if (key.Contains(delimeter, StringComparison.Ordinal) || value.Contains(delimeter, StringComparison.Ordinal))
            {
                throw new FormatException($"the key \"{key}\" or its value holds the text {delimeter}");
            }

            text.Append(key).Append(delimeter).Append(value).Append(delimeter);
        }

        return text.ToString();
    }

    /// <summary>Parses a copy text; null with a reason when the date, the count or the parts are wrong or a key repeats.</summary>
    public static SaveCopy? TryParse(string text, out string error)
    {
        var parts = text.Split(delimeter);
        if (!StoredText.TryParseDate(parts[0], out var saveDate))
        {
            error = $"the save time \"{parts[0]}\" is not a date";
            return null;
        }

        if (parts.Length < 2 || !int.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var count))
        {
            error = "the count is missing or not a whole number of pairs";
            return null;
        }

        var needed = 2 + (2L * count);
        if (parts.Length < needed)
        {
            error = $"the count {count} needs {needed} parts, the text has {parts.Length}";
            return null;
        }

        var data = new Dictionary<string, string>(count, StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var key = parts[2 + (2 * i)];
            if (!data.TryAdd(key, parts[3 + (2 * i)]))
            {
                error = $"the key \"{key}\" is repeated";
                return null;
            }
        }

        // A whole copy ends with the delimiter, which leaves one empty part after the last pair;
        // anything more means the pairs are shifted and would be read as the wrong keys.
        if (parts.Length != needed + 1 || parts[^1].Length != 0)
        {
            error = $"there is text after the {count} pairs the count announces";
            return null;
        }

        error = string.Empty;
        return new SaveCopy(saveDate, data);
    }
}
