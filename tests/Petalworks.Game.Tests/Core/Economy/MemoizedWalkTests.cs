/*
 * Compares the capacity, price and worker formulas in Settings with EconomyReference, which
 * computes the same values step by step. One test runs a wide range of levels under several
 * prestige multipliers, and Same demands identical bits so that a changed order of operations is
 * noticed.
 */
using Petalworks.Core;

namespace Petalworks.Tests.Core.Economy;

public sealed class MemoizedWalkTests
{
    public static TheoryData<double> Multipliers => [1.0, 3.0, 7.3];

    [Theory]
    [MemberData(nameof(Multipliers))]
    public void Every_level_matches_the_step_by_step_walk_bit_for_bit(double multiplier)
    {
        // A multiplier of 1 is tested with no prestige source at all, the others with an active
        // fake one.
        using var scope = new SettingsScope(multiplier == 1.0 ? null : new FakePrestige(multiplier));
        var stats = TestStats.Stage(337.5);
        // Runs from below level 1 to past 2400, the last lift milestone, so both ends of the
        // tables are crossed.
        for (var level = -2; level <= 2405; level++)
        {
            Same(EconomyReference.LiftCapacity(stats, level, multiplier), Settings.CalculateLiftCapacity(stats, level), level, "lift capacity");
            Same(EconomyReference.TowerCapacity(stats, level, multiplier), Settings.CalculateTowerCapacity(stats, level), level, "shop capacity");
            Same(EconomyReference.LiftPrice(stats, level, multiplier), Settings.CalculateLiftPrice(stats, level), level, "lift price");
            Same(EconomyReference.TowerPrice(stats, level, multiplier), Settings.CalculateTowerPrice(stats, level), level, "shop price");
            Assert.Equal(EconomyReference.LineWorkers(level), Settings.CalculateLineWorkers(level));
            Assert.Equal(EconomyReference.TowerWorkers(level), Settings.CalculateTowerWorkers(level));
        }
    }

    private static void Same(double expected, double actual, int level, string what)
    {
        // Comparing bits allows no tolerance and even tells 0.0 from -0.0.
        if (BitConverter.DoubleToInt64Bits(expected) != BitConverter.DoubleToInt64Bits(actual))
        {
            Assert.Fail($"{what} at level {level}: walk {expected:R}, table {actual:R}");
        }
    }
}
