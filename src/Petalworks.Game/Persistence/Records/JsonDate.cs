using System.Globalization;
using Petalworks.Platform;

namespace Petalworks.Persistence.Records;

/// <summary>Date-times in records: ISO 8601 with seven fractional digits and the local offset; the default date has no offset.</summary>
internal static class JsonDate
{
    private const string DefaultText = "0001-01-01T00:00:00";

    public static string Format(DateTime value)
    {
        if (value == DateTime.MinValue)
        {
            return DefaultText;
        }

        var zone = GameClock.Provider.LocalTimeZone;
        var local = value.Kind == DateTimeKind.Utc
            ? TimeZoneInfo.ConvertTimeFromUtc(value, zone)
            : DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
        var offset = zone.GetUtcOffset(local);
        var utcTicks = local.Ticks - offset.Ticks;
        // Within hours of the ends of time the instant has no offset form; the local text alone still reads back.
        return utcTicks < DateTime.MinValue.Ticks || utcTicks > DateTime.MaxValue.Ticks
            ? local.ToString("yyyy-MM-dd'T'HH:mm:ss.fffffff", CultureInfo.InvariantCulture)
            : new DateTimeOffset(local, offset).ToString("yyyy-MM-dd'T'HH:mm:ss.fffffffzzz", CultureInfo.InvariantCulture);
    }

    /// <summary>Reads a date-time into the game's local time; a text without offset is taken as it stands.</summary>
    public static DateTime Parse(string text)
    {
        try
        {
            if (!HasOffset(text))
            {
                return DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.None);
            }

            var stamp = DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.None);
            return DateTime.SpecifyKind(TimeZoneInfo.ConvertTime(stamp, GameClock.Provider.LocalTimeZone).DateTime, DateTimeKind.Local);
        }
        catch (ArgumentOutOfRangeException e)
        {
            throw new FormatException($"\"{text}\" is outside the range of dates", e);
        }
    }

    private static bool HasOffset(string text)
    {
        var time = text.IndexOf('T', StringComparison.Ordinal);
        return time >= 0 && text.AsSpan(time).IndexOfAny('Z', '+', '-') >= 0;
    }
}
