using System.Globalization;
using System.Text;

namespace Petalworks.Core;

/// <summary>The span patterns of timers, offline time and booster time; the owning screens delegate here.</summary>
public static class SpanFormat
{
    /// <summary>Days and hours whenever positive, then minutes and seconds while <paramref name="maxSigns"/> lasts.</summary>
    /// <remarks>The parts are "{0}d ", " {0}h", " {0}m" and " {0}s", so 1 day 2 hours reads "1d  2h" with two spaces.</remarks>
    public static string SpanToString(TimeSpan span, int maxSigns)
    {
        var text = new StringBuilder();
        if (span.Days > 0)
        {
            text.Append(CultureInfo.InvariantCulture, $"{span.Days}d ");
            maxSigns--;
        }

        if (span.Hours > 0)
        {
            text.Append(CultureInfo.InvariantCulture, $" {span.Hours}h");
            maxSigns--;
        }

        if (maxSigns > 0 && span.Minutes > 0)
        {
            text.Append(CultureInfo.InvariantCulture, $" {span.Minutes}m");
            maxSigns--;
        }

        if (maxSigns > 0 && span.Seconds > 0)
        {
            text.Append(CultureInfo.InvariantCulture, $" {span.Seconds}s");
        }

        return text.ToString();
    }

    /// <summary>The event timer's pattern: "{0}d {1}h" with days, else "{0}h {1}m".</summary>
    public static string EventTimeFromSpan(TimeSpan span) => span.Days > 0
        ? string.Create(CultureInfo.InvariantCulture, $"{span.Days}d {span.Hours}h")
        : string.Create(CultureInfo.InvariantCulture, $"{span.Hours}h {span.Minutes}m");

    /// <summary>The ads booster's pattern: "{0}d {1}h {2}m", "{0}h {1}m", "{0}m {1}s" or "{0}s", by the largest part present.</summary>
    public static string AdsTimeFromSpan(TimeSpan span)
    {
        if (span.Days > 0)
        {
            return string.Create(CultureInfo.InvariantCulture, $"{span.Days}d {span.Hours}h {span.Minutes}m");
        }

        if (span.Hours > 0)
        {
            return string.Create(CultureInfo.InvariantCulture, $"{span.Hours}h {span.Minutes}m");
        }

        return span.Minutes > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{span.Minutes}m {span.Seconds}s")
            : string.Create(CultureInfo.InvariantCulture, $"{span.Seconds}s");
    }
}
