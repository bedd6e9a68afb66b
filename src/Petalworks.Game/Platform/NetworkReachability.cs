namespace Petalworks.Platform;

/// <summary>What kind of network connection the device has.</summary>
public enum NetworkReachability
{
    /// <summary>No connection.</summary>
    NotReachable = 0,
    /// <summary>Reachable over a carrier data network.</summary>
    ReachableViaCarrierDataNetwork = 1,
    /// <summary>Reachable over a local network (Wi-Fi or cable).</summary>
    ReachableViaLocalAreaNetwork = 2,
}
