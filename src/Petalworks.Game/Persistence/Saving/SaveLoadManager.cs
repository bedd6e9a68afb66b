/*
 * Holds the storages and feature records, picks which loaded copy becomes the live store, and
 * sends saves from PData back to the storages. The launch loading fills storageHolders, then
 * SetupData compares the enabled copies. A save first lets the levels and registered records write
 * into the live store, then passes PData.Data on; the timed upload skips that first step. Login
 * and logout hand the boot-scene action to the backend storage as its callback.
 */
using Petalworks.Online.Social;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Persistence.Saving;

/// <summary>
/// Loads every copy of the store at launch, makes the one with the most progress live, and writes the saves.
/// Driven by the host: <see cref="Start"/> once, then <see cref="Tick"/> every frame with the fixed-step clock.
/// </summary>
public sealed partial class SaveLoadManager
{
    /// <summary>
    /// Both periods are in seconds of the fixed-step clock: started at 0, uploads fall due at 120,
    /// 300 and 480.
    /// </summary>
    public const double FirstUploadDelay = 120d;
    public const double UploadPeriod = 180d;

    /// <summary>
    /// Static, so registrations outlast any one manager. A holder must not register or unregister
    /// others from its Init or Save, since changing the list breaks the foreach running over it.
    /// </summary>
    private static readonly List<IRecordHolder> recordHolders = [];

    private readonly ISocialSdk socialSdk;
    private readonly IGameBackendClient backend;
    private readonly Action loadBootScene;
    private readonly string dataFolder;

    public SaveLoadManager(ISocialSdk socialSdk, IGameBackendClient backend, Action loadBootScene, string? dataFolder = null)
    {
        this.socialSdk = socialSdk;
        this.backend = backend;
        this.loadBootScene = loadBootScene;
        this.dataFolder = dataFolder ?? Device.PersistentDataPath;
        // The first manager keeps the slot; Start on a later one finds it there and hands over.
        Instance ??= this;
    }

    public static SaveLoadManager? Instance { get; private set; }

    /// <summary>The feature records saved with the location records (battle pass, card and building upgrades).</summary>
    public static IReadOnlyList<IRecordHolder> RecordHolders => recordHolders;

    public List<IStorage> storageHolders = [];

    public LocalStorageDataHolder? localStorage;

    public PlayFabApi? playFabApiStorage;

    /// <summary>
    /// In seconds; read when a loading begins, so a change affects only the next one.
    /// </summary>
    public double waitTimeForFBInitialization = 15d;

    public static void RegisterRecordHolder(IRecordHolder holder)
    {
        if (!recordHolders.Contains(holder))
        {
            recordHolders.Add(holder);
        }
    }

    public static void UnregisterRecordHolder(IRecordHolder holder) => recordHolders.Remove(holder);

    public void SaveData()
    {
        SaveRecords();
        foreach (var storage in storageHolders)
        {
            storage.SaveData(PData.Data);
        }
    }

    public void SaveLocalData()
    {
        SaveRecords();
        if (localStorage is { StorageState: not IStorageState.LOADING })
        {
            localStorage.SaveData(PData.Data);
        }
    }

    // The timed upload carries the store as it stands; the records are not written into it first.
    public void SavePlayFab()
    {
        if (playFabApiStorage is { StorageState: IStorageState.DATA_ENABLE } && PlayerData.IsFacebookLogInIsInUse)
        {
            playFabApiStorage.SaveData(PData.Data);
        }
    }

    public void DeleteAll()
    {
        // Init rebuilds the records from the live store, so the old one must be released first;
        // the final SaveData carries the wipe to the storages.
        PData.FreeDataContainer();
        LevelDataHolder.Init();
        foreach (var holder in recordHolders)
        {
            holder.Init();
        }

        SaveData();
    }

    public void LoginWithFacebook()
    {
        if (playFabApiStorage is { } storage)
        {
            // Set before FBLogin because a held token and a backend that answers at once can
            // finish the login inside that call.
            storage.firstTimeLoginCallBack = loadBootScene;
            storage.FBLogin();
        }
    }

    public void FacebookLogout()
    {
        if (playFabApiStorage is { } storage)
        {
            storage.logoutCallBack = loadBootScene;
            storage.FacebookLogout();
        }
    }

    public void LoginWithGoogleAccount() => LoginWithFacebook();

    public void LogoutGoogleAccount() => FacebookLogout();

    /// <summary>Makes the copy with the greatest player plus prestige score the live store; a tie keeps the earlier (local) copy.</summary>
    public void SetupData()
    {
        PData.SetDataManager(this);
        var enabled = storageHolders.Where(s => s.StorageState == IStorageState.DATA_ENABLE).ToList();
        // A single enabled copy wins without being scored.
        IStorage? chosen = enabled.Count == 1 ? enabled[0] : null;
        if (enabled.Count >= 2)
        {
            var best = long.MinValue;
            foreach (var storage in enabled)
            {
                try
                {
                    var container = storage.GetContainer();
                    var playerScore = container.GetInt("PlayerScore", 0);
                    var prestigeScore = container.GetInt("PrestigeScore", 0);
                    DevLog.Log("PLAYER SCORE: " + StoredText.Format(playerScore));
                    DevLog.Log("PRESTIGE SCORE: " + StoredText.Format(prestigeScore));
                    // The sums are long, so two large int scores cannot wrap. A local 1200 + 30
                    // against a backend 1000 + 230 gives 1230 twice, and the strict comparison
                    // keeps the local copy, which the launch adds first.
                    if (chosen is null || (long)playerScore + prestigeScore > best)
                    {
                        chosen = storage;
                        best = (long)playerScore + prestigeScore;
                    }
                }
                catch (Exception e)
                {
                    // A copy that throws is passed over and the others still compete.
                    DevLog.Error(e);
                }
            }
        }

        if (chosen is null)
        {
            DevLog.Error("No copy of the save could be read");
            return;
        }

        PData.SetDataContainer(chosen.GetContainer());
    }

    private void SaveRecords()
    {
        LevelDataHolder.SaveLevels();
        foreach (var holder in recordHolders)
        {
            holder.Save();
        }
    }
}
