/*
 * Stands in for the social SDK in the save tests, with each answer set by the test and callbacks
 * run before the call returns. LogIn records the permissions asked for and then applies
 * LoginAnswer.
 */
using Petalworks.Online.Social;

namespace Petalworks.Tests.Persistence.Saving;

/// <summary>A social SDK whose state and login answer the test sets.</summary>
internal sealed class ScriptedSocialSdk : ISocialSdk
{
    public bool IsInitialized { get; set; } = true;

    public bool IsLoggedIn { get; set; }

    public string? AccessToken { get; set; }

    /// <summary>
    /// Cancelled unless a test sets another answer, so a login never succeeds by accident.
    /// </summary>
    public SocialLoginResult LoginAnswer { get; set; } = new(Cancelled: true, AccessToken: null, Error: null);

    public string? ProfileName { get; set; } = "Rosa";

    public List<IReadOnlyList<string>> LoginRequests { get; } = [];

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLoginResult> callback)
    {
        LoginRequests.Add(readPermissions);
        // State and token change before the callback runs, so the callback already sees the
        // result. A login needs both no cancellation and a token.
        IsLoggedIn = !LoginAnswer.Cancelled && LoginAnswer.AccessToken is not null;
        AccessToken = LoginAnswer.AccessToken;
        callback(LoginAnswer);
    }

    public void LogOut()
    {
        IsLoggedIn = false;
        AccessToken = null;
    }

    /// <summary>
    /// Name and error exclude each other: a null ProfileName is reported with an error text.
    /// </summary>
    public void RequestProfileName(Action<string?, string?> callback) =>
        callback(ProfileName, ProfileName is null ? "no profile" : null);
}
