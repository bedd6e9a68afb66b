/*
 * Defines which levels of a line, the lift and the shop are milestones, what each one boosts, and
 * how many battle-pass points a milestone level is worth. The boost tables are built once through
 * Table and are read-only afterwards, so they can be shared freely. EconomyReference reads the
 * capacity entries of LiftBoost and the worker entries of LineBoost and TowerBoost, so editing a
 * key shifts capacities, worker counts and prices from that level on.
 */
using System.Collections.ObjectModel;

namespace Petalworks.Core;

public sealed partial class BaseStats
{
    /// <summary>Milestones of a line (levels 1..500).</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<BoostType>> LineBoost = Table(
        (10, [BoostType.WORKERS, BoostType.CAPACITY]),
        (25, [BoostType.CAPACITY]),
        (50, [BoostType.WORKERS]),
        (100, [BoostType.CAPACITY]),
        (200, [BoostType.WORKERS, BoostType.CAPACITY]),
        (300, [BoostType.CAPACITY]),
        (400, [BoostType.WORKERS, BoostType.CAPACITY]),
        (500, [BoostType.CAPACITY]));

    /// <summary>Milestones of the lift: capacity at 10, 40, 80, every hundred from 100 to 2000, and 2400.</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<BoostType>> LiftBoost = Table(
        [.. new[] { 10, 40, 80 }.Concat(Enumerable.Range(1, 20).Select(i => i * 100)).Append(2400)
            .Select(level => (level, (BoostType[])[BoostType.CAPACITY]))]);

    /// <summary>Milestones of the shop: workers at six levels, capacity at seventeen.</summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<BoostType>> TowerBoost = Table(
        [.. new[] { 20, 100, 500, 900, 1300, 1700 }.Select(level => (level, (BoostType[])[BoostType.WORKERS]))
            .Concat(new[] { 50, 200, 300, 400, 600, 700, 800, 1000, 1100, 1200, 1400, 1500, 1600, 1800, 1900, 2000, 2400 }
                .Select(level => (level, (BoostType[])[BoostType.CAPACITY])))
            .OrderBy(entry => entry.level)]);

    /// <summary>Battle-pass points for reaching a milestone level in the event location.</summary>
    public static readonly IReadOnlyDictionary<int, int> battlePassPointsBoost = new ReadOnlyDictionary<int, int>(
        new[] { (10, 2), (25, 2), (50, 5), (100, 5), (200, 10), (300, 10) }
            .Concat(Enumerable.Range(4, 17).Select(i => (i * 100, 20)))
            .Append((2400, 20))
            .ToDictionary(entry => entry.Item1, entry => entry.Item2));

    /// <summary>
    /// Wraps both the dictionary and each effect array, so a caller cannot alter a table even by
    /// casting. A level listed twice makes ToDictionary throw while the static fields initialise,
    /// which leaves BaseStats unusable; a level with two effects therefore needs one entry holding
    /// both, as level 10 of LineBoost does.
    /// </summary>
    private static ReadOnlyDictionary<int, IReadOnlyList<BoostType>> Table(params (int Level, BoostType[] Effects)[] entries) =>
        new(entries.ToDictionary(entry => entry.Level, entry => (IReadOnlyList<BoostType>)Array.AsReadOnly(entry.Effects)));
}
