using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Online.Analytics;
using Petalworks.Online.Social;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Saving;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Core.SceneBuilding;

/// <summary>Starts the game until the boot scene exists: the local save becomes the live store, then location 0 opens.</summary>
public static class LocationLaunch
{
    /// <summary>Creates the save manager's object in the active scene; once the store is live, builds the records and loads "MainScene".</summary>
    public static SaveLoadDriver Start(string dataFolder, IAnalyticsRecorder analytics)
    {
        GameAnalytics.Recorder = analytics;
        if (FacebookController.Instance is null)
        {
            new FacebookController(analytics).Start();
        }

        var manager = new SaveLoadManager(new DesktopSocialSdk(), new InMemoryGameBackend(), LoadBootScene, dataFolder);
        return SceneObject.Instantiate<SaveLoadDriver>("SaveLoadManager", null, d =>
        {
            d.manager = manager;
            d.onLoaded = () =>
            {
                LevelDataHolder.Init();
                SceneManager.LoadSceneAsync(LocationSceneBuilder.MainSceneName);
            };
        });
    }

    /// <summary>A login or logout restarts from the boot scene; until it exists, the location scene is reloaded.</summary>
    private static void LoadBootScene()
    {
        DevLog.Log("Restarting the location after a login change");
        SceneManager.LoadSceneAsync(LocationSceneBuilder.MainSceneName);
    }
}
