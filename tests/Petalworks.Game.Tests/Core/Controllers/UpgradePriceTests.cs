/*
 * Checks what line upgrades cost and how many levels an amount of cash offers, then how stages
 * bound their level. Stages come from the static ControllerFixture helpers, mostly as a line at
 * level 5, while xUnit builds and disposes a fixture instance around each test case. Expected
 * prices come from the Settings formulas, the stats rows or an unmanaged line, so the tests need
 * no fixed amounts.
 */
using Petalworks.Core;
using Petalworks.Core.Controllers;
using Petalworks.Managers;

namespace Petalworks.Tests.Core.Controllers;

public sealed class UpgradePriceTests : IDisposable
{
    private readonly ControllerFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_purchase_of_several_levels_costs_the_sum_of_the_prices_of_each_level_reached()
    {
        var line = ControllerFixture.Line(level: 5);
        var stats = line.baseStats;

        // From level 5, buying three levels reaches 6, 7 and 8, so those three prices add up and
        // level 5 is not charged again.
        Assert.Equal(Settings.CalculateLinePrice(stats, 6) + Settings.CalculateLinePrice(stats, 7) + Settings.CalculateLinePrice(stats, 8), line.PriceForUpgradeLevel(3));
        // Rows count from zero, so the price of reaching level 6 sits in row 5.
        Assert.Equal(stats.LineStats[5].cost, line.CalculateUpgradePrice(6));
        Assert.Equal(0, line.PriceForUpgradeLevel(0));
    }

    [Theory]
    [InlineData(0.0, 1)]
    [InlineData(-5.0, 1)]
    public void With_nothing_affordable_the_max_tab_still_offers_one_level(double cash, int expected)
    {
        var line = ControllerFixture.Line(level: 5);
        Assert.Equal(expected, line.GetMaxLevelByCash(cash));
    }

    [Fact]
    public void The_max_tab_counts_only_levels_whose_running_sum_stays_strictly_below_the_cash()
    {
        var line = ControllerFixture.Line(level: 5);
        var one = line.PriceForUpgradeLevel(1);
        var three = line.PriceForUpgradeLevel(3);

        // Cash equal to the first price is not strictly above it, so nothing is affordable and the
        // minimum of one level is returned.
        Assert.Equal(1, line.GetMaxLevelByCash(one));
        // Exactly the price of three levels buys two; a hundredth more buys the third.
        Assert.Equal(2, line.GetMaxLevelByCash(three));
        Assert.Equal(3, line.GetMaxLevelByCash(three + 0.01));
        // From 499 a single level remains below the cap of 500, so even the largest double offers
        // just 1.
        Assert.Equal(1, ControllerFixture.Line(level: 499).GetMaxLevelByCash(double.MaxValue));
    }

    [Fact]
    public void A_working_cost_skill_discounts_every_price_and_an_idle_one_does_not()
    {
        var plain = ControllerFixture.Line(level: 5);
        var working = ControllerFixture.Line(level: 5, manager: new FakeManagerSlot(ManagerSkill.Cost, 0.8, running: true));
        var idle = ControllerFixture.Line(level: 5, manager: new FakeManagerSlot(ManagerSkill.Cost, 0.8, running: false));

        Assert.Equal(plain.CalculateUpgradePrice(6) * 0.8, working.CalculateUpgradePrice(6), 9);
        Assert.Equal(plain.CalculateUpgradePrice(6), idle.CalculateUpgradePrice(6));
    }

    [Fact]
    public void Every_stage_keeps_its_level_within_its_bounds()
    {
        var lift = ControllerFixture.Lift(level: 1500);
        lift.Level = 1600;
        var shop = ControllerFixture.Shop();
        shop.Level = 0;
        var line = ControllerFixture.Line();
        line.Level = 520;

        // Out-of-range levels are pulled to the nearest bound: 1600 to 1500, 0 to 1 and 520 to
        // 500.
        Assert.Equal((1500, 1, 500), (lift.Level, shop.Level, line.Level));
        Assert.Equal(0, UpgradePurchase.LevelsLeft(line));
    }
}
