/*
 * Turns one JSON object into checked values and stops at the first problem with a
 * ContentException. Each typed reader fetches its value through Field, which also notes the name
 * in a shared set, then checks the kind, range or spelling before returning. A caller reads all
 * the fields it knows and calls NoOtherFields last, because that method compares the object's
 * members with the names noted so far.
 */
using System.Globalization;
using System.Text.Json;
using Petalworks.Platform;

namespace Petalworks.Core;

/// <summary>One JSON object of a content file, read field by field; every problem names the file, the record and the field.</summary>
internal sealed class JsonRecord
{
    private readonly JsonElement element;
    /// <summary>
    /// Holds the names asked for through Field; ordinal comparison keeps it as case-sensitive as
    /// the JSON lookup, so "Speed" does not cover "speed".
    /// </summary>
    private readonly HashSet<string> read = new(StringComparer.Ordinal);

    public JsonRecord(JsonElement element, string file, string record)
    {
        File = file;
        Record = record;
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new ContentException(file, record, "(record)", $"expected an object, found {Kind(element)}");
        }

        this.element = element;
    }

    public string File { get; }

    public string Record { get; }

    public ContentException Error(string field, string problem) => new(File, Record, field, problem);

    public string String(string field, bool allowEmpty = false)
    {
        var value = Field(field);
        if (value.ValueKind != JsonValueKind.String)
        {
            throw Error(field, $"expected a text, found {Kind(value)}");
        }

        var text = value.GetString()!;
        return allowEmpty || text.Length > 0 ? text : throw Error(field, "must not be empty");
    }

    public double Double(string field, double min = double.MinValue, bool exclusiveMin = false) =>
        CheckRange(field, Number(Field(field), field), min, exclusiveMin);

    public float Float(string field, float min, bool exclusiveMin = false)
    {
        var value = Double(field, min, exclusiveMin);
        // The upper bound is tested on the double before the cast, since a value such as 1e39
        // would otherwise become infinity.
        return value <= float.MaxValue ? (float)value : throw Error(field, "is too large for a speed");
    }

    public int Int(string field, int min = int.MinValue)
    {
        var value = Field(field);
        // The kind test comes first because TryGetInt32 throws on anything but a number; it
        // returns false for 1.5 and for 3000000000, which is beyond int.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number))
        {
            throw Error(field, $"{Describe(value)} is not a whole number");
        }

        return number >= min ? number : throw Error(field, string.Create(CultureInfo.InvariantCulture, $"{number} is below {min}"));
    }

    public bool Bool(string field)
    {
        var value = Field(field);
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Error(field, $"expected a flag, found {Kind(value)}"),
        };
    }

    /// <summary>A member of <typeparamref name="TEnum"/> spelt exactly as declared; numbers and other spellings are refused.</summary>
    public TEnum Enum<TEnum>(string field)
        where TEnum : struct, Enum
    {
        var text = String(field);
        // The name check has to precede Parse, which would also accept "1" or a comma-separated
        // list of names.
        var names = System.Enum.GetNames<TEnum>();
        return names.Contains(text, StringComparer.Ordinal)
            ? System.Enum.Parse<TEnum>(text)
            : throw Error(field, $"'{text}' is not one of {string.Join(", ", names)}");
    }

    /// <summary>
    /// Unlike String, this accepts empty items; the spread runs the query at once, so a bad item
    /// throws here, named by its zero-based position, such as tags[2].
    /// </summary>
    public List<string> Strings(string field) =>
        [.. Array(field).Select((item, i) => item.ValueKind == JsonValueKind.String
            ? item.GetString()!
            : throw Error(Indexed(field, i), $"expected a text, found {Kind(item)}"))];

    public List<double> Doubles(string field) => [.. Array(field).Select((item, i) => Number(item, Indexed(field, i)))];

    public List<Color> Colors(string field) =>
        [.. Array(field).Select((item, i) => item.ValueKind == JsonValueKind.String && Color.TryParseHex(item.GetString(), out var color)
            ? color
            : throw Error(Indexed(field, i), $"{Describe(item)} is not a colour \"#RRGGBB\""))];

    /// <summary>Rejects members that no field asked for, so a misspelt name does not pass as a default.</summary>
    public void NoOtherFields()
    {
        // Looks at this object's own members only; a nested object needs a record of its own.
        foreach (var member in element.EnumerateObject())
        {
            if (!read.Contains(member.Name))
            {
                throw Error(member.Name, "unknown field");
            }
        }
    }

    public static string Indexed(string field, int index) => string.Create(CultureInfo.InvariantCulture, $"{field}[{index}]");

    public static string Kind(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a flag",
        _ => "null",
    };

    /// <summary>
    /// With min 0, a value of 0 passes by default but fails when exclusiveMin is set, giving "0
    /// must be above 0".
    /// </summary>
    private double CheckRange(string field, double value, double min, bool exclusiveMin) =>
        value > min || (!exclusiveMin && value == min)
            ? value
            : throw Error(field, string.Create(CultureInfo.InvariantCulture, $"{value} must be {(exclusiveMin ? "above" : "at least")} {min}"));

    /// <summary>
    /// No field is optional: an absent name throws here, while an explicit null is found and then
    /// fails the caller's kind check.
    /// </summary>
    private JsonElement Field(string field)
    {
        read.Add(field);
        return element.TryGetProperty(field, out var value) ? value : throw Error(field, "missing");
    }

    private JsonElement.ArrayEnumerator Array(string field)
    {
        var value = Field(field);
        return value.ValueKind == JsonValueKind.Array ? value.EnumerateArray() : throw Error(field, $"expected a list, found {Kind(value)}");
    }

    /// <summary>
    /// A literal such as 1e999 can parse to infinity, so finiteness is tested too, and CheckRange
    /// receives only finite values.
    /// </summary>
    private double Number(JsonElement value, string field) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && double.IsFinite(number)
            ? number
            : throw Error(field, $"{Describe(value)} is not a number");

    private static string Describe(JsonElement value) => value.ValueKind == JsonValueKind.String ? $"'{value.GetString()}'" : Kind(value);
}
