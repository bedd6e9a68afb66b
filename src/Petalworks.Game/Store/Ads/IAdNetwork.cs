namespace Petalworks.Store.Ads;

/// <summary>A rewarded video network. Its reports reach the registered listeners on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>False on devices the network does not serve; such a network is never initialised and reports nothing.</summary>
    bool IsSupported { get; }

    bool IsInitialized { get; }

    /// <summary>Adds a listener for the network's ready, start, finish and error reports.</summary>
    void AddListener(IAdNetworkListener listener);

    /// <summary>Starts the network with the game's identifier; ads begin to load for the configured placements.</summary>
    void Initialize(string gameId, bool testMode);

    bool IsReady(string placementId);

    /// <summary>Shows an ad; the listeners hear when it starts and how it ended (one finish report per show).</summary>
    void Show(string placementId);
}
