namespace Petalworks.Store.Ads;

/// <summary>The rewarded video network: readiness per placement and showing one ad.</summary>
public interface IAdNetwork
{
    bool IsInitialized { get; }

    bool IsReady(string placementId);

    /// <summary>Shows an ad; <paramref name="onResult"/> is called once, on the main thread, when it ends.</summary>
    void Show(string placementId, Action<AdShowResult> onResult);
}
