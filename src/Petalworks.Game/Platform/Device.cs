using System.Net.NetworkInformation;

namespace Petalworks.Platform;

/// <summary>The device services the game reaches: data folder, preference store, network state and HTTP.</summary>
public static class Device
{
    private static string? dataPath;

    /// <summary>The persistent data folder; set by the host at start (tests point it at a temporary folder).</summary>
    public static string PersistentDataPath
    {
        get => dataPath ??= DataFolder.Resolve(null);
        set => dataPath = value;
    }

    /// <summary>The preference store; in memory until the host installs the file-backed one.</summary>
    public static IPreferenceStore Preferences { get; set; } = new MemoryPreferenceStore();

    /// <summary>Reports the network connection; replaced by tests.</summary>
    public static Func<NetworkReachability> Reachability { get; set; } = () =>
        NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    /// <summary>The current network reachability.</summary>
    public static NetworkReachability InternetReachability => Reachability();

    private static HttpClient? http;

    /// <summary>The one HTTP client of the process, made on first use: a session that never goes online never loads the network stack.</summary>
    public static HttpClient Http
    {
        get => http ??= new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
        set => http = value;
    }
}
