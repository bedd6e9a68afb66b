using Petalworks.Core;
using Petalworks.Core.Simulation;
using Petalworks.Core.GameLoop;
using Petalworks.Locations;
using Petalworks.Managers.Grid;
using Petalworks.Online.Analytics;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;

namespace Petalworks.Desktop.Tests.Window;

/// <summary>Saves a player of location 0 through the game library on the headless host, as the window will read it.</summary>
public static class PreparedSave
{
    private static readonly Lock Gate = new();

    /// <summary>A new player's location with the given purse.</summary>
    /// <param name="managersInGrid">The manager grid in its stored text form; empty leaves the grid empty.</param>
    public static void Write(string folder, double softCash, int hardCash, string managersInGrid = "")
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
            if (managersInGrid.Length > 0)
            {
                // Read back by the grid at once, so the save that follows writes the same text.
                GameManager.currentLevelData!.managersInGridJson = managersInGrid;
                SceneObject.FindObjectOfType<MergeGrid>()!.RestoreMergeManagers();
            }

            host.StepFrames(2);
        }
    }
}
