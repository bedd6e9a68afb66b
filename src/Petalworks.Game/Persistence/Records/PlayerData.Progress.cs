/*
 * Keeps battle pass, chest and quest progress as single values in the live store, with nothing
 * cached here, so each read reflects the store. Three of the values raise events, and these differ
 * in whether listeners run before or after the write. None of the events carries data, so
 * listeners read the properties themselves.
 */
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Persistence.Records;

// Battle pass, chests and quests.
public static partial class PlayerData
{
    public static event Action? OnQuestCompleted;

    public static event Action? OnLastOpenedeLevelChange;

    public static event Action? OnBattlePassPointsChange;

    public static bool RemainingRewardsGotten { get => PData.GetBool("RemainingRewardsGotten"); set => PData.SetBool("RemainingRewardsGotten", value); }

    /// <summary>
    /// The stored key differs from the property name; saved purchases depend on the key, so it must
    /// stay when the property is renamed.
    /// </summary>
    public static bool IsPremiumPassPurchases { get => PData.GetBool("PremiumPassPurchased"); set => PData.SetBool("PremiumPassPurchased", value); }

    public static int BattlePassPoints
    {
        get => PData.GetInt("BattlePassPoints");
        set
        {
            PData.SetInt("BattlePassPoints", value);
            // Raised after the write, so listeners read the new points; it fires even if the
            // number is the same.
            OnBattlePassPointsChange?.Invoke();
        }
    }

    public static int LastOpenedLevel
    {
        get => PData.GetInt("LastOpenedLevel");
        set
        {
            // Raised before the write: when the level goes from 4 to 5, a listener that reads
            // LastOpenedLevel gets 4.
            OnLastOpenedeLevelChange?.Invoke();
            PData.SetInt("LastOpenedLevel", value);
        }
    }

    public static int PlayedBrownChestFirstTime { get => PData.GetInt("PlayedBrownChestFirstTime"); set => PData.SetInt("PlayedBrownChestFirstTime", value); }

    public static int PlayedPurpleChestFirstTime { get => PData.GetInt("PlayedPurpleChestFirstTime"); set => PData.SetInt("PlayedPurpleChestFirstTime", value); }

    /// <summary>
    /// The ! only quiets the compiler; a null value is passed on to the store as it is.
    /// </summary>
    public static string? BrownChestPlayed { get => PData.GetString("BrownChestPlayed"); set => PData.SetString("BrownChestPlayed", value!); }

    public static string? PurpleChestPlayed { get => PData.GetString("PurpleChestPlayed"); set => PData.SetString("PurpleChestPlayed", value!); }

    public static bool QuestCompletedNotificationEnabled { get => PData.GetBool("QuestCompletedNotificationEnabled"); set => PData.SetBool("QuestCompletedNotificationEnabled", value); }

    public static bool BattlePassNewLevelNotificationEnabled { get => PData.GetBool("BattlePassNewLevelNotificationEnabled"); set => PData.SetBool("BattlePassNewLevelNotificationEnabled", value); }

    public static bool ShowQuestPopupFirstTime { get => PData.GetBool("ShowQuestPopupFirstTime"); set => PData.SetBool("ShowQuestPopupFirstTime", value); }

    public static bool IsQuestCompletedById(int questId) => PData.GetBool(QuestKey(questId, "Completed"));

    // Listeners run while the quest still reads as not completed.
    public static void CompleteQuest(int questId)
    {
        DevLog.Log("Complete Quest " + StoredText.Format(questId));
        // The event does not say which quest was completed. If a listener throws, neither the
        // notification nor the Completed mark is set. A second call for the same quest raises it
        // again, as the mark is not checked.
        OnQuestCompleted?.Invoke();
        QuestCompletedNotificationEnabled = true;
        PData.SetBool(QuestKey(questId, "Completed"), true);
    }

    public static bool IsQuestGottenById(int questId) => PData.GetBool(QuestKey(questId, "Gotten"));

    /// <summary>
    /// Only sets the Gotten mark: it returns nothing and neither reads nor changes the Completed
    /// mark.
    /// </summary>
    public static void GetQuestReward(int questId) => PData.SetBool(QuestKey(questId, "Gotten"), true);

    /// <summary>
    /// The id stands between prefix and mark, which gives each quest two independent flags,
    /// Completed and Gotten.
    /// </summary>
    private static string QuestKey(int questId, string mark) => "IsQuest" + StoredText.Format(questId) + mark;
}
