using System.Globalization;

namespace Petalworks.Persistence.Store;

/// <summary>The invariant text forms in which typed values live in the store.</summary>
public static class StoredText
{
    public const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    public static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Format(bool value) => value ? "1" : "0";

    public static string Format(float value) => value == 0f ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);

    // G15 keeps the old stored form: 15 significant digits, "E+XX" from 1E+15 and below 1E-05.
    // Negative zero is written as "0", as the old runtime did.
    public static string Format(double value) => value == 0d ? "0" : value.ToString("G15", CultureInfo.InvariantCulture);

    public static string Format(DateTime value) => value.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static int ParseInt(string? text, int defaultValue) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static float ParseFloat(string? text, float defaultValue) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static double ParseDouble(string? text, double defaultValue) =>
        double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>Reads a stored date-time as local time; false when the text is not a date.</summary>
    public static bool TryParseDate(string? text, out DateTime value)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out value))
        {
            value = DateTime.SpecifyKind(value, DateTimeKind.Local);
            return true;
        }

        return false;
    }
}
