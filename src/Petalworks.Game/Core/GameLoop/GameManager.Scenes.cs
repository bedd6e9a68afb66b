using System.Collections;
using System.Globalization;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Core.GameLoop;

public partial class GameManager
{
    /// <summary>The overlay shows this long before the next scene starts loading.</summary>
    public const float LeaveDelay = 0.3f;

    public const int BootSceneIndex = 0;

    public SceneObject? loaderPanel;
    public Label? loadingText;

    public void LoadMapAsync()
    {
        DevLog.Log("isMapLoading: " + (isMapLoading ? "True" : "False"));
        Leave("Map", airport: false);
    }

    public void LoadAirportAsync()
    {
        if (Leave("Airport", airport: true))
        {
            Services.GameAnalytics.LogCustomEvent("AirportOpenIcon");
        }
    }

    public void LoadEventAsync() => Leave("BattlePass", airport: false);

    public void LoadShipAsync()
    {
        if (Leave("Level_8", airport: false))
        {
            PlayerData.LastLocationIndex = SettingsSO.eventLocationId;
        }
    }

    /// <summary>Deletes every stored key and starts again from the boot scene.</summary>
    public void NewGame()
    {
        PData.DeleteAll();
        StartCoroutine(LoadBootScene());
    }

    public void SetManagerAfterPrestige(int count) => Record.managersInStackAfterPrestigeCount += count;

    /// <summary>Prestige: every stage back to its start, the cash gone, then the boot scene.</summary>
    public void ResetGameForPrestige()
    {
        linesManager.ResetAllLinesWithout(1);
        linesManager.RestoreBlocks();
        towerController.ResetController(1);
        liftController.ResetController(1);
        liftBase?.ResetResources();
        Services.PrestigeResets.Run();
        PlayerData.SoftCash = 0;
        Record.resPerSecond = 0;
        LevelDataHolder.SaveLevels();
        WriteStore();

        // Until the boot scene is part of the build, the location restarts itself.
        _ = TryLoadScene(() => SceneManager.LoadSceneAsync(BootSceneIndex))
            ?? TryLoadScene(() => SceneManager.LoadSceneAsync(SceneManager.GetActiveScene().name));
    }

    /// <summary>Starts leaving for a scene behind the loading overlay; false when a scene change is already under way.</summary>
    private bool Leave(string sceneName, bool airport)
    {
        if (isMapLoading)
        {
            return false;
        }

        isMapLoading = true;
        var overlay = Instantiate<Disabler>(airport ? "AirportLoadingOverlay" : "LoadingOverlay");
        if (cam is not null)
        {
            overlay.Position = cam.Position;
        }

        StoreIncomePerSecond();
        LevelDataHolder.SaveLevels();
        Invoke(() => LoadLeavingScene(sceneName, overlay), LeaveDelay);
        return true;
    }

    private static void LoadLeavingScene(string sceneName, Disabler overlay)
    {
        if (TryLoadScene(() => SceneManager.LoadSceneAsync(sceneName)) is null)
        {
            overlay.DisableAndDestroy();
        }
    }

    /// <summary>Starts a scene load; a scene missing from this build is logged and the player stays where they are.</summary>
    private static AsyncOperation? TryLoadScene(Func<AsyncOperation> load)
    {
        try
        {
            return load();
        }
        catch (ArgumentException e)
        {
            DevLog.Error(e.Message);
            return null;
        }
    }

    private IEnumerator LoadBootScene()
    {
        var operation = TryLoadScene(() => SceneManager.LoadSceneAsync(BootSceneIndex));
        while (operation is { isDone: false })
        {
            loaderPanel?.SetActive(true);
            if (loadingText is not null)
            {
                loadingText.Text = "Loading " + (operation.progress * 100).ToString("F0", CultureInfo.InvariantCulture) + "%";
            }

            yield return null;
        }
    }
}
