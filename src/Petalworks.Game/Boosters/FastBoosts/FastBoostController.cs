using Petalworks.Core;
using Petalworks.Core.Lines;
using Petalworks.Core.Services;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Store.Ads;
using BoostSeam = Petalworks.Core.Services.FastBoosts;

namespace Petalworks.Boosters.FastBoosts;

/// <summary>
/// The location's fast boost: an icon offers a random 30-second boost from time to time; a watched ad runs it.
/// The seconds left live in the location's booster store and count down only while the location is open.
/// </summary>
public sealed partial class FastBoostController : SceneObject
{
    public Panel? bonusPanel;
    public SceneObject? shiningIcon;
    public Image? shiningIconSmile;
    public Button? shiningIconButton;

    /// <summary>Shown while a boost runs.</summary>
    public SceneObject? workTimer;

    /// <summary>Shown while an offer waits for the player.</summary>
    public SceneObject? noWorkTimer;

    public Image? timeProgressImage;
    public Color notActiveColor = Color.White;
    public Color activeColor = Color.White;

    /// <summary>One picture and one title per <see cref="FastBoostType"/>, by value.</summary>
    public List<string> boosterIcons = [];
    public List<string> boosterTitles = [];

    public Label? currentBoosterText;
    public Image? currentBoosterImage;

    /// <summary>The offer icon's title.</summary>
    public Label? iconBoosterText;

    public LinesManager? linesManager;
    public AdsManager? adsManager;

    /// <summary>Game time at which an unanswered offer disappears; 0 when none is open.</summary>
    public float timeToOffShiningIcon;

    private Func<FastBoostType, bool>? previousIsRunning;
    private bool offersStarted;

    /// <summary>A boost started (true) or ended (false).</summary>
    public event Action<bool>? OnFastBoostChangeEvent;

    protected override void Awake()
    {
        previousIsRunning = BoostSeam.IsRunning;
        BoostSeam.IsRunning = IsRunning;
    }

    protected override void OnEnable()
    {
        if (linesManager is not null)
        {
            linesManager.OnLineBuyEvent += EnableFastBoost;
        }
    }

    protected override void OnDisable()
    {
        if (linesManager is not null)
        {
            linesManager.OnLineBuyEvent -= EnableFastBoost;
        }
    }

    protected override void OnDestroy()
    {
        if (previousIsRunning is not null)
        {
            BoostSeam.IsRunning = previousIsRunning;
            previousIsRunning = null;
        }
    }

    protected override void Start()
    {
        shiningIcon?.SetActive(false);
        timeProgressImage?.SetActive(true);
        EnableFastBoost(linesManager?.GetLastLineBuyIndex() ?? 0);
        if (!IsBoosted)
        {
            return;
        }

        RefreshBoostView();
        ShowIcon(running: true);
        InvokeRepeating(UpdateIconCircle, 0f, RunningRefreshOnStart);
    }

    protected override void Update()
    {
        var now = Time.time;
        if (IsBoosted)
        {
            BoostTime -= Time.deltaTime;
        }
        else if (timeToOffShiningIcon > now)
        {
            SetFill((timeToOffShiningIcon - now) / SettingsSO.fastBoostAdsTime);
        }
        else if (shiningIcon is { ActiveSelf: true })
        {
            shiningIcon.SetActive(false);
        }
    }

    /// <summary>From the third bought line on, an offer comes every two minutes, the first after 15 s to 2 min.</summary>
    /// <remarks>Later purchases do not add more offer timers: the interval stays two minutes however many lines are bought.</remarks>
    public void EnableFastBoost(int lineNumber)
    {
        if (lineNumber <= MinLinesBeforeOffers || offersStarted)
        {
            return;
        }

        offersStarted = true;
        var first = GameRandom.Range(FirstOfferMinDelay, SettingsSO.fastBoostMaxIntervalTimer);
        InvokeRepeating(ShowBoostIcon, first, SettingsSO.fastBoostMaxIntervalTimer);
    }

    /// <summary>Offers a random boost for 30 s, unless an offer or a boost already shows or the tutorial runs.</summary>
    public void ShowBoostIcon()
    {
        if (shiningIcon is { ActiveSelf: true } || Tutorial.IsTutorial())
        {
            return;
        }

        SetRandomBoost();
        timeToOffShiningIcon = Time.time + SettingsSO.fastBoostAdsTime;
        ShowIcon(running: false);
        SetFill(1f);
    }

    public void SetRandomBoost()
    {
        BoostType = (FastBoostType)GameRandom.Range(0, BoostKinds);
        DevLog.Log("Boost Type: " + BoostType);
        RefreshBoostView();
    }

    /// <summary>The tap on the offer icon.</summary>
    public void OpenFastBoostPanel()
    {
        RefreshBoostView();
        bonusPanel?.SetActive(true);
    }

    /// <summary>The panel's watch button: the boost runs only when the ad is watched to the end.</summary>
    public void WatchBoostAd()
    {
        bonusPanel?.SetActive(false);
        if (adsManager is null)
        {
            DevLog.Warning("No ads manager in this scene: no fast boost without an ad");
            return;
        }

        adsManager.WatchAd(ActivateFastBoost);
    }

    public void ClosePanel() => bonusPanel?.SetActive(false);

    /// <summary>Starts the offered boost for 30 s.</summary>
    public void ActivateFastBoost()
    {
        BoostTime = SettingsSO.fastBoostAdsTime;
        timeToOffShiningIcon = 0f;
        RefreshBoostView();
        ShowIcon(running: true);
        OnFastBoostChangeEvent?.Invoke(true);
        CancelInvoke(UpdateIconCircle);
        InvokeRepeating(UpdateIconCircle, 0f, RunningRefresh);
    }

    /// <summary>The dial shows the seconds left; at none the icon goes and the boost has ended.</summary>
    public void UpdateIconCircle()
    {
        SetFill(BoostTime / SettingsSO.fastBoostAdsTime);
        if (IsBoosted)
        {
            return;
        }

        shiningIcon?.SetActive(false);
        OnFastBoostChangeEvent?.Invoke(false);
        CancelInvoke(UpdateIconCircle);
    }

    public void DisableIcon()
    {
        timeToOffShiningIcon = 0f;
        OnFastBoostChangeEvent?.Invoke(false);
        shiningIcon?.SetActive(false);
    }

    /// <summary>The current kind's picture and title, on the icon and in the panel.</summary>
    public void RefreshBoostView()
    {
        var kind = (int)BoostType;
        var icon = kind < boosterIcons.Count ? boosterIcons[kind] : "";
        var title = kind < boosterTitles.Count ? boosterTitles[kind] : BoostType.ToString();
        if (shiningIconSmile is not null)
        {
            shiningIconSmile.Sprite = icon;
        }

        if (currentBoosterImage is not null)
        {
            currentBoosterImage.Sprite = icon;
        }

        if (currentBoosterText is not null)
        {
            currentBoosterText.Text = title;
        }

        if (iconBoosterText is not null)
        {
            iconBoosterText.Text = title;
        }
    }

    private void ShowIcon(bool running)
    {
        if (shiningIconButton is not null)
        {
            shiningIconButton.Interactable = !running;
        }

        if (timeProgressImage is not null)
        {
            timeProgressImage.Color = running ? activeColor : notActiveColor;
        }

        workTimer?.SetActive(running);
        noWorkTimer?.SetActive(!running);
        shiningIcon?.SetActive(true);
    }

    private void SetFill(float amount)
    {
        if (timeProgressImage is not null)
        {
            timeProgressImage.FillAmount = amount;
        }
    }
}
