using Petalworks.Core;
using Petalworks.Core.SceneBuilding;
using Petalworks.Desktop.Audio;
using Petalworks.Locations;
using Petalworks.Online.Analytics;
using Petalworks.Platform;
using Petalworks.Platform.Audio;
using Petalworks.Platform.Engine;
using Petalworks.Store.Ads;
using Petalworks.Ui.Audio;

namespace Petalworks.Desktop.Play;

/// <summary>Starts the game library in the window: content, errors to the log, sound, ads, then the save and location 0.</summary>
internal static class GameLaunch
{
    public const string AnalyticsFile = "analytics.log";

    /// <summary>Loads the content and begins the launch; the location scene appears some frames later.</summary>
    public static void Start(ISoundPlayer sound)
    {
        var contentFolder = ContentFolder.Locate();
        var content = ContentPack.Load(contentFolder);
        var location = LocationContent.Load(contentFolder, 0);

        EngineLoop.Reset();
        EngineErrors.Handler = DevLog.Error;
        AudioDevice.Output = new GameAudioOutput(sound);
        AdsManager.Network = new SimulatedAdNetwork();
        SceneObject.DontDestroyOnLoad(AudioController.CreateWithPlayers());
        LocationSceneBuilder.RegisterMainScene(content, location);
        LocationLaunch.Start(Device.PersistentDataPath, new FileLogAnalyticsRecorder(Path.Combine(Device.PersistentDataPath, AnalyticsFile)));
    }
}
