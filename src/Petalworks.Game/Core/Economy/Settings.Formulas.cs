namespace Petalworks.Core;

public partial class Settings
{
    /// <summary>Growth per level of lift and shop capacity: 0.3 as a single-precision constant (0.30000001192092896).</summary>
    internal const double CapacityGrowth = 0.3f;

    /// <summary>Lift price per unit of capacity: 0.08 as a single-precision constant (0.07999999821186066).</summary>
    internal const double LiftPriceFactor = 0.08f;

    private const float LiftSpeedPerLevel = 0.015f;

    /// <summary>The current prestige step's multiplier while the prestige controller is active; otherwise 1.</summary>
    public static double PrestigeMultiplier =>
        Instance?.prestigeController is { IsActive: true } prestige ? prestige.CurrentPrestigeMultiplier : 1.0;

    /// <summary>Capacity of a line: 0 at level 0, else the table's income at the level, times the prestige multiplier.</summary>
    public static double CalculateLineCapacity(BaseStats stats, int level) =>
        level == 0 ? 0 : stats.LineStatsArray[level - 1].income * PrestigeMultiplier;

    /// <summary>Capacity of the lift: +30% per level from 2, ×1.5 first at each capacity milestone.</summary>
    public static double CalculateLiftCapacity(BaseStats stats, int level) =>
        stats.WalkCache.LiftCapacity(level) * PrestigeMultiplier;

    /// <summary>Capacity of the shop: +30% per level from 2; milestones do not enter.</summary>
    public static double CalculateTowerCapacity(BaseStats stats, int level) =>
        stats.WalkCache.TowerCapacity(level) * PrestigeMultiplier;

    /// <summary>Capacity of a stage of the given kind at the given level; 0 for an unknown kind.</summary>
    public static double CalculateCapacity(ControllerType type, BaseStats stats, int level) => type switch
    {
        ControllerType.LINE => CalculateLineCapacity(stats, level),
        ControllerType.LIFT => CalculateLiftCapacity(stats, level),
        ControllerType.TOWER => CalculateTowerCapacity(stats, level),
        _ => 0,
    };

    /// <summary>Workers of a line: 1 plus the worker milestones reached.</summary>
    public static int CalculateLineWorkers(int level) => 1 + MilestoneCounts.LineWorkers(level);

    /// <summary>Workers of the shop: 1 plus the worker milestones reached.</summary>
    public static int CalculateTowerWorkers(int level) => 1 + MilestoneCounts.TowerWorkers(level);

    /// <summary>The lift always has one worker.</summary>
    public static int CalculateLiftWorkers(int level) => 1;

    /// <summary>Workers of a stage of the given kind; 0 for an unknown kind.</summary>
    public static int CalculateWorkers(ControllerType type, int level) => type switch
    {
        ControllerType.LINE => CalculateLineWorkers(level),
        ControllerType.LIFT => CalculateLiftWorkers(level),
        ControllerType.TOWER => CalculateTowerWorkers(level),
        _ => 0,
    };

    public static float CalculateLineMovementSpeed(BaseStats stats, int level) => stats.BaseMoveSpeed;

    public static float CalculateTowerMovementSpeed(BaseStats stats, int level) => stats.BaseMoveSpeed;

    /// <summary>The lift speeds up by 0.015 per level, in single precision.</summary>
    public static float CalculateLiftMovementSpeed(BaseStats stats, int level) => stats.BaseMoveSpeed + (level * LiftSpeedPerLevel);

    /// <summary>Movement speed of a stage of the given kind; 0 for an unknown kind.</summary>
    public static float CalculateMovementSpeed(ControllerType type, BaseStats stats, int level) => type switch
    {
        ControllerType.LINE => CalculateLineMovementSpeed(stats, level),
        ControllerType.LIFT => CalculateLiftMovementSpeed(stats, level),
        ControllerType.TOWER => CalculateTowerMovementSpeed(stats, level),
        _ => 0f,
    };

    /// <summary>Price of reaching <paramref name="level"/> on a line: the cost of row level − 1, clamped to rows 1..499.</summary>
    public static double CalculateLinePrice(BaseStats stats, int level) =>
        stats.LineStatsArray[Math.Clamp(level - 1, 1, SettingsSO.maxLineLevel - 1)].cost;

    /// <summary>Price of reaching <paramref name="level"/> on the lift: its capacity there times 0.08 (single precision).</summary>
    public static double CalculateLiftPrice(BaseStats stats, int level) => CalculateLiftCapacity(stats, level) * LiftPriceFactor;

    /// <summary>Price of reaching <paramref name="level"/> in the shop: capacity × f × clamp(w, 1, 10), widened in that order.</summary>
    public static double CalculateTowerPrice(BaseStats stats, int level) =>
        CalculateTowerCapacity(stats, level) * TowerPriceLevelFactor(level) * Math.Clamp(TowerPriceWorkersFactor(level), 1f, 10f);

    /// <summary>The shop price factor w before its clamp: 0.5 plus 0.5 per worker milestone reached.</summary>
    internal static float TowerPriceWorkersFactor(int level) => 0.5f + (0.5f * MilestoneCounts.TowerWorkers(level));

    /// <summary>The shop price factor f: (level mod 800) / 800 + 0.1 in single precision.</summary>
    internal static float TowerPriceLevelFactor(int level) => ((level % 800) / 800f) + 0.1f;
}
