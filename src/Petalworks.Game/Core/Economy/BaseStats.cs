using System.Collections.ObjectModel;

namespace Petalworks.Core;

/// <summary>Stats of one production stage: a line tier, the lift or the shop.</summary>
/// <remarks>The descriptive values are fixed when the record is built; the line table and the prices
/// come in through the three setters, which the content loader and the spreadsheet import share.</remarks>
public sealed partial class BaseStats
{
    private LineStat[] lineStats = [];
    private ReadOnlyCollection<LineStat> lineStatsView = ReadOnlyCollection<LineStat>.Empty;
    private int blockTime;
    private double linePrice;
    private double blockPrice;
    private int hardLinePrice;
    private int hardBlockPrice;
    private LevelWalkCache? walkCache;

    public string ControllerName { get; init; } = "";

    public float BaseMoveSpeed { get; init; }

    /// <summary>Capacity at level 1, the start of the lift and shop walks.</summary>
    public double BaseCapacityAmount { get; init; }

    /// <summary>Read by no operation of the game; kept with the record.</summary>
    public double BaseCost { get; init; }

    /// <summary>Name of the produced item; read by no operation of the game.</summary>
    public string ElementName { get; init; } = "";

    public string WorkersAbilityTitle { get; init; } = "";

    public string MoveSpeedAbilityTitle { get; init; } = "";

    public string WorkSpeedAbilityTitle { get; init; } = "";

    public string CapacityAbilityTitle { get; init; } = "";

    /// <summary>Picture name of the line's goods.</summary>
    public string FlowerSprite { get; init; } = "";

    /// <summary>Picture name of the line's background.</summary>
    public string BackgroundSprite { get; init; } = "";

    /// <summary>Line level table: row r is level r + 1.</summary>
    public IReadOnlyList<LineStat> LineStats => lineStatsView;

    public int BlockTime => blockTime;

    public double LinePrice => linePrice;

    /// <summary>Imported soft price of unblocking; read by no operation of the game.</summary>
    public double LineBlockPrice => blockPrice;

    public int HardLinePrice => hardLinePrice;

    public int HardBlockPrice => hardBlockPrice;

    /// <summary>The table without the read-only wrapper, for the per-frame formulas.</summary>
    internal LineStat[] LineStatsArray => lineStats;

    /// <summary>The P-free lift and shop walks of this record, built on first use.</summary>
    internal LevelWalkCache WalkCache => walkCache ?? BuildWalkCache();

    // Two threads racing here build equal tables; whichever is stored last wins, and both are correct.
    private LevelWalkCache BuildWalkCache() => walkCache = new LevelWalkCache(BaseCapacityAmount);

    public void SetupSO(IEnumerable<LineStat> stats, int blockSeconds)
    {
        ArgumentNullException.ThrowIfNull(stats);
        lineStats = [.. stats];
        lineStatsView = Array.AsReadOnly(lineStats);
        blockTime = blockSeconds;
    }

    public void SetupSoftPrices(double lineSoftprice, double blockSoftPrice)
    {
        linePrice = lineSoftprice;
        blockPrice = blockSoftPrice;
    }

    public void SetupHardPrices(int linePrice, int blockPrice)
    {
        hardLinePrice = linePrice;
        hardBlockPrice = blockPrice;
    }
}
