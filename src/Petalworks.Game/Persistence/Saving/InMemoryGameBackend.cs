using System.Globalization;

namespace Petalworks.Persistence.Saving;

/// <summary>
/// A backend held in this process: one account per social token, each with a display name and key/value data.
/// A working stand-in where no backend server is configured; tests set its failure texts to play out service errors.
/// </summary>
public sealed class InMemoryGameBackend : IGameBackendClient
{
    private readonly Dictionary<string, string> accountsByToken = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Dictionary<string, string>> dataByPlayer = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> namesByPlayer = new(StringComparer.Ordinal);

    public bool IsClientLoggedIn => PlayerId is not null;

    public string? PlayerId { get; private set; }

    /// <summary>When set, logins fail with this report.</summary>
    public string? LoginError { get; set; }

    /// <summary>When set, data reads fail with this report.</summary>
    public string? ReadError { get; set; }

    /// <summary>When set, data writes fail with this report.</summary>
    public string? WriteError { get; set; }

    public int WriteCount { get; private set; }

    public void LoginWithSocialToken(string accessToken, bool createAccount, Action<string> onSuccess, Action<string> onError)
    {
        if (LoginError is not null)
        {
            onError(LoginError);
            return;
        }

        if (!accountsByToken.TryGetValue(accessToken, out var id))
        {
            if (!createAccount)
            {
                onError("No account is linked to this social login");
                return;
            }

            id = "P" + (accountsByToken.Count + 1).ToString("D6", CultureInfo.InvariantCulture);
            accountsByToken.Add(accessToken, id);
            dataByPlayer.Add(id, new Dictionary<string, string>(StringComparer.Ordinal));
        }

        PlayerId = id;
        onSuccess(id);
    }

    public void UpdateDisplayName(string displayName, Action onSuccess, Action<string> onError)
    {
        if (PlayerId is null)
        {
            onError("Not logged in");
            return;
        }

        namesByPlayer[PlayerId] = displayName;
        onSuccess();
    }

    public void GetUserData(string playerId, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<string> onError)
    {
        if (ReadError is not null)
        {
            onError(ReadError);
        }
        else if (!dataByPlayer.TryGetValue(playerId, out var data))
        {
            onError("Unknown player " + playerId);
        }
        else
        {
            onSuccess(new Dictionary<string, string>(data, StringComparer.Ordinal));
        }
    }

    public void UpdateUserData(string key, string value, Action onSuccess, Action<string> onError)
    {
        if (PlayerId is null || WriteError is not null)
        {
            onError(WriteError ?? "Not logged in");
            return;
        }

        dataByPlayer[PlayerId][key] = value;
        WriteCount++;
        onSuccess();
    }

    /// <summary>The stored data of a player, as the service holds it.</summary>
    public Dictionary<string, string> DataOf(string playerId) => dataByPlayer[playerId];

    public string? DisplayNameOf(string playerId) => namesByPlayer.GetValueOrDefault(playerId);

    /// <summary>Creates the account behind a token in advance, as a player who logged in on another device has.</summary>
    public string AddAccount(string accessToken, Dictionary<string, string> data)
    {
        LoginWithSocialToken(accessToken, createAccount: true, _ => { }, _ => { });
        var id = PlayerId!;
        PlayerId = null;
        foreach (var (key, value) in data)
        {
            dataByPlayer[id][key] = value;
        }

        return id;
    }
}
