/*
 * Stores the flags behind the news markers and tells listeners when one is set. Crystal and card
 * news is kept per panel, and the combined properties are worked out from the panel flags on each
 * read. Most setters go through SetNews, which stores first and raises the event last, so a
 * listener that reads back sees the new state.
 */
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Persistence.Records;

// News markers of the upgrade panels, chests and boosters.
public static partial class PlayerData
{
    /// <summary>
    /// Panel ids run from 0 to one below the count; a flag set for an id outside that range is
    /// stored but does not show in the combined property.
    /// </summary>
    private const int CrystalPanelCount = 8;
    private const int CardPanelCount = 3;
    private const string CardButtonsKey = "CardUpgradeButtonsEnabled";
    private const string BuildingButtonsKey = "BuildingUpgradeButtonsEnabled";

    public static event Action<bool>? OnCrystalNotificationEnabled;

    public static event Action<bool>? OnNewCardUpgradeNotificationEnabled;

    public static event Action<bool>? OnChestAvailableNotificationEnabled;

    public static event Action<bool>? OnNewBoosterNotificationEnabledEnabled;

    /// <summary>
    /// True as soon as one panel has news; nothing is stored for the total, so it cannot disagree
    /// with the panels.
    /// </summary>
    public static bool NewCrystalNotificationEnabled => Enumerable.Range(0, CrystalPanelCount).Any(GetNewCrystalNotificationEnabled);

    public static bool NewCardUpgradeNotificationEnabled => Enumerable.Range(0, CardPanelCount).Any(GetNewCardUpgradeNotification);

    public static bool ChestAvailableNotification
    {
        get => PData.GetBool("ChestAvailableNotification");
        // Passing null for the buttons key means this news switches no upgrade buttons on.
        set => SetNews("ChestAvailableNotification", value, null, OnChestAvailableNotificationEnabled);
    }

    public static bool NewBoosterNotification
    {
        get => PData.GetBool("NewBoosterNotification");
        set => SetNews("NewBoosterNotification", value, null, OnNewBoosterNotificationEnabledEnabled);
    }

    // Listeners hear the current news before the new value is stored.
    public static bool CheckNewCardsNeeded
    {
        get => PData.GetBool("CheckNewCardsNeeded");
        set
        {
            DevLog.Log("CheckNewCards = " + (value ? "True" : "False"));
            // The event carries the combined card news, not the value being assigned, and a
            // listener reading CheckNewCardsNeeded still gets the old one.
            OnNewCardUpgradeNotificationEnabled?.Invoke(NewCardUpgradeNotificationEnabled);
            PData.SetBool("CheckNewCardsNeeded", value);
        }
    }

    public static bool CardUpgradeButtonsEnabled { get => PData.GetBool(CardButtonsKey); set => PData.SetBool(CardButtonsKey, value); }

    public static bool BuildingUpgradeButtonsEnabled { get => PData.GetBool(BuildingButtonsKey); set => PData.SetBool(BuildingButtonsKey, value); }

    public static bool GetNewCrystalNotificationEnabled(int panelId) => PData.GetBool(CrystalKey(panelId));

    public static void SetNewCrystalNotificationEnabled(int panelId, bool value) =>
        SetNews(CrystalKey(panelId), value, BuildingButtonsKey, OnCrystalNotificationEnabled);

    public static bool GetNewCardUpgradeNotification(int panelId) => PData.GetBool(CardKey(panelId));

    public static void SetNewCardUpgradeNotification(int panelId, bool value) =>
        SetNews(CardKey(panelId), value, CardButtonsKey, OnNewCardUpgradeNotificationEnabled);

    // News on a panel also shows the buttons that lead to it; listeners hear every change.
    private static void SetNews(string key, bool value, string? buttonsKey, Action<bool>? listeners)
    {
        PData.SetBool(key, value);
        // One way only: clearing a panel leaves the buttons flag on, since another panel may still
        // need it. It goes off through CardUpgradeButtonsEnabled or BuildingUpgradeButtonsEnabled.
        if (value && buttonsKey is not null)
        {
            PData.SetBool(buttonsKey, true);
        }

        // Raised even when the value did not change. Listeners get this panel's value: clearing
        // panel 1 sends false even while panel 0 has news, so the total must be read from the
        // combined property.
        listeners?.Invoke(value);
    }

    /// <summary>
    /// The prefix and id form the stored key; changing the prefix would orphan flags already saved.
    /// </summary>
    private static string CrystalKey(int panelId) => "NewCrystalNotificationEnabled" + StoredText.Format(panelId);

    private static string CardKey(int panelId) => "NewCardUpgradeNotificationEnabled" + StoredText.Format(panelId);
}
