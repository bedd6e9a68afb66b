namespace Petalworks.Core;

/// <summary>What one line sheet holds: the settings row's values and the 500-row level table.</summary>
/// <remarks><see cref="TableRowsRead"/> counts the level rows the sheet supplied; <see cref="IgnoredRows"/> counts
/// non-blank rows past level 500, which the table has no room for.</remarks>
public sealed record LineSheetData(
    int BlockTime,
    double LinePrice,
    double BlockPrice,
    int HardLinePrice,
    int HardBlockPrice,
    IReadOnlyList<LineStat> Stats,
    int TableRowsRead,
    int IgnoredRows,
    string SettingsRow)
{
    /// <summary>Hands the table and the prices to a record through its three import setters.</summary>
    public void ApplyTo(BaseStats stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        stats.SetupSO(Stats, BlockTime);
        stats.SetupSoftPrices(LinePrice, BlockPrice);
        stats.SetupHardPrices(HardLinePrice, HardBlockPrice);
    }
}
