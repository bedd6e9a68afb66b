using System.Globalization;

namespace Petalworks.Persistence.Records;

/// <summary>Doubles in records: the shortest text that reads back the same value, always with a decimal part.</summary>
internal static class JsonDouble
{
    public static string Format(double value)
    {
        // JSON has no infinity or NaN; an overflowed amount is kept as the largest finite one rather than losing the record.
        if (double.IsNaN(value))
        {
            value = 0d;
        }
        else if (double.IsInfinity(value))
        {
            value = value > 0 ? double.MaxValue : double.MinValue;
        }

        var text = value.ToString("R", CultureInfo.InvariantCulture);
        if (text.Contains('.', StringComparison.Ordinal))
        {
            return text;
        }

        var exponent = text.IndexOf('E', StringComparison.Ordinal);
        return exponent < 0 ? text + ".0" : string.Concat(text.AsSpan(0, exponent), ".0", text.AsSpan(exponent));
    }
}
