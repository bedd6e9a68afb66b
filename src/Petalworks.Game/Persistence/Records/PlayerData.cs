/*
 * Gives the game typed access to player-wide values, most of them read from and written to the
 * live store on each use. Soft cash is one amount per postfix under a shared key prefix, and its
 * setters meet in SetSoftCashByPostfix, which stores and then raises the event. Offline income
 * lives in the loaded location's record instead, and the social login flag in the device
 * preferences.
 */
using Petalworks.Core.GameLoop;
using Petalworks.Online.Social;
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Persistence.Records;

/// <summary>Player-wide values over fixed keys of the live store, with change events for what screens follow.</summary>
public static partial class PlayerData
{
    public const string SoftCashKey = "softCash";

    /// <summary>
    /// Selects the amount SoftCashByPostfix works on; shared by all callers, so set it right before
    /// using that property.
    /// </summary>
    public static string softByPostfix = string.Empty;

    public static event Action<double>? OnPlayerSoftCashChange;

    public static event Action<int>? OnPlayerHardCashChange;

    public static double SoftCash
    {
        // Follows the location's currency: the same property reaches another stored amount once
        // GameManager changes its postfix.
        get => GetSoftCashByPostfix(GameManager.currentProduceSoftCashPostfix);
        set => SetSoftCashByPostfix(GameManager.currentProduceSoftCashPostfix, value);
    }

    public static double SoftCashByPostfix
    {
        // Reads the stored amount directly, without the floor at zero that GetSoftCashByPostfix
        // applies.
        get => PData.GetDouble(SoftCashKey + softByPostfix);
        set => SetSoftCashByPostfix(softByPostfix, value);
    }

    public static int HardCash
    {
        get => PData.GetInt("hardCash");
        set
        {
            PData.SetInt("hardCash", value);
            OnPlayerHardCashChange?.Invoke(value);
        }
    }

    public static double OfflineIncome
    {
        // Reads 0 while no location is loaded; a value set then is dropped with a warning.
        // Otherwise it reaches the store only when the record itself is saved.
        get => GameManager.currentLevelData?.offlineIncome ?? 0d;
        set
        {
            if (GameManager.currentLevelData is { } record)
            {
                record.offlineIncome = value;
            }
            else
            {
                DevLog.Warning("Offline income set while no location is loaded");
            }
        }
    }

    public static int LastLocationIndex { get => PData.GetInt("LastLocationIndex"); set => PData.SetInt("LastLocationIndex", value); }

    public static int PlayerScore { get => PData.GetInt("PlayerScore"); set => PData.SetInt("PlayerScore", value); }

    public static int PrestigeScore { get => PData.GetInt("PrestigeScore"); set => PData.SetInt("PrestigeScore", value); }

    // Kept on the device, not in the save, so a backend copy never changes it.
    public static bool IsFacebookLogInIsInUse
    {
        // Only 1 counts as logged in; any other number reads as false.
        get => Device.Preferences.GetInt("IsPlayerLoggedIntoFacebook") == 1;
        set => Device.Preferences.SetInt("IsPlayerLoggedIntoFacebook", value ? 1 : 0);
    }

    public static bool IsApplicationRated { get => PData.GetBool("IsApplicationRated"); set => PData.SetBool("IsApplicationRated", value); }

    public static int PaymentCount
    {
        get => PData.GetInt("PaymentCount");
        set
        {
            PData.SetInt("PaymentCount", value);
            // Matches exact counts, not ranges: 3 sends "Paying average", 4 and 5 send nothing, 6
            // sends "Paying a lot". Assigning the same count again repeats the event.
            var status = value switch
            {
                1 => "Paying",
                2 => "Paying little",
                3 => "Paying average",
                6 => "Paying a lot",
                _ => null,
            };
            if (status is not null)
            {
                // Nothing is sent while no controller exists or before its Start has run; the
                // count is stored either way.
                FacebookController.Instance?.PaymentStatus(status);
            }
        }
    }

    public static int LastOpenedBuildingId { get => PData.GetInt("LastOpenedBuildingId"); set => PData.SetInt("LastOpenedBuildingId", value); }

    public static int CurrentEventId { get => PData.GetInt("CurrentEventId"); set => PData.SetInt("CurrentEventId", value); }

    public static double GetSoftCashByPostfix(string postfix)
    {
        var value = PData.GetDouble(SoftCashKey + postfix);
        // A stored -5 reads as 0 here, while the store keeps -5.
        return value <= 0d ? 0d : value;
    }

    public static void SetSoftCashByPostfix(string postfix, double value)
    {
        PData.SetDouble(SoftCashKey + postfix, value);
        // Listeners get the amount as given, without its postfix, so they cannot tell from the
        // event which currency changed.
        OnPlayerSoftCashChange?.Invoke(value);
    }

    public static bool IsLineUpgradedToMax(int lineId) => PData.GetBool(LineMaxKey(lineId));

    /// <summary>
    /// Sets the mark for good as far as this class goes; it has no method to clear it.
    /// </summary>
    public static void SetLineUpgradedToMax(int lineId) => PData.SetBool(LineMaxKey(lineId), true);

    private static string LineMaxKey(int lineId) => $"IsLine{StoredText.Format(lineId)}UpgradedToMax";
}
