namespace Petalworks.Store.Ads;

/// <summary>What an ad network reports, always on the main thread.</summary>
public interface IAdNetworkListener
{
    void OnAdsReady(string placementId);

    void OnAdsDidStart(string placementId);

    void OnAdsDidFinish(string placementId, AdShowResult result);

    void OnAdsDidError(string message);
}
