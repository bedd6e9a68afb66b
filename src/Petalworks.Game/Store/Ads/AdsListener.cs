namespace Petalworks.Store.Ads;

/// <summary>The one listener registered with the network for the whole run; it turns the network's reports into events.</summary>
public sealed class AdsListener : IAdNetworkListener
{
    /// <summary>Registers with the network and initialises it, unless the network does not serve this device; then it stays idle.</summary>
    public AdsListener(string gameId, IAdNetwork? network)
    {
        ArgumentNullException.ThrowIfNull(gameId);
        if (network is { IsSupported: true })
        {
            network.AddListener(this);
            network.Initialize(gameId, testMode: false);
        }
    }

    public event Action<string>? OnAdsReadyEvent;

    public event Action<string>? OnAdsDidStartEvent;

    public event Action<string, AdShowResult>? OnAdsDidFinishEvent;

    public event Action<string>? OnAdsDidErrorEvent;

    public void OnAdsReady(string placementId) => OnAdsReadyEvent?.Invoke(placementId);

    public void OnAdsDidStart(string placementId) => OnAdsDidStartEvent?.Invoke(placementId);

    public void OnAdsDidFinish(string placementId, AdShowResult result) => OnAdsDidFinishEvent?.Invoke(placementId, result);

    public void OnAdsDidError(string message) => OnAdsDidErrorEvent?.Invoke(message);
}
