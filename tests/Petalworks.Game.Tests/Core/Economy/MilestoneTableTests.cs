/*
 * Pins the static milestone tables of BaseStats, meaning which levels grant which effects and
 * battle pass points, and checks the setters an import uses. The formulas for capacity and workers
 * depend on these levels, so a changed entry shifts results elsewhere.
 */
using Petalworks.Core;

namespace Petalworks.Tests.Core.Economy;

public sealed class MilestoneTableTests
{
    [Fact]
    public void Tables_hold_the_listed_milestones()
    {
        Assert.Equal([10, 25, 50, 100, 200, 300, 400, 500], BaseStats.LineBoost.Keys.Order());
        // Level 10 grants two effects at once, while level 50 below adds a worker only.
        Assert.Equal([BoostType.WORKERS, BoostType.CAPACITY], BaseStats.LineBoost[10]);
        Assert.Equal([BoostType.WORKERS], BaseStats.LineBoost[50]);
        Assert.Equal(24, BaseStats.LiftBoost.Count);
        Assert.All(BaseStats.LiftBoost.Values, effects => Assert.Equal([BoostType.CAPACITY], effects));
        Assert.Equal([10, 40, 80, 100], BaseStats.LiftBoost.Keys.Order().Take(4));
        Assert.Equal(2400, BaseStats.LiftBoost.Keys.Max());
        Assert.Equal(23, BaseStats.TowerBoost.Count);
        // Six worker milestones on top of the first worker give a shop at most seven.
        Assert.Equal([20, 100, 500, 900, 1300, 1700], BaseStats.TowerBoost.Where(e => e.Value.Contains(BoostType.WORKERS)).Select(e => e.Key).Order());
        // No table grants SPEED.
        Assert.DoesNotContain(BaseStats.LineBoost.Values.Concat(BaseStats.LiftBoost.Values).Concat(BaseStats.TowerBoost.Values), e => e.Contains(BoostType.SPEED));
    }

    [Theory]
    [InlineData(10, 2)]
    [InlineData(25, 2)]
    [InlineData(50, 5)]
    [InlineData(100, 5)]
    [InlineData(200, 10)]
    [InlineData(300, 10)]
    [InlineData(400, 20)]
    [InlineData(1300, 20)]
    [InlineData(2000, 20)]
    [InlineData(2400, 20)]
    public void Battle_pass_points_per_milestone(int level, int points) => Assert.Equal(points, BaseStats.battlePassPointsBoost[level]);

    [Fact]
    public void Battle_pass_table_has_no_other_keys()
    {
        Assert.Equal(24, BaseStats.battlePassPointsBoost.Count);
        // 2100 lies between the keys 2000 and 2400 but is none itself, so indexing the table with
        // it would throw.
        Assert.False(BaseStats.battlePassPointsBoost.ContainsKey(2100));
    }

    [Fact]
    public void Import_setters_fill_the_read_only_properties()
    {
        var stats = new BaseStats();
        stats.SetupSO([new LineStat(1, 2)], 300);
        stats.SetupSoftPrices(10, 20);
        stats.SetupHardPrices(100, 30);
        // Each setter fills its own group: rows with block time, then the soft prices, then the
        // hard ones.
        Assert.Equal([new LineStat(1, 2)], stats.LineStats);
        Assert.Equal((300, 10.0, 20.0, 100, 30), (stats.BlockTime, stats.LinePrice, stats.LineBlockPrice, stats.HardLinePrice, stats.HardBlockPrice));
        // The property must not expose an array, since a caller could cast it back and overwrite
        // rows.
        Assert.False(stats.LineStats is LineStat[]);
    }
}
