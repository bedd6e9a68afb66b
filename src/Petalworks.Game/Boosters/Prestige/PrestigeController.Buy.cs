using System.Globalization;
using Petalworks.Core;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Managers.Grid;
using Petalworks.Persistence.Records;
using Petalworks.Platform;

namespace Petalworks.Boosters;

// Buying a step: the managers come back as waiting ones, the points go to the prestige score, and the location restarts.
public sealed partial class PrestigeController
{
    public const int PrestigeHardCashPrize = 100;

    /// <summary>The event location's quests completed by prestige levels 1, 2 and 3.</summary>
    private static readonly int[] LevelQuests = [5, 10, 13];

    /// <summary>The panel's buy button. Without a next step or its price in hand nothing happens.</summary>
    public void BuyPrestige()
    {
        if (gameManager is null || NextStep is not { } next || next.prestigePrice > PlayerData.SoftCash)
        {
            DevLog.Warning("Prestige not bought: no next step, not enough cash or no game loop");
            GameFeedback.Play(GameCue.NotEnoughSound);
            return;
        }

        gameManager.SetManagerAfterPrestige(ManagersController.Instance?.GetTotalManagers() ?? 0);
        CurrentPrestigeLevel += 1;
        var level = CurrentPrestigeLevel;
        if (gameManager.CurrentLocationIndex == SettingsSO.eventLocationId)
        {
            CheckQuest();
        }

        OnPrestigeLevelChange?.Invoke(level);
        PlayerData.PrestigeScore += LocationPoints.CalculatePoints(gameManager);
        PlayerData.PlayerScore = 0;
        PlayerData.HardCash += PrestigeHardCashPrize;
        prestigePanel?.SetActive(false);
        gameManager.ResetGameForPrestige();
        LogPurchase(gameManager.CurrentLocationIndex, level);
    }

    /// <summary>In the event location, prestige levels 1 to 3 complete their quests once.</summary>
    public void CheckQuest()
    {
        var level = CurrentPrestigeLevel;
        if (level >= 1 && level <= LevelQuests.Length && !PlayerData.IsQuestCompletedById(LevelQuests[level - 1]))
        {
            PlayerData.CompleteQuest(LevelQuests[level - 1]);
        }
    }

    private static void LogPurchase(int locationIndex, int level)
    {
        var number = level.ToString(CultureInfo.InvariantCulture);
        var value = new Dictionary<string, string>(StringComparer.Ordinal) { ["value"] = number };
        switch (locationIndex)
        {
            case 0:
                GameAnalytics.Recorder?.Record("Buy Prestige " + number, value);
                break;
            case 1:
                GameAnalytics.Recorder?.Record("B2_BuyPrestige", value);
                GameAnalytics.Recorder?.Record("B2_BuyPrestige_" + number, value);
                break;
        }
    }
}
