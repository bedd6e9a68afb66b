using System.Globalization;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Online.Social;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Boosters;

public partial class GameBooster
{
    public const string UseEventName = "Use booster";

    /// <summary>The booster-time percentage of the current location's building upgrades.</summary>
    public static int AdBoostTime => BuildingPercentages.Get(GameManager.CurrentLocationId, BuildingUpgradeId.AdBoostTime);

    public void AddBooster(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        PlayerData.NewBoosterNotification = true;
        Count += count;
    }

    /// <summary>Starts the booster in the current location, or extends it while it runs; uses up one unless it is the ad booster.</summary>
    /// <exception cref="InvalidOperationException">No location is loaded, or none of the booster is owned; nothing changes.</exception>
    public void ActivateBooster()
    {
        var store = GameManager.currentLevelData?.boosters ?? throw Refused("no location is loaded");
        if (!isNotForSale && Count < 1)
        {
            throw Refused("none is owned");
        }

        var now = GameClock.Now;
        var from = IsActive && IsBoostActive ? EndOfBoosterWorkTime : now;
        var end = from.AddMinutes(BoosterDuration.UseMinutes(useTimeMins, AdBoostTime));
        FacebookController.Instance?.LogCustomEvent(UseEventName, name);
        if (isNotForSale)
        {
            end = BoosterDuration.CapAdTime(end, now);
        }
        else
        {
            Count -= 1;
        }

        EndOfBoosterWorkTime = end;
        store.SetString(UseKeyPrefix + boosterSaveName, StoredText.Format(now));
        IsActive = true;
    }

    public void DeactivateBooster() => IsActive = false;

    public void ResetBooster()
    {
        IsActive = false;
        EndOfBoosterWorkTime = GameClock.Now;
    }

    private InvalidOperationException Refused(string reason) =>
        new(string.Format(CultureInfo.InvariantCulture, "Booster \"{0}\" can't run: {1}", boosterSaveName, reason));
}
