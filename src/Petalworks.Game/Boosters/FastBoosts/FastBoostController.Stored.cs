using Petalworks.Core;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;

namespace Petalworks.Boosters.FastBoosts;

// The boost's kind and seconds left, kept in the current location's booster store.
public sealed partial class FastBoostController
{
    public const string BoostTypeKey = "FastBoostType";
    public const string BoostTimeKey = "FastBoostStop";

    /// <summary>No offers until more than this many lines are bought.</summary>
    public const int MinLinesBeforeOffers = 2;

    public const float FirstOfferMinDelay = 15f;

    /// <summary>The dial's refresh while a boost runs, and right after the location opens on a running boost.</summary>
    public const float RunningRefresh = 1f;
    public const float RunningRefreshOnStart = 0.5f;

    private const int BoostKinds = 4;

    /// <summary>A boost runs in the current location.</summary>
    public static bool IsBoosted => BoostTime > 0f;

    /// <summary>The kind of the running or last offered boost; an unknown stored kind reads as Cash.</summary>
    public static FastBoostType BoostType
    {
        get
        {
            var stored = GameManager.currentLevelData?.boosters.GetInt(BoostTypeKey) ?? 0;
            return stored is >= 0 and < BoostKinds ? (FastBoostType)stored : FastBoostType.Cash;
        }

        set => GameManager.currentLevelData?.boosters.SetInt(BoostTypeKey, (int)value);
    }

    /// <summary>Seconds of boost left, never more than one boost's length: a damaged or edited store grants no endless boost.</summary>
    public static float BoostTime
    {
        get
        {
            var stored = GameManager.currentLevelData?.boosters.GetFloat(BoostTimeKey) ?? 0f;
            return float.IsNaN(stored) ? 0f : Math.Clamp(stored, 0f, SettingsSO.fastBoostAdsTime);
        }

        set => GameManager.currentLevelData?.boosters.SetFloat(BoostTimeKey, Math.Max(value, 0f));
    }

    private static bool IsRunning(FastBoostType kind) => IsBoosted && BoostType == kind;
}
