/*
 * Holds the state of one location as plain public fields whose initialisers are the values of a
 * new location. LevelDataJsonReader starts from such a record and overwrites what the stored text
 * has, so an initialiser is also the value of any member absent from an older text.
 */
using Petalworks.Platform;

namespace Petalworks.Persistence.Records;

/// <summary>Everything a location keeps between sessions; stored as one JSON text per location.</summary>
public sealed class LevelData
{
    public const int LineCount = 30;

    public string? locationSoftPostfix = string.Empty;
    public bool isPropertyInUse;
    public int prestigeLevel;
    public int playerScore;
    public int prestigeScore;
    public Line[] levels = NewLines();
    public string? managersInGridJson;
    public int managersInStackCount;
    public int managersInStackAfterPrestigeCount;
    /// <summary>
    /// Evaluated for each new record, so a location without a stored time counts from its creation,
    /// not from the default date.
    /// </summary>
    public DateTime lastSessionTime = GameClock.Now;
    public DateTime lastGameTimeOfflineCash = GameClock.Now;
    public double offlineIncome;
    public double resPerSecond;
    public Achievements achievements = new();
    public Boosters boosters = new();
    public int liftLevel = 1;
    public double liftBaseResourcesAmount;
    public string? liftManagerStringJson;
    public int shopLevel = 1;
    public string? shopManagerStringJson;

    public static Line[] NewLines()
    {
        var lines = new Line[LineCount];
        for (var i = 0; i < lines.Length; i++)
        {
            // An array of a class type starts out full of nulls; each slot needs its own Line.
            lines[i] = new Line();
        }

        return lines;
    }

    public void SetSoftCashPostfix(string postfix) => locationSoftPostfix = postfix;

    public void SaveLiftManager(string text) => liftManagerStringJson = text;

    public void SaveShopManager(string text) => shopManagerStringJson = text;
}
