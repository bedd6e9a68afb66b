/*
 * Builds BaseStats for the economy tests, either as a line with numbered rows or as a stage with
 * only a base capacity and speed.
 */
using Petalworks.Core;

namespace Petalworks.Tests.Core.Economy;

internal static class TestStats
{
    /// <summary>A line whose row r has cost 1000 + r and income 10 + r.</summary>
    public static BaseStats Line()
    {
        var stats = new BaseStats { ControllerName = "Daisy", BaseMoveSpeed = 2f, BaseCapacityAmount = 10 };
        // Row 0 belongs to level 1, so 500 rows cover levels 1 to 500.
        stats.SetupSO(Enumerable.Range(0, 500).Select(r => new LineStat(1000 + r, 10 + r)), 0);
        return stats;
    }

    public static BaseStats Stage(double baseCapacity, float speed = 2f) =>
        new() { BaseCapacityAmount = baseCapacity, BaseMoveSpeed = speed };
}
