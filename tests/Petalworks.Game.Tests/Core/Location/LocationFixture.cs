using Petalworks.Core;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Lines;
using Petalworks.Core.Simulation;
using Petalworks.Core.Workers;
using Petalworks.Locations;
using Petalworks.Online.Analytics;
using Petalworks.Platform.Engine;
using Petalworks.Store.Ads;

namespace Petalworks.Tests.Core.Location;

/// <summary>Location 0 playing on a headless host, on a save in a folder of its own.</summary>
public sealed class LocationFixture : IDisposable
{
    private static readonly Lazy<ContentPack> SharedContent = new(() => ContentPack.Load(ContentFolder.Locate()));
    private static readonly Lazy<LocationBase> SharedLocation = new(() => LocationContent.Load(ContentFolder.Locate(), 0));

    private readonly bool ownsFolder;
    private readonly LocationSession session;

    public LocationFixture(string? dataFolder = null, DateTimeOffset? start = null)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("petalworks-location-").FullName;
        Host = new HeadlessHost(start);
        AdsManager.Network = Ads;
        session = LocationSession.Start(Host, DataFolder, Content, SharedLocation.Value, Analytics);
    }

    public static ContentPack Content => SharedContent.Value;

    public HeadlessHost Host { get; }

    public string DataFolder { get; }

    public MemoryAnalyticsRecorder Analytics { get; } = new();

    public ScriptedAdNetwork Ads { get; } = new();

    public GameManager Game => session.Game;

    public LinesManager Lines => Game.linesManager;

    public LineHolder Slot(int number) => Lines.lines[number - 1];

    public LiftBase LiftBase => Game.liftBase!;

    /// <summary>Taps a world object (a figure, or a button standing on a floor) through the camera.</summary>
    public void Tap(SceneObject target) => Host.Tap(Camera.Main!.WorldToScreen(target.Position));

    /// <summary>Plays <paramref name="seconds"/> of game time.</summary>
    public void Play(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Ends the session cleanly and, unless a restart follows, removes the save folder.</summary>
    public void Dispose()
    {
        session.Dispose();
        Host.Dispose();
        if (ownsFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
