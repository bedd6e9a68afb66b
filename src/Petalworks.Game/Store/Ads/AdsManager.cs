using Petalworks.Boosters;
using Petalworks.Online.Social;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Store.Ads;

/// <summary>
/// Every reward paid for by an ad goes through here: the reward runs only when the ad was watched to the end.
/// One per location scene; the listener it creates lives for the whole run.
/// </summary>
public partial class AdsManager : SceneObject
{
    public const string WatchAdText = "Watch Ad";
    public const string NoAdText = "No Ad";

    public Button? watchAdButton;
    public Label? timerText;
    public Label? openBoostPanelButtonText;
    public List<Button> adsSceneButtons = [];
    public List<Button> adsButtons = [];
    public GameBooster? adsBooster;
    public Panel? adsBoosterPanel;
    public Slider? currentSlider;
    public Slider? futureSlider;

    public static AdsListener? listener;

    public string gameId = "petalworks-desktop";
    public string placementId = "rewardedVideo";

    private static IAdNetwork? network;

    private Action? successCallAdsWatchCallback;

    /// <summary>The network of the process; none means no ad is ever ready. A new network gets a new listener.</summary>
    public static IAdNetwork? Network
    {
        get => network;
        set
        {
            if (!ReferenceEquals(network, value))
            {
                network = value;
                listener = null;
            }
        }
    }

    public bool IsAdsReady() => Network is { IsInitialized: true } ads && ads.IsReady(placementId);

    /// <summary>Lets the ad buttons be pressed or not; the panel's watch button also says whether an ad is there.</summary>
    public void AdsButtonsAreReady(bool ready)
    {
        foreach (var button in adsSceneButtons)
        {
            button.Interactable = ready;
        }

        foreach (var button in adsButtons)
        {
            button.Interactable = ready;
        }

        if (watchAdButton is not null)
        {
            watchAdButton.Interactable = ready;
            watchAdButton.Label.Text = ready ? WatchAdText : NoAdText;
        }
    }

    public void OnAdsReady(string placement)
    {
        if (placement == placementId)
        {
            AdsButtonsAreReady(true);
        }
    }

    public void OnAdsDidStart(string placement)
    {
        if (placement == placementId)
        {
            AdsButtonsAreReady(false);
        }
    }

    /// <summary>A finished ad of any placement pays the pending reward; a skipped or failed one pays nothing.</summary>
    public void OnAdsDidFinish(string placement, AdShowResult result)
    {
        if (result != AdShowResult.Finished)
        {
            DevLog.Log("Ad " + (result == AdShowResult.Skipped ? "skipped" : "failed") + ": no reward");
            return;
        }

        FacebookController.Instance?.RewardedVideoWatchFinishEvent();
        successCallAdsWatchCallback?.Invoke();
    }

    public void OnAdsDidError(string message) => DevLog.Error(message);

    protected override void OnEnable()
    {
        if (listener is null)
        {
            listener = new AdsListener(gameId, Network);
        }

        // A manager enabled again must not hear every report twice.
        Unsubscribe(listener);
        listener.OnAdsDidErrorEvent += OnAdsDidError;
        listener.OnAdsDidFinishEvent += OnAdsDidFinish;
        listener.OnAdsDidStartEvent += OnAdsDidStart;
        listener.OnAdsReadyEvent += OnAdsReady;
        AdsButtonsAreReady(IsAdsReady());
    }

    protected override void Start() => InvokeRepeating(CheckEndOfAdsBoost, 0f, 1f);

    protected override void OnDestroy()
    {
        if (listener is not null)
        {
            Unsubscribe(listener);
        }
    }

    private void Unsubscribe(AdsListener from)
    {
        from.OnAdsDidErrorEvent -= OnAdsDidError;
        from.OnAdsDidFinishEvent -= OnAdsDidFinish;
        from.OnAdsDidStartEvent -= OnAdsDidStart;
        from.OnAdsReadyEvent -= OnAdsReady;
    }
}
