/*
 * Checks the milestones that levels cross, the rewards they pay and what a purchase does to the
 * balance. The first tests use lone stages from ControllerFixture, with the purchase size set
 * through CurrentUpgradeModX. The purchase tests open a whole location as well, which their using
 * disposes before the fixture goes.
 */
using Petalworks.Core.Controllers;
using Petalworks.Core.GameLoop;
using Petalworks.Persistence.Records;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Core.Controllers;

public sealed class MilestoneTests : IDisposable
{
    private readonly ControllerFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// From 5 to 55 a line crosses 10, 25 and 50. Going from 5 to 9 crosses none, and landing
    /// exactly on 10 or 500 counts. Milestone 10 pays 2 points, so 25 and 50 share the other 7 of
    /// the first case.
    /// </summary>
    [Theory]
    [InlineData(5, 50, 3, 9)]
    [InlineData(5, 4, 0, 0)]
    [InlineData(9, 1, 1, 2)]
    [InlineData(450, 50, 1, 20)]
    public void A_line_purchase_counts_the_milestones_it_crosses_and_their_battle_pass_points(int level, int levels, int milestones, int points)
    {
        var line = ControllerFixture.Line(level: level);
        line.CurrentUpgradeModX = levels;

        Assert.Equal(milestones, line.BoostHardPrizeCount());
        Assert.Equal(points, line.TotalBattlePassPointsPrize());
    }

    /// <summary>
    /// A milestone counts as reached at its own level: at 10 the last is 10 and the next is 25. At
    /// 500 there is no next one, which is told by 0.
    /// </summary>
    [Theory]
    [InlineData(10, 25, 10)]
    [InlineData(9, 10, 0)]
    [InlineData(500, 0, 500)]
    public void The_next_milestone_of_a_line_and_the_last_one_reached(int level, int next, int last)
    {
        var line = ControllerFixture.Line(level: level);
        Assert.Equal(next, line.GetNextBoostLevel());
        Assert.Equal(last, line.LastBoostLevel);
    }

    [Fact]
    public void The_lift_looks_for_its_next_milestone_beyond_its_top_level()
    {
        var lift = ControllerFixture.Lift(level: 1500);
        Assert.Equal(1600, lift.GetNextBoostLevel());
        Assert.Equal(1500, lift.LastBoostLevel);
    }

    [Fact]
    public void Buying_fifty_levels_from_level_5_pays_two_hard_cash_for_each_of_the_three_milestones()
    {
        using var location = new LocationFixture();
        var line = location.Slot(1).line;
        line.Level = 5;
        PlayerData.SoftCash = 1e12;
        var hardBefore = PlayerData.HardCash;
        // Read before buying, because the price depends on the level the line stands at.
        var price = UpgradePurchase.Price(line, 50);

        Assert.True(UpgradePurchase.Buy(line, 50));

        Assert.Equal(55, line.Level);
        // Three milestones at 2 hard cash each.
        Assert.Equal(hardBefore + 6, PlayerData.HardCash);
        Assert.Equal(1e12 - price, PlayerData.SoftCash, 3);
        // The purchase of 50 does not stay behind as the line's selected amount.
        Assert.Equal(1, line.CurrentUpgradeModX);
    }

    [Fact]
    public void A_purchase_the_player_cannot_pay_for_changes_nothing()
    {
        using var location = new LocationFixture();
        var lift = location.Game.liftController;
        PlayerData.SoftCash = 1;

        Assert.False(UpgradePurchase.Buy(lift, 10));

        Assert.Equal((1, 1.0), (lift.Level, PlayerData.SoftCash));
        // The record still holds 0 although the lift stands at level 1, so the refused purchase
        // wrote nothing to it.
        Assert.Equal(0, GameManager.currentLevelData!.levels[0].level);
    }
}
