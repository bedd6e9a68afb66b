using System.Globalization;

namespace Petalworks.Core;

/// <summary>The short notation for amounts (at most one decimal and a postfix per factor of a thousand) and small number helpers.</summary>
public static class MyMath
{
    public const string PositiveInfinityText = "∞";
    public const string NegativeInfinityText = "-∞";
    public const string NaNText = "NaN";

    /// <summary>The amount in short notation with the process-wide postfix list.</summary>
    public static string ToMyString(double value) => ToMyString(value, Settings.FloatPostfixes);

    public static string ToMyString(int value) => ToMyString((double)value);

    public static string ToMyString(long value) => ToMyString((double)value);

    /// <summary>The amount in short notation with the given postfix list.</summary>
    /// <remarks>The division stops below 1000 before rounding, so 999 999 reads "1000K", not "1M".
    /// Infinite values would never stop dividing and get a symbol of their own.</remarks>
    public static string ToMyString(double value, IReadOnlyList<string> postfixes)
    {
        ArgumentNullException.ThrowIfNull(postfixes);
        if (double.IsNaN(value))
        {
            return NaNText;
        }

        if (double.IsInfinity(value))
        {
            return value > 0 ? PositiveInfinityText : NegativeInfinityText;
        }

        string text;
        var index = 0;
        if (value < 1000)
        {
            text = value.ToString("F0", CultureInfo.InvariantCulture);
        }
        else
        {
            while (value >= 1000)
            {
                value /= 1000;
                index++;
            }

            text = value.ToString("F1", CultureInfo.InvariantCulture);
        }

        if (text.Length > 2 && text[^1] == '0' && text[^2] == '.')
        {
            text = text[..text.IndexOf('.', StringComparison.Ordinal)];
        }

        return text + Postfix(postfixes, index);
    }

    /// <summary>value when minValue ≤ value ≤ maxValue; maxValue above; minValue otherwise, also for NaN.</summary>
    public static double Clamp(double value, double minValue, double maxValue)
    {
        if (value >= minValue && value <= maxValue)
        {
            return value;
        }

        return value > maxValue ? maxValue : minValue;
    }

    /// <summary>b when a &gt; b, else a.</summary>
    public static double Min(double a, double b) => a > b ? b : a;

    // A list shorter than the amount needs falls back to a power of ten, so nothing is hidden.
    private static string Postfix(IReadOnlyList<string> postfixes, int index) =>
        index < postfixes.Count ? postfixes[index]
        : index == 0 ? ""
        : string.Create(CultureInfo.InvariantCulture, $"e{index * 3}");
}
