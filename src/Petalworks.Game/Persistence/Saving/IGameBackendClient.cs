namespace Petalworks.Persistence.Saving;

/// <summary>The game backend as the save uses it: a social-token login and the player's key/value data. Replies arrive on the main thread.</summary>
public interface IGameBackendClient
{
    bool IsClientLoggedIn { get; }

    /// <summary>The logged-in player's backend identifier, or null.</summary>
    string? PlayerId { get; }

    /// <summary>Logs in with a social access token, creating the account when asked; success gets the player identifier.</summary>
    void LoginWithSocialToken(string accessToken, bool createAccount, Action<string> onSuccess, Action<string> onError);

    void UpdateDisplayName(string displayName, Action onSuccess, Action<string> onError);

    void GetUserData(string playerId, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<string> onError);

    void UpdateUserData(string key, string value, Action onSuccess, Action<string> onError);
}
