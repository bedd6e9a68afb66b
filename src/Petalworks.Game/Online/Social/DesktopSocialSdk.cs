namespace Petalworks.Online.Social;

/// <summary>The desktop has no social network: the SDK is ready at once and every login ends without a token.</summary>
public sealed class DesktopSocialSdk : ISocialSdk
{
    public const string NotAvailableMessage = "Social login is not available on this computer";

    public bool IsInitialized => true;

    public bool IsLoggedIn => false;

    public string? AccessToken => null;

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLoginResult> callback) =>
        callback(new SocialLoginResult(Cancelled: true, AccessToken: null, Error: NotAvailableMessage));

    public void LogOut()
    {
    }

    public void RequestProfileName(Action<string?, string?> callback) => callback(null, NotAvailableMessage);
}
