/*
 * Checks the rules of a single booster without running a game: its count, its end time, its active
 * flag and the way they are stored. The count lives in the player's data and is shared by all
 * locations, while the end and the flag live in the record of the current location. The scope
 * supplies that record, a clock the tests move by hand and an analytics recorder. Boosters run on
 * wall clock time, so many cases deal with clocks set back and with stored ends that cannot be
 * used.
 */
using System.Globalization;
using Petalworks.Boosters;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;

namespace Petalworks.Tests.Boosters;

public sealed class GameBoosterTests : IDisposable
{
    private readonly BoosterScope scope = new();

    /// <summary>
    /// The minutes are scaled by the percentage, cut to whole minutes and raised by one. 15 at 133
    /// percent is 19.95, cut to 19, so 20; 60 at 0 percent still runs 1 minute.
    /// </summary>
    [Theory]
    [InlineData(30, 100, 31)]
    [InlineData(45, 100, 46)]
    [InlineData(30, 150, 46)]
    [InlineData(15, 133, 20)]
    [InlineData(60, 0, 1)]
    public void A_use_runs_the_scaled_minutes_plus_one(int minutes, int adBoostTime, int expected)
    {
        // Answers only for the ad boost time of location 0 and gives 100 for the rest, so asking
        // with another id or location would lose the scaling.
        BuildingPercentages.Source = (location, id) => id == BuildingUpgradeId.AdBoostTime && location == 0 ? adBoostTime : 100;
        var booster = BoosterScope.Booster(minutes: minutes);
        booster.AddBooster(1);

        booster.ActivateBooster();

        Assert.Equal(TimeSpan.FromMinutes(expected), scope.TimeLeft(booster));
        Assert.True(booster.IsActive);
        Assert.True(booster.IsBoostActive);
        Assert.Equal(0, booster.Count);
    }

    [Fact]
    public void Using_a_running_booster_again_extends_it_from_its_end()
    {
        var booster = BoosterScope.Booster();
        booster.AddBooster(2);
        var start = scope.Now;

        booster.ActivateBooster();
        scope.Clock.Advance(TimeSpan.FromMinutes(10));
        booster.ActivateBooster();

        // The ten minutes played between the uses are neither lost nor added: the end is 62
        // minutes after the first start.
        Assert.Equal(start.AddMinutes(2 * 31), booster.EndOfBoosterWorkTime);
        Assert.Equal(0, booster.Count);
    }

    [Fact]
    public void A_use_after_the_time_ran_out_starts_from_now_even_before_the_check_cleared_the_flag()
    {
        var booster = BoosterScope.Booster();
        booster.AddBooster(2);
        booster.ActivateBooster();
        // An hour is past the 31 minutes, yet nothing has cleared the flag. Extending from the old
        // end because of that flag would leave the booster with an end that is already over.
        scope.Clock.Advance(TimeSpan.FromHours(1));

        booster.ActivateBooster();

        Assert.Equal(TimeSpan.FromMinutes(31), scope.TimeLeft(booster));
    }

    /// <summary>
    /// A use adds 31 minutes, or 61 at 200 percent, and the cap of 480 is compared in whole
    /// minutes. 07:50:00 would become 08:21:00 and is cut to 08:00:00, while 07:29:30 becomes
    /// 08:00:30 and keeps its half minute.
    /// </summary>
    [Theory]
    [InlineData("07:50:00", 100, "08:00:00")]
    [InlineData("07:29:30", 100, "08:00:30")]
    [InlineData("07:28:59", 100, "07:59:59")]
    [InlineData("07:59:30", 200, "08:00:00")]
    [InlineData("00:00:00", 100, "00:31:00")]
    public void The_ad_booster_keeps_at_most_eight_hours_and_a_part_minute(string left, int adBoostTime, string expected)
    {
        BuildingPercentages.Source = (_, _) => adBoostTime;
        var booster = BoosterScope.AdBooster();
        // Zero time left means a booster that never ran, so nothing is stored for it.
        if (TimeSpan.Parse(left, CultureInfo.InvariantCulture) is { } before && before > TimeSpan.Zero)
        {
            booster.EndOfBoosterWorkTime = scope.Now + before;
            booster.IsActive = true;
        }

        booster.ActivateBooster();

        Assert.Equal(TimeSpan.Parse(expected, CultureInfo.InvariantCulture), scope.TimeLeft(booster));
        // None was added before the use, so the ad booster runs without being owned and its count
        // must not drop below zero.
        Assert.Equal(0, booster.Count);
        Assert.True(booster.IsActive);
    }

    /// <summary>
    /// The last case is a valid date, but so far ahead that it is treated like unreadable text.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("13/45/2026 25:61:00")]
    [InlineData("12/31/9999 23:59:59")]
    public void A_missing_unreadable_or_endless_end_reads_and_is_stored_as_now(string? stored)
    {
        var booster = BoosterScope.Booster();
        booster.AddBooster(1);
        booster.IsActive = true;
        var key = GameBooster.EndKeyPrefix + booster.boosterSaveName;
        if (stored is not null)
        {
            scope.Location.boosters.SetString(key, stored);
        }

        // This read also repairs the record, which is why the stored text is compared only after
        // it. A missing entry gets written as well.
        Assert.Equal(scope.Now, booster.EndOfBoosterWorkTime);
        Assert.Equal(StoredText.Format(scope.Now), scope.Location.boosters.GetString(key));
        Assert.False(booster.IsBoostActive);
        booster.ActivateBooster();
        Assert.Equal(TimeSpan.FromMinutes(31), scope.TimeLeft(booster));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_gives_no_more_than_the_last_use_granted(bool adBooster)
    {
        var booster = adBooster ? BoosterScope.AdBooster() : BoosterScope.Booster();
        booster.AddBooster(1);
        booster.ActivateBooster();
        scope.Clock.Advance(TimeSpan.FromMinutes(20));

        // With 11 minutes left, going back a year would put the end a year away. The time left is
        // held to the 31 minutes that the last use granted.
        scope.SetClockBack(TimeSpan.FromDays(365));

        Assert.Equal(TimeSpan.FromMinutes(31), scope.TimeLeft(booster));
        // One minute more than the grant, so the booster has to run out by the new clock too.
        scope.Clock.Advance(TimeSpan.FromMinutes(32));
        Assert.False(booster.IsBoostActive);
    }

    [Fact]
    public void An_ad_booster_end_stored_far_ahead_reads_as_the_cap()
    {
        var booster = BoosterScope.AdBooster();
        booster.EndOfBoosterWorkTime = scope.Now.AddDays(30);

        // Here the cap acts on reading, as the end was written directly and no use had the chance
        // to limit it.
        Assert.Equal(TimeSpan.FromHours(8), scope.TimeLeft(booster));
    }

    [Fact]
    public void The_end_is_stored_in_the_invariant_form_whatever_the_culture()
    {
        var previous = CultureInfo.CurrentCulture;
        // German dates are written with dots and the day first, so text formatted by the current
        // culture would differ from the expected one.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var booster = BoosterScope.Booster();
            booster.AddBooster(1);
            var expectedEnd = scope.Now.AddMinutes(31);

            booster.ActivateBooster();

            Assert.Equal(
                expectedEnd.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture),
                scope.Location.boosters.GetString("EndOfBoosterWorkTime" + booster.boosterSaveName));
            Assert.Equal(expectedEnd, booster.EndOfBoosterWorkTime);
        }
        finally
        {
            // The culture is restored even after a failed assertion, so it cannot leak into code
            // that runs later.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void The_count_is_shared_by_all_locations_while_the_run_belongs_to_one()
    {
        var booster = BoosterScope.Booster();
        booster.AddBooster(2);
        var first = scope.Location;
        var second = new LevelData();

        booster.ActivateBooster();
        // Changing the current record is all it takes to change location. The same booster object
        // then reads another flag and end but the same count.
        GameManager.currentLevelData = second;

        Assert.Equal(1, booster.Count);
        Assert.False(booster.IsActive);
        Assert.Equal("1", PData.GetString("GameBoosterCount" + booster.boosterSaveName));
        Assert.Equal("1", first.boosters.GetString("GameBoosterActive" + booster.boosterSaveName));
        Assert.False(second.boosters.HasKey("GameBoosterActive" + booster.boosterSaveName));

        scope.Clock.Advance(TimeSpan.FromMinutes(5));
        booster.ActivateBooster();
        GameManager.currentLevelData = first;

        Assert.Equal(0, booster.Count);
        // The use in the second location spent the last booster but left this run alone: 31
        // minutes less the 5 that passed.
        Assert.Equal(TimeSpan.FromMinutes(26), scope.TimeLeft(booster));
    }

    [Fact]
    public void Refused_uses_change_nothing()
    {
        var booster = BoosterScope.Booster();
        var changes = 0;
        booster.OnActiveStatusChangeEvent += (_, _) => changes++;

        var noneOwned = Assert.Throws<InvalidOperationException>(booster.ActivateBooster);
        booster.AddBooster(1);
        // One booster is owned by now, so the second refusal can only be due to the missing
        // location.
        GameManager.currentLevelData = null;
        var noLocation = Assert.Throws<InvalidOperationException>(booster.ActivateBooster);

        Assert.Contains("none is owned", noneOwned.Message, StringComparison.Ordinal);
        Assert.Contains("no location is loaded", noLocation.Message, StringComparison.Ordinal);
        Assert.Equal(1, booster.Count);
        Assert.Equal(0, changes);
        // A refused use must stop before its first write: no end, no flag, no event, and the
        // booster that was owned is still there.
        Assert.Empty(scope.Location.boosters.data);
        Assert.Empty(scope.Analytics.Events);
        Assert.Throws<ArgumentOutOfRangeException>(() => booster.AddBooster(0));
    }

    [Fact]
    public void Writing_the_flag_raises_the_event_and_is_skipped_while_no_location_is_loaded()
    {
        var booster = BoosterScope.Booster();
        var heard = new List<(GameBooster, bool)>();
        booster.OnActiveStatusChangeEvent += (b, active) => heard.Add((b, active));

        booster.IsActive = true;
        booster.DeactivateBooster();
        GameManager.currentLevelData = null;
        // With no record to hold the flag, the write does nothing and raises no event, and reading
        // gives false.
        booster.IsActive = true;

        Assert.Equal([(booster, true), (booster, false)], heard);
        Assert.False(booster.IsActive);
    }

    [Fact]
    public void Reset_stops_the_booster_and_ends_it_now()
    {
        var booster = BoosterScope.Booster();
        booster.AddBooster(1);
        booster.ActivateBooster();

        booster.ResetBooster();

        Assert.False(booster.IsActive);
        // Clearing the flag alone would leave the old end in the record, so the reset moves the
        // end to now as well.
        Assert.Equal(TimeSpan.Zero, scope.TimeLeft(booster));
    }

    [Fact]
    public void A_use_is_reported_to_analytics_by_the_asset_name()
    {
        var booster = BoosterScope.Booster();
        booster.AddBooster(1);

        booster.ActivateBooster();

        var used = Assert.Single(scope.Analytics.Events);
        Assert.Equal("Use booster", used.Name);
        // The report carries the asset name, which is a different field from the save name used in
        // the storage keys.
        Assert.Equal(booster.name, used.Parameters!["fb_content_id"]);
    }

    [Fact]
    public void Adding_raises_the_new_booster_badge_and_hard_cash_goes_to_the_player()
    {
        var booster = BoosterScope.Booster();
        var gems = new Purchasable { saveTag = Purchasable.HardCashTag };
        PlayerData.HardCash = 5;

        // Adds three through the booster's own method and two through its base type. A total of 5
        // shows that both ways reach the same stored count.
        booster.AddBooster(3);
        ((Purchasable)booster).AddCount(2);
        // The hard cash tag sends the amount to the player's balance, 5 plus 10, and not to a
        // booster count.
        gems.AddCount(10);

        Assert.True(PlayerData.NewBoosterNotification);
        Assert.Equal("5", PData.GetString("GameBoosterCount" + booster.boosterSaveName));
        Assert.Equal(15, PlayerData.HardCash);
        Assert.True(gems.IsHardCash);
    }

    public void Dispose() => scope.Dispose();
}
