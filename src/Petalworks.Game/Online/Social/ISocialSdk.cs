namespace Petalworks.Online.Social;

/// <summary>The social network's SDK as the game uses it. Replies arrive on the main thread.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    string? AccessToken { get; }

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLoginResult> callback);

    void LogOut();

    /// <summary>Asks for the player's profile name; the callback gets the name, or null and an error text.</summary>
    void RequestProfileName(Action<string?, string?> callback);
}
