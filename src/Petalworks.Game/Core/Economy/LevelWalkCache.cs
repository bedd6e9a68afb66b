namespace Petalworks.Core;

/// <summary>The lift and shop capacity walks of one <see cref="BaseStats"/>, without the prestige multiplier,
/// stored for every level up to <see cref="Levels"/> so that a lookup costs one array read.</summary>
/// <remarks>Every entry is produced by the same sequence of double operations as the level-by-level walk,
/// so it is bit-identical to it; the multiplier is applied last by the caller, as in the walk.</remarks>
internal sealed class LevelWalkCache
{
    /// <summary>The highest milestone key of any table; walks beyond it continue from the last entry.</summary>
    public const int Levels = 2400;

    private readonly double[] lift = new double[Levels + 1];
    private readonly double[] tower = new double[Levels + 1];

    public LevelWalkCache(double baseCapacity)
    {
        lift[0] = lift[1] = baseCapacity;
        tower[0] = tower[1] = baseCapacity;
        for (var k = 2; k <= Levels; k++)
        {
            lift[k] = LiftStep(lift[k - 1], k);
            tower[k] = TowerStep(tower[k - 1]);
        }
    }

    public double LiftCapacity(int level)
    {
        if (level <= Levels)
        {
            return lift[Math.Max(level, 0)];
        }

        var a = lift[Levels];
        for (var k = Levels + 1; k <= level; k++)
        {
            a = LiftStep(a, k);
        }

        return a;
    }

    public double TowerCapacity(int level)
    {
        if (level <= Levels)
        {
            return tower[Math.Max(level, 0)];
        }

        var a = tower[Levels];
        for (var k = Levels + 1; k <= level; k++)
        {
            a = TowerStep(a);
        }

        return a;
    }

    private static double LiftStep(double a, int k)
    {
        if (MilestoneCounts.IsLiftCapacityMilestone(k))
        {
            a *= 1.5;
        }

        return a + (a * Settings.CapacityGrowth);
    }

    private static double TowerStep(double a) => a + (a * Settings.CapacityGrowth);
}
