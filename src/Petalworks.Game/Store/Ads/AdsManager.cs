using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Store.Ads;

/// <summary>Every reward paid for by an ad goes through here: the reward runs only when the ad was watched to the end.</summary>
public class AdsManager : SceneObject
{
    public string placementId = "rewardedVideo";

    /// <summary>The network of the process; none means no ad can be shown.</summary>
    public static IAdNetwork? Network { get; set; }

    private Action? successCallAdsWatchCallback;

    public bool IsAdsReady() => Network is { IsInitialized: true } network && network.IsReady(placementId);

    /// <summary>Shows an ad and runs <paramref name="onFinished"/> only if it finished; false when no ad could be shown.</summary>
    public bool WatchAd(Action onFinished)
    {
        ArgumentNullException.ThrowIfNull(onFinished);
        if (!IsAdsReady())
        {
            DevLog.Log("No rewarded ad is ready");
            return false;
        }

        successCallAdsWatchCallback = onFinished;
        Network!.Show(placementId, OnAdsDidFinish);
        return true;
    }

    private void OnAdsDidFinish(AdShowResult result)
    {
        var reward = successCallAdsWatchCallback;
        successCallAdsWatchCallback = null;
        if (result == AdShowResult.Finished)
        {
            reward?.Invoke();
        }
        else
        {
            DevLog.Log(result == AdShowResult.Skipped ? "Ad skipped: no reward" : "Ad failed: no reward");
        }
    }
}
