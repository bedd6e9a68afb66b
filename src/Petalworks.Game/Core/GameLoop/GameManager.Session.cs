using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Core.GameLoop;

public partial class GameManager
{
    /// <summary>Stores the time the player left the location.</summary>
    public void SaveFocusChangeTime() => LastSessionTime = GameClock.Now;

    /// <summary>Stores the leaving time and writes the game store.</summary>
    public void SaveGame()
    {
        SaveFocusChangeTime();
        WriteStore();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            OfflineIncome();
            return;
        }

        if (PlayerData.OfflineIncome <= 0.1)
        {
            LastGameTimeOfflineCash = GameClock.Now;
        }

        SaveOnLeaving();
    }

    protected override void OnApplicationQuit() => SaveOnLeaving();

    /// <summary>The income per second shown on the world map.</summary>
    private void StoreIncomePerSecond() => Record.resPerSecond = CalculateOfflineIncome(TimeSpan.FromSeconds(1), 1);

    private void SaveOnLeaving()
    {
        SaveFocusChangeTime();
        StoreIncomePerSecond();
        LevelDataHolder.SaveLevels();
        WriteStore();
    }

    private static void WriteStore()
    {
        if (PData.IsInited)
        {
            PData.Save();
        }
        else
        {
            DevLog.Error("No game store to save");
        }
    }
}
