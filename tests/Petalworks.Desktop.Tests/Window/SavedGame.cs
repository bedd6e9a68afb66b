/*
 * Runs the game as a child process with save dump and turns the JSON it prints into values that
 * tests can compare. The data is nested: the dump is one JSON object, and its location record is a
 * string holding JSON of its own, which is parsed a second time. A missing purse, location, grid
 * or boost becomes zero, empty or DateTime.MinValue, while a non-zero exit fails the test with the
 * process's error text.
 */
using System.Globalization;
using System.Text.Json;

namespace Petalworks.Desktop.Tests.Window;

/// <summary>What a save holds, read back through the game's own <c>save dump</c>.</summary>
public sealed record SavedGame(double SoftCash, IReadOnlyList<int> LineLevels, DateTime LastSession, string ManagersInGrid = "", DateTime AdBoostEnd = default)
{
    /// <summary>
    /// Ends in ads_x2, the save name of the ad booster; if that name changes, the lookup misses and
    /// the boost reads as DateTime.MinValue.
    /// </summary>
    private const string AdBoostKey = "EndOfBoosterWorkTimeads_x2";

    public static SavedGame Read(VirtualScreen screen, string dataDir)
    {
        var dump = GameProcess.Run(screen.Display, screen.AlsaConfig, "save", "dump", "--data-dir", dataDir);
        Assert.True(dump.ExitCode == 0, $"save dump: exit {dump.ExitCode}: {dump.Error}");
        using var save = JsonDocument.Parse(dump.Output);
        // A save written before the location first stood has neither yet.
        var cash = save.RootElement.TryGetProperty("softCash", out var soft) ? double.Parse(soft.GetString()!, CultureInfo.InvariantCulture) : 0;
        if (!save.RootElement.TryGetProperty("LocationLevelJson_0", out var record))
        {
            return new SavedGame(cash, [], DateTime.MinValue);
        }

        using var location = JsonDocument.Parse(record.GetString()!);
        var levels = location.RootElement.GetProperty("levels").EnumerateArray().Select(l => l.GetProperty("level").GetInt32()).ToList();
        var left = DateTime.Parse(location.RootElement.GetProperty("lastSessionTime").GetString()!, CultureInfo.InvariantCulture);
        var grid = location.RootElement.TryGetProperty("managersInGridJson", out var text) ? text.GetString() ?? "" : "";
        var boost = location.RootElement.GetProperty("boosters").GetProperty("data").TryGetProperty(AdBoostKey, out var end)
            ? DateTime.ParseExact(end.GetString()!, "MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture)
            : DateTime.MinValue;
        return new SavedGame(cash, levels, left, grid, boost);
    }
}
