using Petalworks.Platform;

namespace Petalworks.Store.Ads;

// Each request replaces the pending reward, so only the last one asked for is paid when an ad finishes.
public partial class AdsManager
{
    /// <summary>The booster panel's watch button: a watched ad starts the ads boost or adds to it.</summary>
    public void WatchAd() => RequestAd(FinishCallback);

    /// <summary>Shows an ad and runs <paramref name="action"/> if it is watched to the end.</summary>
    public void WatchAd(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        RequestAd(action);
    }

    private void FinishCallback()
    {
        if (adsBooster is null)
        {
            DevLog.Warning("No ads booster in this scene: the watched ad gives no boost");
            return;
        }

        adsBooster.ActivateBooster();
        CheckEndOfAdsBoost();
    }

    private void RequestAd(Action reward)
    {
        successCallAdsWatchCallback = reward;
        if (Network is not { IsInitialized: true } ads)
        {
            DevLog.Log("The ad network is not initialised: no ad shown");
            return;
        }

        ads.Show(placementId);
    }
}
