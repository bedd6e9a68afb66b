using Petalworks.Core.GameLoop;
using Petalworks.Persistence.Store;
using Petalworks.Platform;
using LocationBoosters = Petalworks.Persistence.Records.Boosters;

namespace Petalworks.Boosters;

// The count lives in the game store and is shared by all locations; the flag and the end time belong to the current location.
public partial class GameBooster
{
    public const string CountKeyPrefix = "GameBoosterCount";
    public const string ActiveKeyPrefix = "GameBoosterActive";
    public const string EndKeyPrefix = "EndOfBoosterWorkTime";
    public const string UseKeyPrefix = "BoosterUseTime";

    // No run lasts this long; an end further ahead is damaged data and would never run out.
    private static readonly TimeSpan ImplausibleTimeLeft = TimeSpan.FromDays(365);

    public override int Count
    {
        get => PData.GetInt(CountKeyPrefix + boosterSaveName);
        set => PData.SetInt(CountKeyPrefix + boosterSaveName, value);
    }

    /// <summary>Whether the booster runs in the current location; false, and not written, while no location is loaded.</summary>
    public bool IsActive
    {
        get => LocationStore?.GetBool(ActiveKeyPrefix + boosterSaveName) ?? false;
        set
        {
            if (LocationStore is not { } store)
            {
                return;
            }

            store.SetBool(ActiveKeyPrefix + boosterSaveName, value);
            OnActiveStatusChangeEvent?.Invoke(this, value);
        }
    }

    public bool IsBoostActive => EndOfBoosterWorkTime - GameClock.Now > TimeSpan.Zero;

    /// <summary>End of the running period; a missing, unreadable or implausibly distant time is stored and read as now.</summary>
    public DateTime EndOfBoosterWorkTime
    {
        get
        {
            var now = GameClock.Now;
            if (LocationStore is not { } store)
            {
                return now;
            }

            var read = StoredText.TryParseDate(store.GetString(EndKeyPrefix + boosterSaveName), out var end);
            var kept = read ? KeepAfterClockSetBack(store, end, now) : now;
            if (isNotForSale)
            {
                kept = BoosterDuration.CapAdTime(kept, now);
            }

            if (kept - now > ImplausibleTimeLeft)
            {
                kept = now;
            }

            if (!read || kept != end)
            {
                EndOfBoosterWorkTime = kept;
            }

            return kept;
        }

        set => LocationStore?.SetString(EndKeyPrefix + boosterSaveName, StoredText.Format(value));
    }

    private static LocationBoosters? LocationStore => GameManager.currentLevelData?.boosters;

    // A clock set back before the last use would stretch the run by as much; it keeps no more than it had right after that use.
    private DateTime KeepAfterClockSetBack(DataWorker store, DateTime end, DateTime now)
    {
        var useKey = UseKeyPrefix + boosterSaveName;
        if (!StoredText.TryParseDate(store.GetString(useKey), out var used) || now >= used)
        {
            return end;
        }

        store.SetString(useKey, StoredText.Format(now));
        return end > used ? now + (end - used) : now;
    }
}
