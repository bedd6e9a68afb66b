/*
 * Checks the three duration formats of SpanFormat: the general one with a limit on its parts, one
 * for ads and one for events. They differ in how they treat zero parts and in which units they
 * drop once larger ones are present.
 */
using System.Globalization;
using Petalworks.Core;

namespace Petalworks.Tests.Core.Formatting;

public sealed class SpanFormatTests
{
    /// <summary>
    /// Days and hours appear whatever the limit, as 0 still gives "3d  4h"; minutes and seconds
    /// need room under it. Zero parts are left out. The days end in a space and later parts begin
    /// with one, hence the double space and the leading one.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 0, 2, "1d  2h")]
    [InlineData(0, 2, 5, 9, 2, " 2h 5m")]
    [InlineData(0, 0, 0, 45, 2, " 45s")]
    [InlineData(0, 0, 0, 0, 2, "")]
    [InlineData(0, 1, 0, 0, 2, " 1h")]
    [InlineData(3, 4, 5, 6, 0, "3d  4h")]
    [InlineData(0, 0, 12, 30, 3, " 12m 30s")]
    [InlineData(1, 0, 7, 8, 3, "1d  7m 8s")]
    public void Span_to_string_builds_days_hours_then_as_many_smaller_parts_as_allowed(int d, int h, int m, int s, int maxSigns, string expected) =>
        Assert.Equal(expected, SpanFormat.SpanToString(new TimeSpan(d, h, m, s), maxSigns));

    [Fact]
    public void A_negative_span_shows_nothing() => Assert.Equal("", SpanFormat.SpanToString(TimeSpan.FromMinutes(-5), 3));

    /// <summary>
    /// Unlike above, zero minutes stay after hours, and days bring hours and minutes but no
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 59, "59s")]
    [InlineData(0, 1, 0, 0, "1h 0m")]
    [InlineData(0, 0, 3, 7, "3m 7s")]
    [InlineData(2, 3, 4, 5, "2d 3h 4m")]
    public void Ads_time_uses_the_largest_part_present(int d, int h, int m, int s, string expected) =>
        Assert.Equal(expected, SpanFormat.AdsTimeFromSpan(new TimeSpan(d, h, m, s)));

    /// <summary>
    /// Hours show even when 0, but once there are days the minutes are dropped.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, 0, "0h 30m")]
    [InlineData(1, 5, 30, 0, "1d 5h")]
    public void Event_time_shows_days_and_hours_or_hours_and_minutes(int d, int h, int m, int s, string expected) =>
        Assert.Equal(expected, SpanFormat.EventTimeFromSpan(new TimeSpan(d, h, m, s)));

    [Fact]
    public void Span_patterns_ignore_the_current_culture()
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ar-SA");
            // The limit of 2 is used up by days and hours, so 4 minutes and 5 seconds are missing.
            Assert.Equal("12d  3h", SpanFormat.SpanToString(new TimeSpan(12, 3, 4, 5), 2));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
