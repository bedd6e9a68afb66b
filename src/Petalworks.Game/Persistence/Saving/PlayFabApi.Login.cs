/*
 * Joins a social login to a backend login in one chain: FBLogin obtains a social token,
 * FBConnectWithPlayfab trades it for a player identifier, and the completion handler reads that
 * player's copy. A failure at either login ends in DataUnavailable, so a launch waiting on
 * IsLoaded or IsFailed can go on. The constructor and SaveLoadManager both enter through FBLogin.
 */
using Petalworks.Persistence.Records;
using Petalworks.Platform;

namespace Petalworks.Persistence.Saving;

// The social login that opens the backend copy.
public sealed partial class PlayFabApi
{
    private static readonly string[] ReadPermissions = ["user_friends", "public_profile", "email"];

    public void FBLogin()
    {
        if (facebookController.IsLoggedIn && facebookController.AccessToken is { } token)
        {
            FBConnectWithPlayfab(token);
        }
        else
        {
            facebookController.LogIn(ReadPermissions, OnFacebookLoginCallback);
        }
    }

    public void FacebookLogout()
    {
        facebookController.LogOut();
        PlayerData.IsFacebookLogInIsInUse = false;
        logoutCallBack?.Invoke();
    }

    private void OnFacebookLoginCallback(Online.Social.SocialLoginResult result)
    {
        if (result.Cancelled || string.IsNullOrEmpty(result.AccessToken))
        {
            if (result.Error is not null)
            {
                DevLog.Log(result.Error);
            }

            // Clearing the flag stops a later constructor from logging in by itself; a backend
            // refusal in OnPlayfabFacebookAuthFailed leaves the flag as it was.
            PlayerData.IsFacebookLogInIsInUse = false;
            DataUnavailable();
            return;
        }

        FBConnectWithPlayfab(result.AccessToken);
    }

    private void FBConnectWithPlayfab(string accessToken) =>
        backend.LoginWithSocialToken(accessToken, createAccount: true, OnPlayfabFacebookAuthComplete, OnPlayfabFacebookAuthFailed);

    private void OnPlayfabFacebookAuthFailed(string error)
    {
        DevLog.Error("PlayFab Error: " + error);
        DataUnavailable();
    }

    private void OnPlayfabFacebookAuthComplete(string playerId)
    {
        SetFacebookUsernameToPlayfab();
        // Must precede ReadBackendCopy, which asks for the data of PlayFabId.
        PlayFabId = playerId;
        ReadBackendCopy();
        if (!PlayerData.IsFacebookLogInIsInUse)
        {
            PlayerData.IsFacebookLogInIsInUse = true;
        }

        // Set even when the read found no copy: the launch then keeps this storage among the
        // holders, so SaveData can upload a first copy for a new account.
        IsLoaded = true;
        firstTimeLoginCallBack?.Invoke();
    }

    private void SetFacebookUsernameToPlayfab() => facebookController.RequestProfileName(UserNameCallBack);

    private void UserNameCallBack(string? name, string? error)
    {
        if (error is not null || name is null)
        {
            DevLog.Error(error ?? "The profile has no name");
            return;
        }

        UpdateUserName(name);
    }

    private void UpdateUserName(string name) =>
        backend.UpdateDisplayName(name, () => { }, error => DevLog.Error("The display name was not set: " + error));
}
