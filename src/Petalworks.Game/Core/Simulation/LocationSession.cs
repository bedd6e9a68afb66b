using Petalworks.Core.GameLoop;
using Petalworks.Core.SceneBuilding;
using Petalworks.Core.Services;
using Petalworks.Locations;
using Petalworks.Online.Analytics;
using Petalworks.Online.Social;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Saving;
using Petalworks.Persistence.Store;
using Petalworks.Platform.Engine;
using Petalworks.Store.Ads;

namespace Petalworks.Core.Simulation;

/// <summary>Location 0 launched on a headless host from a save folder; ending it leaves the process as a fresh one.</summary>
public sealed class LocationSession : IDisposable
{
    /// <summary>Frames the launch may take before it counts as stuck.</summary>
    public const int LaunchFrameLimit = 2000;

    private readonly HeadlessHost host;

    private LocationSession(HeadlessHost host, GameManager game)
    {
        this.host = host;
        Game = game;
    }

    public GameManager Game { get; }

    public static LocationSession Start(HeadlessHost host, string dataFolder, ContentPack content, LocationBase location, IAnalyticsRecorder analytics)
    {
        ArgumentNullException.ThrowIfNull(host);
        LocationSceneBuilder.RegisterMainScene(content, location);
        LocationLaunch.Start(dataFolder, analytics);
        return new LocationSession(host, WaitForLocation(host, null));
    }

    /// <summary>Plays until a location other than <paramref name="previous"/> has opened (after a launch or a restart) and returns its game loop.</summary>
    public static GameManager WaitForLocation(HeadlessHost host, GameManager? previous)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.RunUntil(() => SceneManager.GetActiveScene().FindFirst<GameManager>() is { linesManager.isLinesReady: true } game && game != previous, LaunchFrameLimit);

        // The opening sequence resumes on the frame after the lines report ready.
        host.StepFrames(2);
        return SceneManager.GetActiveScene().FindFirst<GameManager>()!;
    }

    /// <summary>Destroys every scene object, so listeners leave and the location saves, then clears the process-wide state.</summary>
    public void Dispose()
    {
        for (var i = 0; i < SceneManager.sceneCount; i++)
        {
            foreach (var root in SceneManager.GetSceneAt(i).RootObjects)
            {
                SceneObject.Destroy(root);
            }
        }

        host.StepFrames(1);
        SaveLoadManager.Instance?.Destroy();
        FacebookController.Instance?.Destroy();
        Settings.Instance?.ClearInstance();
        PData.SetDataContainer(null);
        PData.SetDataManager(null);
        LevelDataHolder.levels = [];
        GameManager.currentLevelData = null;
        GameManager.CurrentLocationId = 0;
        GameManager.currentProduceSoftCashPostfix = string.Empty;
        GameManager.cashModifier = GameManager.capacityModifier = GameManager.wSpeedModifier = GameManager.mSpeedModifier = 1f;
        GameManager.isMapLoading = false;
        AdsManager.Network = null;
        GameAnalytics.Recorder = null;
    }
}
