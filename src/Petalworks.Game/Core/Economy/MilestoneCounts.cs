/*
 * Turns the boost tables of BaseStats into arrays indexed by level when the type is initialized.
 * Flags marks the levels that carry one effect, and CountWorkers turns such marks into running
 * totals. The public methods only read the results and also accept levels outside the tables.
 */
namespace Petalworks.Core;

/// <summary>The milestone tables folded into per-level counts, so worker numbers cost one array read.</summary>
internal static class MilestoneCounts
{
    private static readonly int[] LineWorkerMilestones = CountWorkers(BaseStats.LineBoost);
    private static readonly int[] TowerWorkerMilestones = CountWorkers(BaseStats.TowerBoost);
    private static readonly bool[] LiftCapacityMilestones = Flags(BaseStats.LiftBoost, BoostType.CAPACITY);

    /// <summary>Number of line worker milestones at levels 1..level.</summary>
    public static int LineWorkers(int level) => Lookup(LineWorkerMilestones, level);

    /// <summary>Number of shop worker milestones at levels 1..level.</summary>
    public static int TowerWorkers(int level) => Lookup(TowerWorkerMilestones, level);

    /// <summary>
    /// The unsigned cast turns a negative level into a huge number, so one comparison rejects both
    /// ends.
    /// </summary>
    public static bool IsLiftCapacityMilestone(int level) =>
        (uint)level < (uint)LiftCapacityMilestones.Length && LiftCapacityMilestones[level];

    /// <summary>
    /// Levels past the last key keep the final total.
    /// </summary>
    private static int Lookup(int[] counts, int level) =>
        level < 0 ? 0 : counts[Math.Min(level, counts.Length - 1)];

    /// <summary>
    /// Worker milestones at levels 10 and 25 give 0 up to level 9, 1 from 10 and 2 from 25.
    /// </summary>
    private static int[] CountWorkers(IReadOnlyDictionary<int, IReadOnlyList<BoostType>> table)
    {
        var marks = Flags(table, BoostType.WORKERS);
        var counts = new int[marks.Length];
        for (var level = 1; level < marks.Length; level++)
        {
            counts[level] = counts[level - 1] + (marks[level] ? 1 : 0);
        }

        return counts;
    }

    private static bool[] Flags(IReadOnlyDictionary<int, IReadOnlyList<BoostType>> table, BoostType effect)
    {
        // One slot more than the highest key, so a level is its own index; an empty table makes
        // Max throw.
        var marks = new bool[table.Keys.Max() + 1];
        foreach (var (key, effects) in table)
        {
            if (key >= 1 && effects.Contains(effect))
            {
                marks[key] = true;
            }
        }

        return marks;
    }
}
