/*
 * Checks how time away turns into soft cash, and how the player collects it plainly, for hard cash
 * or for an ad. Staff swaps the managers for fakes with fixed rates, so the amounts can be worked
 * out by hand. Away pauses, moves the clock and resumes; the resume fills PlayerData.OfflineIncome
 * and decides whether the panel opens.
 */
using Petalworks.Core;
using Petalworks.Core.GameLoop;
using Petalworks.Persistence.Records;
using Petalworks.Tests.Core.Controllers;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Core.GameLoop;

public sealed class OfflineIncomeTests : IDisposable
{
    private const double LiftPerSecond = 50;
    private readonly LocationFixture location = new();

    /// <summary>
    /// By default the lines bring 60 and 40, the lift 50 and the shop 200 per second. The lift is
    /// the weakest stage at 50, as the lines count together and not by their slowest.
    /// </summary>
    public OfflineIncomeTests() => Staff(shopPerSecond: 200);

    private GameManager Game => location.Game;

    public void Dispose() => location.Dispose();

    [Fact]
    public void Forty_days_away_pay_as_thirty_through_the_weakest_stage()
    {
        var cash = PlayerData.SoftCash;
        Away(TimeSpan.FromDays(40));

        // The cap turns 40 days into 30, so 50 × 2,592,000 s = 129,600,000 is divided by the
        // offline divisor.
        var expected = LiftPerSecond * TimeSpan.FromDays(30).TotalSeconds / GameManager.offlineTotalCashDelimeter;
        Assert.Equal(expected, PlayerData.OfflineIncome);
        Assert.True(Game.offlineIncomePanel!.ActiveInHierarchy);
        // A whole number of days shows no hours or minutes, but the text keeps the space after the
        // unit.
        Assert.Equal("30d ", Game.totalTime!.Text);
        Assert.Equal(MyMath.ToMyString(expected), Game.incomePrice!.Text);
        Assert.Equal("Get x5 per video", Game.adsGetLabel!.Text);
        Assert.Equal(("Get x3 per", "50"), (Game.hardGetLabel!.Text, Game.hardPriceOnGetButton!.Text));

        Game.GetOfflineIncome();

        Assert.Equal(cash + expected, PlayerData.SoftCash);
        Assert.Equal(0, PlayerData.OfflineIncome);
        Assert.False(Game.offlineIncomePanel.ActiveInHierarchy);
        // Collecting without the video is also reported, with its own status value.
        Assert.Contains(location.Analytics.Events, e => e.Name == "Offline Income Ads Status" && e.Parameters!["ads status"] == "No Click Ads");
    }

    /// <summary>
    /// 119 s is one second under the two-minute limit and -3600 is a clock set back an hour. 600 s
    /// earns 50 × 600 / 15 = 2000, enough to be offered.
    /// </summary>
    [Theory]
    [InlineData(119, false)]
    [InlineData(-3600, false)]
    [InlineData(600, true)]
    public void Less_than_two_minutes_away_or_a_clock_set_back_pays_nothing(int seconds, bool offered)
    {
        Away(TimeSpan.FromSeconds(seconds));

        Assert.Equal(offered, PlayerData.OfflineIncome > 0);
        Assert.Equal(offered, Game.offlineIncomePanel!.ActiveInHierarchy);
    }

    [Fact]
    public void A_location_without_a_shop_manager_earns_nothing_offline()
    {
        // A shop rate of 0 makes the shop the weakest stage, so the income is 0 whatever the lines
        // and lift bring.
        Staff(shopPerSecond: 0);
        Away(TimeSpan.FromDays(2));

        Assert.Equal(0, PlayerData.OfflineIncome);
        Assert.False(Game.offlineIncomePanel!.ActiveInHierarchy);
    }

    [Fact]
    public void A_small_income_waits_unshown_and_the_next_resume_counts_the_whole_time_again()
    {
        // 800 earned in 240 s: stored but not offered; the offline clock keeps running.
        Staff(shopPerSecond: 200, liftPerSecond: 50);
        Away(TimeSpan.FromSeconds(240));
        Assert.Equal(800, PlayerData.OfflineIncome);
        Assert.False(Game.offlineIncomePanel!.ActiveInHierarchy);

        Away(TimeSpan.FromSeconds(240));

        // Both absences count: 50 × 480 s / 15 = 1600, which is enough to open the panel.
        Assert.Equal(1600, PlayerData.OfflineIncome);
        Assert.True(Game.offlineIncomePanel.ActiveInHierarchy);
    }

    [Fact]
    public void Hard_cash_buys_three_times_the_income_and_an_ad_five_times()
    {
        Away(TimeSpan.FromHours(1));
        var income = PlayerData.OfflineIncome;
        var cash = PlayerData.SoftCash;
        // One unit short of the price must leave both the pending income and the cash as they
        // were.
        PlayerData.HardCash = GameManager.offlineHardGetBultiplierPrice - 1;
        Game.IncreaseOfflineIncomehard();
        Assert.Equal((income, cash), (PlayerData.OfflineIncome, PlayerData.SoftCash));

        PlayerData.HardCash = GameManager.offlineHardGetBultiplierPrice;
        Game.IncreaseOfflineIncomehard();
        Assert.Equal((0, cash + (income * 3)), (PlayerData.HardCash, PlayerData.SoftCash));

        // A second hour gives the same income only because the purchase above restarted the
        // offline clock; otherwise two hours would be paid and the factor of five below would not
        // hold.
        Away(TimeSpan.FromHours(1));
        cash = PlayerData.SoftCash;
        Game.WatchOfflineIncomeAd();
        Assert.Equal(cash + (income * 5), PlayerData.SoftCash);
        Assert.Contains(location.Analytics.Events, e => e.Parameters?.GetValueOrDefault("ads status") == "Click Ads");
    }

    [Fact]
    public void A_skipped_ad_pays_nothing_and_leaves_the_offer_open()
    {
        Away(TimeSpan.FromHours(1));
        var cash = PlayerData.SoftCash;
        // The result must be scripted before the call, since the game acts on it when the ad ends.
        location.Ads.NextResult = Petalworks.Store.Ads.AdShowResult.Skipped;

        Game.WatchOfflineIncomeAd();

        Assert.Equal(cash, PlayerData.SoftCash);
        Assert.True(Game.offlineIncomePanel!.ActiveInHierarchy);
    }

    /// <summary>
    /// Replaces all three stages at once, so a later call in a test fully overrides the
    /// constructor's rates.
    /// </summary>
    private void Staff(double shopPerSecond, double liftPerSecond = LiftPerSecond)
    {
        Game.linesManagers = [new FakeManagerSlot(perSecond: 60), new FakeManagerSlot(perSecond: 40)];
        Game.liftManager = new FakeManagerSlot(perSecond: liftPerSecond);
        Game.shopManager = new FakeManagerSlot(perSecond: shopPerSecond);
    }

    private void Away(TimeSpan span)
    {
        location.Host.Pause();
        location.Host.Clock.Advance(span);
        location.Host.Resume();
    }
}
