/*
 * Computes capacities, worker counts and prices of the stages directly from a BaseStats record and
 * the milestone tables. The capacity walks compound from level 1 and apply the prestige multiplier
 * last; the price methods build on them, and the worker counts share CountWorkerMilestones.
 */
namespace Petalworks.Core;

/// <summary>The stage formulas walked level by level, exactly as they are defined.</summary>
/// <remarks>The game reads the memoized tables of <see cref="Settings"/>; these walks are the yardstick
/// that the tests and benchmarks hold the tables against.</remarks>
internal static class EconomyReference
{
    public static double LiftCapacity(BaseStats stats, int level, double prestigeMultiplier)
    {
        var a = stats.BaseCapacityAmount;
        for (var k = 2; k <= level; k++)
        {
            // The milestone factor comes before the growth, so the growth applies to the raised
            // value: 100 entering level 10 becomes 150, then about 195.
            if (BaseStats.LiftBoost.TryGetValue(k, out var effects) && effects.Contains(BoostType.CAPACITY))
            {
                a *= 1.5;
            }

            a += a * 0.3f;
        }

        return a * prestigeMultiplier;
    }

    public static double TowerCapacity(BaseStats stats, int level, double prestigeMultiplier)
    {
        var a = stats.BaseCapacityAmount;
        for (var i = 0; i < level - 1; i++)
        {
            // The float literal widens to a double slightly above 0.3; writing 0.3 instead would
            // change the results. Level 1 takes no step, level 3 takes two: 100, 130, about 169.
            a += a * 0.3f;
        }

        return a * prestigeMultiplier;
    }

    /// <summary>
    /// At level 60 the worker milestones 10 and 50 count, giving 1 + 2 = 3.
    /// </summary>
    public static int LineWorkers(int level) => 1 + CountWorkerMilestones(BaseStats.LineBoost, level);

    public static int TowerWorkers(int level) => 1 + CountWorkerMilestones(BaseStats.TowerBoost, level);

    public static double LiftPrice(BaseStats stats, int level, double prestigeMultiplier) =>
        LiftCapacity(stats, level, prestigeMultiplier) * 0.08f;

    public static double TowerPrice(BaseStats stats, int level, double prestigeMultiplier)
    {
        var w = 0.5f;
        foreach (var (key, effects) in BaseStats.TowerBoost)
        {
            if (key >= 1 && key <= level && effects.Contains(BoostType.WORKERS))
            {
                w += 0.5f;
            }
        }

        // The share restarts at each multiple of 800: level 400 gives 0.6, level 800 gives 0.1.
        // The lower clamp keeps w at 1 until the second worker milestone, at level 100, lifts it
        // to 1.5.
        var f = (level % 800) / 800f + 0.1f;
        return TowerCapacity(stats, level, prestigeMultiplier) * f * Math.Clamp(w, 1f, 10f);
    }

    private static int CountWorkerMilestones(IReadOnlyDictionary<int, IReadOnlyList<BoostType>> table, int level)
    {
        var n = 0;
        foreach (var (key, effects) in table)
        {
            if (key >= 1 && key <= level && effects.Contains(BoostType.WORKERS))
            {
                n++;
            }
        }

        return n;
    }
}
