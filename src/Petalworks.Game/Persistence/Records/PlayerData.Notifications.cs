using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Persistence.Records;

// News markers of the upgrade panels, chests and boosters.
public static partial class PlayerData
{
    private const int CrystalPanelCount = 8;
    private const int CardPanelCount = 3;

    public static event Action<bool>? OnCrystalNotificationEnabled;

    public static event Action<bool>? OnNewCardUpgradeNotificationEnabled;

    public static event Action<bool>? OnChestAvailableNotificationEnabled;

    public static event Action<bool>? OnNewBoosterNotificationEnabledEnabled;

    public static bool NewCrystalNotificationEnabled => Enumerable.Range(0, CrystalPanelCount).Any(GetNewCrystalNotificationEnabled);

    public static bool NewCardUpgradeNotificationEnabled => Enumerable.Range(0, CardPanelCount).Any(GetNewCardUpgradeNotification);

    public static bool ChestAvailableNotification
    {
        get => PData.GetBool("ChestAvailableNotification");
        set
        {
            PData.SetBool("ChestAvailableNotification", value);
            OnChestAvailableNotificationEnabled?.Invoke(value);
        }
    }

    public static bool NewBoosterNotification
    {
        get => PData.GetBool("NewBoosterNotification");
        set
        {
            PData.SetBool("NewBoosterNotification", value);
            OnNewBoosterNotificationEnabledEnabled?.Invoke(value);
        }
    }

    // Listeners hear the current news before the new value is stored.
    public static bool CheckNewCardsNeeded
    {
        get => PData.GetBool("CheckNewCardsNeeded");
        set
        {
            DevLog.Log("CheckNewCards = " + (value ? "True" : "False"));
            OnNewCardUpgradeNotificationEnabled?.Invoke(NewCardUpgradeNotificationEnabled);
            PData.SetBool("CheckNewCardsNeeded", value);
        }
    }

    public static bool CardUpgradeButtonsEnabled { get => PData.GetBool("CardUpgradeButtonsEnabled"); set => PData.SetBool("CardUpgradeButtonsEnabled", value); }

    public static bool BuildingUpgradeButtonsEnabled { get => PData.GetBool("BuildingUpgradeButtonsEnabled"); set => PData.SetBool("BuildingUpgradeButtonsEnabled", value); }

    public static bool GetNewCrystalNotificationEnabled(int panelId) => PData.GetBool(CrystalKey(panelId));

    public static void SetNewCrystalNotificationEnabled(int panelId, bool value)
    {
        PData.SetBool(CrystalKey(panelId), value);
        if (value)
        {
            BuildingUpgradeButtonsEnabled = true;
        }

        OnCrystalNotificationEnabled?.Invoke(value);
    }

    public static bool GetNewCardUpgradeNotification(int panelId) => PData.GetBool(CardKey(panelId));

    public static void SetNewCardUpgradeNotification(int panelId, bool value)
    {
        PData.SetBool(CardKey(panelId), value);
        if (value)
        {
            CardUpgradeButtonsEnabled = true;
        }

        OnNewCardUpgradeNotificationEnabled?.Invoke(value);
    }

    private static string CrystalKey(int panelId) => "NewCrystalNotificationEnabled" + StoredText.Format(panelId);

    private static string CardKey(int panelId) => "NewCardUpgradeNotificationEnabled" + StoredText.Format(panelId);
}
