/*
 * Keeps one backend copy of the player's dictionary and reports its progress through StorageState,
 * IsLoaded and IsFailed. The constructor starts a login when it can, which leads to
 * ReadBackendCopy and LoadFromPlayFabString; a usable copy ends in DATA_ENABLE, a failed step in
 * DataUnavailable. Saving runs the other way: the dictionary becomes one text through SaveCopyText
 * and is sent under SaveDataKey. Results arrive through callbacks, so callers check StorageState
 * before GetContainer.
 */
using Petalworks.Online.Social;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Persistence.Saving;

/// <summary>The backend copy of the store: one text under "SaveData" in the logged-in player's data.</summary>
public sealed partial class PlayFabApi : IStorage
{
    public const string SaveDataKey = "SaveData";
    public const string delimeter = SaveCopyText.delimeter;

    private readonly ISocialSdk facebookController;
    private readonly IGameBackendClient backend;
    private PlayerDataContainer? dataContainer;
    private DateTime saveDate = DateTime.MinValue;

    public PlayFabApi(ISocialSdk facebookController, IGameBackendClient backend)
    {
        this.facebookController = facebookController;
        this.backend = backend;
        if (Device.InternetReachability != NetworkReachability.NotReachable && PlayerData.IsFacebookLogInIsInUse)
        {
            FBLogin();
        }
        else
        {
            // Offline or without the login flag, failing at once lets the launch stop waiting and
            // go on with the local file.
            DataUnavailable();
        }
    }

    /// <summary>
    /// Static, so the identifier outlasts one instance; a completed login overwrites it.
    /// </summary>
    public static string PlayFabId { get; set; } = string.Empty;

    /// <summary>
    /// Means the login finished, not that a copy was read: with no SaveData stored, IsLoaded and
    /// IsFailed are both true and StorageState is DATA_DISABLE.
    /// </summary>
    public bool IsLoaded { get; private set; }

    public bool IsFailed { get; private set; }

    public IStorageState StorageState { get; private set; } = IStorageState.LOADING;

    public DateTime SaveDate => saveDate;

    public Action? firstTimeLoginCallBack;

    public Action? logoutCallBack;

    /// <summary>
    /// Throws until a copy has parsed, and again after DataUnavailable drops it.
    /// </summary>
    public PlayerDataContainer GetContainer() =>
        dataContainer ?? throw new InvalidOperationException("The backend copy has not been read");

    public void LoadData()
    {
        StorageState = IStorageState.LOADING;
        ReadBackendCopy();
    }

    public void SaveData(Dictionary<string, string> dictionary)
    {
        // Being logged out only skips the upload here; the text overload also marks the copy
        // unavailable.
        if (!backend.IsClientLoggedIn)
        {
            return;
        }

        string text;
        try
        {
            text = SaveCopyText.Build(GameClock.Now, dictionary);
        }
        catch (FormatException e)
        {
            // Sending it would leave a copy that reads back as the wrong keys; the last good copy stays.
            DevLog.Error("The backend copy was not written: " + e.Message);
            return;
        }

        SaveData(text);
    }

    /// <summary>Sends one copy text; the upload is fire-and-forget, so its result is only logged.</summary>
    public void SaveData(string text)
    {
        if (!backend.IsClientLoggedIn)
        {
            DataUnavailable();
            return;
        }

        // Being offline skips this upload but keeps StorageState, so a later save can try again.
        if (Device.InternetReachability == NetworkReachability.NotReachable)
        {
            return;
        }

        backend.UpdateUserData(SaveDataKey, text, () => { }, error => DevLog.Warning("The backend copy was not written: " + error));
    }

    public void DataUnavailable()
    {
        StorageState = IStorageState.DATA_DISABLE;
        IsFailed = true;
        dataContainer = null;
    }

    public void LoadFromPlayFabString(string text)
    {
        var copy = SaveCopyText.TryParse(text, out var error);
        if (copy is null)
        {
            DevLog.Error("The backend copy is unreadable: " + error);
            DataUnavailable();
            return;
        }

        saveDate = copy.SaveDate;
        dataContainer = new PlayerDataContainer();
        dataContainer.SetData(copy.Data, saveDate);
        StorageState = IStorageState.DATA_ENABLE;
    }

    /// <summary>
    /// Both callbacks settle StorageState, so the LOADING set by LoadData ends once the backend
    /// replies.
    /// </summary>
    private void ReadBackendCopy()
    {
        if (!backend.IsClientLoggedIn)
        {
            DataUnavailable();
            return;
        }

        backend.GetUserData(
            PlayFabId,
            stored =>
            {
                if (stored.TryGetValue(SaveDataKey, out var text))
                {
                    LoadFromPlayFabString(text);
                }
                else
                {
                    DevLog.Log("No SaveData");
                    DataUnavailable();
                }
            },
            error =>
            {
                DevLog.Error(error);
                DataUnavailable();
            });
    }
}
