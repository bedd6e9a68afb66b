using Petalworks.Core;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Online.Social;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Saving;
using Petalworks.Persistence.Store;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Store.Ads;

namespace Petalworks.Tests.Core.Location;

/// <summary>Puts the process-wide state of a running game back as a fresh process has it.</summary>
public static class ProcessState
{
    /// <summary>Destroys every scene object (so listeners leave), then clears the statics and the engine.</summary>
    public static void TearDown(HeadlessHost host)
    {
        foreach (var root in AllRoots())
        {
            SceneObject.Destroy(root);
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
        host.Dispose();
    }

    /// <summary>The roots of every loaded scene; objects kept across loads hold no listeners of the game.</summary>
    private static List<SceneObject> AllRoots()
    {
        var roots = new List<SceneObject>();
        for (var i = 0; i < SceneManager.sceneCount; i++)
        {
            roots.AddRange(SceneManager.GetSceneAt(i).RootObjects);
        }

        return roots;
    }
}
