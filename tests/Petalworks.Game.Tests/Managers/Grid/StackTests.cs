/*
 * Checks the stack of waiting managers: how it grows with time away, with ticks and with ads, and
 * how hiring draws it down. The count shown is the sum of two stored numbers, plain managers and
 * those given by prestige. Starting values go in through the fixture's setup action, because time
 * away is worked out while the panel is being built.
 */
using Petalworks.Platform;
using Petalworks.Store.Ads;

namespace Petalworks.Tests.Managers.Grid;

public sealed class StackTests
{
    /// <summary>
    /// One manager comes for each full 30 s away: 100 s give 3, so 1 becomes 4, while 29 s give
    /// none. The total stops at five, a stored ten is cut to five, and a last time lying in the
    /// future adds nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 4)]
    [InlineData(1, 600, 5)]
    [InlineData(10, 0, 5)]
    [InlineData(2, 29, 2)]
    [InlineData(0, 6e10, 5)]
    [InlineData(3, -3600, 3)]
    public void Time_away_refills_the_stack_up_to_five_and_an_ad_surplus_is_cut_back(int waiting, double awaySeconds, int expected)
    {
        using var f = new GridFixture(d =>
        {
            d.managersInStackCount = waiting;
            d.lastGameTimeOfflineCash = GameClock.Now.AddSeconds(-awaySeconds);
        });

        Assert.Equal(expected, f.Controller.ManagersStackCount);
    }

    [Fact]
    public void A_manager_arrives_on_the_thirty_first_tick_and_the_bar_rests_while_the_stack_is_full()
    {
        using var f = new GridFixture();
        // The first tick comes at the very start, so 29.5 s hold 30 ticks and the bar reads 30
        // with no manager yet. The next tick brings one and sets the counter back to 0.
        f.Host.StepSeconds(29.5f, 0.25f);
        Assert.Equal(0, f.Controller.ManagersStackCount);
        Assert.Equal(30, f.Controller.nextManagerProgressSlider!.Value);

        f.Host.StepSeconds(1f, 0.25f);
        Assert.Equal(1, f.Controller.ManagersStackCount);
        Assert.Equal(0, f.Controller.nextTickCounter);

        f.Controller.SetStartManagers(5);
        // Forty seconds would be enough for another manager, but a full stack neither grows nor
        // moves the counter.
        f.Host.StepSeconds(40f, 0.25f);
        Assert.Equal(5, f.Controller.ManagersStackCount);
        Assert.Equal(0, f.Controller.nextTickCounter);
    }

    [Theory]
    [InlineData(4, "4/5", true)]
    [InlineData(0, "0/5", false)]
    public void The_label_reads_waiting_over_five_and_only_one_of_hire_and_ad_shows(int waiting, string label, bool hireShown)
    {
        using var f = new GridFixture(d => d.managersInStackCount = waiting);

        Assert.Equal(label, f.Controller.managersCountText!.Text);
        Assert.Equal(hireShown, f.Controller.hireManager!.ActiveSelf);
        Assert.Equal(!hireShown, f.Controller.addManagersByAds!.ActiveSelf);
    }

    /// <summary>
    /// The ad may go over the usual five, hence the label 10/5; a skipped ad gives nothing.
    /// </summary>
    [Theory]
    [InlineData(AdShowResult.Finished, 10, "10/5")]
    [InlineData(AdShowResult.Skipped, 0, "0/5")]
    public void A_watched_ad_fills_the_stack_to_ten(AdShowResult result, int expected, string label)
    {
        using var f = new GridFixture();
        f.Ads.NextResult = result;

        f.Controller.addManagersByAds!.Click();

        Assert.Equal(expected, f.Controller.ManagersStackCount);
        Assert.Equal(label, f.Controller.managersCountText!.Text);
    }

    /// <summary>
    /// With 1 plain and 2 from prestige, a hire leaves 1 and 1; the plain number falls only when no
    /// prestige manager is left.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 1)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(3, 0, 2, 0)]
    public void Hiring_uses_up_a_prestige_given_manager_first(int plain, int fromPrestige, int plainLeft, int prestigeLeft)
    {
        using var f = new GridFixture(d =>
        {
            d.managersInStackCount = plain;
            d.managersInStackAfterPrestigeCount = fromPrestige;
        });

        f.Grid.BuyRandomManager();

        Assert.Equal((plainLeft, prestigeLeft), (f.Data.managersInStackCount, f.Data.managersInStackAfterPrestigeCount));
    }

    [Fact]
    public void Prestige_given_managers_stay_on_top_when_the_stack_grows()
    {
        using var f = new GridFixture(d =>
        {
            d.managersInStackCount = 1;
            d.managersInStackAfterPrestigeCount = 2;
        });

        f.Controller.TutorialManagersStartCount(1);

        // Only the plain number grows, from 1 to 2, and the label adds both: 2 + 2 = 4.
        Assert.Equal((2, 2), (f.Data.managersInStackCount, f.Data.managersInStackAfterPrestigeCount));
        Assert.Equal("4/5", f.Controller.managersCountText!.Text);
    }
}
