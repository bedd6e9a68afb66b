using System.Globalization;
using System.Text.Json;

namespace Petalworks.Desktop.Tests.Window;

/// <summary>What a save holds, read back through the game's own <c>save dump</c>.</summary>
public sealed record SavedGame(double SoftCash, IReadOnlyList<int> LineLevels)
{
    public static SavedGame Read(VirtualScreen screen, string dataDir)
    {
        var dump = GameProcess.Run(screen.Display, screen.AlsaConfig, "save", "dump", "--data-dir", dataDir);
        Assert.True(dump.ExitCode == 0, $"save dump: exit {dump.ExitCode}: {dump.Error}");
        using var save = JsonDocument.Parse(dump.Output);
        var cash = double.Parse(save.RootElement.GetProperty("softCash").GetString()!, CultureInfo.InvariantCulture);
        using var location = JsonDocument.Parse(save.RootElement.GetProperty("LocationLevelJson_0").GetString()!);
        var levels = location.RootElement.GetProperty("levels").EnumerateArray().Select(l => l.GetProperty("level").GetInt32()).ToList();
        return new SavedGame(cash, levels);
    }
}
