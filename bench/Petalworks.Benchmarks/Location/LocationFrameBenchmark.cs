using BenchmarkDotNet.Attributes;
using Petalworks.Core;
using Petalworks.Core.Simulation;
using Petalworks.Locations;
using Petalworks.Managers;
using Petalworks.Online.Analytics;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;

namespace Petalworks.Benchmarks.Location;

/// <summary>One frame of a fully built location: thirty lines at level 500 with five gardeners each, the lift, the shop and
/// its customers, a manager in every slot, after a minute of play so that every figure is on its way.</summary>
[MemoryDiagnoser]
public class LocationFrameBenchmark
{
    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-bench-location-").FullName;
    private HeadlessHost host = null!;
    private LocationSession session = null!;

    [GlobalSetup]
    public void Setup()
    {
        var contentFolder = ContentFolder.Locate();
        host = new HeadlessHost();
        session = LocationSession.Start(host, folder, ContentPack.Load(contentFolder), LocationContent.Load(contentFolder, 0), new MemoryAnalyticsRecorder());
        var game = session.Game;
        PlayerData.SoftCash = 1e300;
        foreach (var slot in game.linesManager.lines)
        {
            slot.LineLevel = SettingsSO.maxLineLevel;
        }

        game.liftController.Level = 1000;
        game.towerController.Level = 1000;
        game.linesManager.RefreshLines();
        ManagerPlacement.PlaceBest(game.baseControllers.Select(c => c.manager).OfType<BaseManager>(), ManagerEntity.MaxLevel);
        host.StepSeconds(60);
        Console.WriteLine($"// figures: {game.workers.Count(w => w.ActiveInHierarchy)} workers, {game.customersPool!.customers.Count(c => c.ActiveInHierarchy)} customers active");
    }

    /// <summary>Every figure's step of one frame, as the game loop runs it.</summary>
    [Benchmark]
    public void FigureUpdate() => session.Game.MoveFigures();

    /// <summary>A whole engine frame: every object's update, the due timers and routines, and the figures.</summary>
    [Benchmark]
    public void WholeFrame() => host.StepFrames(1);

    [GlobalCleanup]
    public void Cleanup()
    {
        session.Dispose();
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
