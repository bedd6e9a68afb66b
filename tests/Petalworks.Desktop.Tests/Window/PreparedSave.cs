using Petalworks.Core;
using Petalworks.Core.Simulation;
using Petalworks.Locations;
using Petalworks.Online.Analytics;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;

namespace Petalworks.Desktop.Tests.Window;

/// <summary>Saves a player of location 0 through the game library on the headless host, as the window will read it.</summary>
public static class PreparedSave
{
    private static readonly Lock Gate = new();

    /// <summary>A new player's location with the given purse.</summary>
    public static void Write(string folder, double softCash, int hardCash)
    {
        // The engine is one per process: saves are made one at a time.
        lock (Gate)
        {
            Directory.CreateDirectory(folder);
            var content = ContentFolder.Locate();
            using var host = new HeadlessHost();
            using var session = LocationSession.Start(host, folder, ContentPack.Load(content), LocationContent.Load(content, 0), new MemoryAnalyticsRecorder());
            PlayerData.SoftCash = softCash;
            PlayerData.HardCash = hardCash;
            host.StepFrames(2);
        }
    }
}
