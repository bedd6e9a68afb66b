/*
 * Pins the JSON text that LevelDataJson writes for a LevelData record and what it makes of text it
 * reads back. Each test builds a record or a literal text, passes it through Serialize or
 * Deserialize, and compares exact text or member values. The PersistenceScope field sets the clock
 * and local time zone that a new record and the date conversion use, so it has to exist before a
 * record is built. Two tests change the zone through scope.Clock to check how offsets are applied.
 */
using System.Text.Json;
using Petalworks.Persistence.Records;

namespace Petalworks.Tests.Persistence.Records;

public sealed class LevelDataJsonTests : IDisposable
{
    /// <summary>
    /// The seven fractional digits are ticks of 100 nanoseconds, which is why the expected dates
    /// below add 1234567 ticks to 07:14:09.
    /// </summary>
    private const string Now = "2026-12-23T07:14:09.1234567+01:00";
    /// <summary>
    /// The default unlockTime has no offset, unlike the two session times that take their value
    /// from the clock.
    /// </summary>
    private const string DefaultLine = """{"level":0,"unlockTime":"0001-01-01T00:00:00","isUnlocked":false,"isLineWaiting":false,"managerJson":null,"currentResources":0.0}""";

    private readonly PersistenceScope scope = new();

    [Fact]
    public void A_default_record_has_the_exact_stored_text()
    {
        // Member order is part of the expected text. Three dollar signs make only triple braces a
        // placeholder, so the {} and }} of the JSON stay literal.
        var expected = """{"locationSoftPostfix":"","isPropertyInUse":false,"prestigeLevel":0,"playerScore":0,"prestigeScore":0,"levels":["""
            + string.Join(",", Enumerable.Repeat(DefaultLine, 30))
            + $$$"""],"managersInGridJson":null,"managersInStackCount":0,"managersInStackAfterPrestigeCount":0,"lastSessionTime":"{{{Now}}}","lastGameTimeOfflineCash":"{{{Now}}}","offlineIncome":0.0,"resPerSecond":0.0,"achievements":{"data":{}},"boosters":{"data":{}},"liftLevel":1,"liftBaseResourcesAmount":0.0,"liftManagerStringJson":null,"shopLevel":1,"shopManagerStringJson":null}""";

        Assert.Equal(expected, LevelDataJson.Serialize(new LevelData()));
    }

    [Fact]
    public void A_filled_record_reads_back_member_for_member()
    {
        var record = Filled();
        var text = LevelDataJson.Serialize(record);
        var read = LevelDataJson.Deserialize(text);

        // Comparing the two texts covers every written member at once; the checks below catch a
        // value that would be lost the same way in both passes.
        Assert.Equal(text, LevelDataJson.Serialize(read));
        Assert.Equal("_2", read.locationSoftPostfix);
        Assert.Equal(1.5e20, read.offlineIncome);
        // 0.1 + 0.2 is 0.30000000000000004, so a text with fewer than 17 significant digits would
        // read back as another double.
        Assert.Equal(0.1 + 0.2, read.resPerSecond);
        Assert.Equal(new DateTime(2026, 12, 24, 8, 0, 0), read.levels[3].unlockTime);
        Assert.Equal("{\"type\":\"Gärtner\"}", read.levels[3].managerJson);
        Assert.Equal("3", read.boosters.GetString("WORK_SPEED"));
        Assert.Equal(7, read.achievements.GetInt("stars"));
        Assert.Contains("\"offlineIncome\":1.5E+20", text, StringComparison.Ordinal);
        Assert.Contains("\"liftBaseResourcesAmount\":20.0", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Whole numbers still get ".0", and exponents have a sign and at least two digits. JSON has no
    /// form for infinity or NaN, so those are written as the largest double and as 0.0.
    /// </summary>
    [Theory]
    [InlineData(20.0, "20.0")]
    [InlineData(-3.0, "-3.0")]
    [InlineData(0.30000000000000004, "0.30000000000000004")]
    [InlineData(1e300, "1.0E+300")]
    [InlineData(2.5e-9, "2.5E-09")]
    [InlineData(double.PositiveInfinity, "1.7976931348623157E+308")]
    [InlineData(double.NaN, "0.0")]
    public void Doubles_are_valid_json_numbers_with_a_decimal_part(double value, string text)
    {
        var record = new LevelData { resPerSecond = value };
        var json = LevelDataJson.Serialize(record);

        // The comma after the number makes the match end there, so a longer number with the same
        // beginning can't pass.
        Assert.Contains($"\"resPerSecond\":{text},", json, StringComparison.Ordinal);
        var parsed = JsonDocument.Parse(json).RootElement.GetProperty("resPerSecond").GetDouble();
        Assert.Equal(LevelDataJson.Deserialize(json).resPerSecond, parsed);
        // Infinity and NaN change when written, so only a finite value can be compared with the
        // input.
        if (double.IsFinite(value))
        {
            Assert.Equal(value, parsed);
        }
    }

    [Fact]
    public void Reading_keeps_the_defaults_of_members_the_text_lacks()
    {
        // The levels array holds one entry, yet the record keeps its 30: entry 0 is filled and the
        // others stay. The unknown member is skipped without an error.
        var read = LevelDataJson.Deserialize("""{"liftLevel":7,"levels":[{"level":4}],"somethingNew":[1,2]}""");

        Assert.Equal(7, read.liftLevel);
        Assert.Equal(1, read.shopLevel);
        Assert.Equal(4, read.levels[0].level);
        Assert.Equal(30, read.levels.Length);
        Assert.Equal(new DateTime(2026, 12, 23, 7, 14, 9).AddTicks(1234567), read.lastSessionTime);
    }

    [Fact]
    public void Dates_keep_their_instant_when_read_at_another_offset()
    {
        var text = LevelDataJson.Serialize(new LevelData());
        // The text was written at +01:00, so 07:14:09 there is 06:14:09 UTC and reads as 11:14:09
        // at +05:00.
        scope.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Petalworks+5", TimeSpan.FromHours(5), "Petalworks+5", "Petalworks+5"));

        Assert.Equal(new DateTime(2026, 12, 23, 11, 14, 9).AddTicks(1234567), LevelDataJson.Deserialize(text).lastSessionTime);
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(1)]
    public void Dates_at_the_ends_of_time_are_written_and_read_back(int offsetHours)
    {
        // Taken as local times, these dates have no UTC form: five hours behind UTC the last
        // moment passes year 9999, and one hour ahead 00:30 on the first day falls before year 1.
        scope.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Edge", TimeSpan.FromHours(offsetHours), "Edge", "Edge"));
        var record = new LevelData { lastSessionTime = DateTime.MaxValue };
        record.levels[0].unlockTime = DateTime.MinValue.AddMinutes(30);

        var read = LevelDataJson.Deserialize(LevelDataJson.Serialize(record));

        Assert.Equal(DateTime.MaxValue, read.lastSessionTime);
        Assert.Equal(DateTime.MinValue.AddMinutes(30), read.levels[0].unlockTime);
    }

    [Fact]
    public void A_date_that_falls_outside_time_is_an_unreadable_record()
    {
        // Midnight at +01:00 is 23:00 UTC on the day before the earliest DateTime. The reader
        // reports this as a FormatException, the error for unreadable text, and doesn't clamp it.
        Assert.Throws<FormatException>(() => LevelDataJson.Deserialize("""{"lastSessionTime":"0001-01-01T00:00:00+01:00"}"""));
    }

    /// <summary>
    /// Picks values whose text form breaks easily: a large, an inexact and a whole double, quotes
    /// inside a string, a letter outside ASCII and numbers in the key-value members.
    /// </summary>
    internal static LevelData Filled()
    {
        var record = new LevelData { isPropertyInUse = true, prestigeLevel = 2, playerScore = 40, offlineIncome = 1.5e20, resPerSecond = 0.1 + 0.2, liftBaseResourcesAmount = 20 };
        record.SetSoftCashPostfix("_2");
        record.SaveLiftManager("lift \"manager\"");
        record.levels[3].level = 12;
        record.levels[3].unlockTime = new DateTime(2026, 12, 24, 8, 0, 0, DateTimeKind.Local);
        record.levels[3].SetManagerStringJson("{\"type\":\"Gärtner\"}");
        record.boosters.SetInt("WORK_SPEED", 3);
        record.achievements.SetInt("stars", 7);
        return record;
    }

    public void Dispose() => scope.Dispose();
}
