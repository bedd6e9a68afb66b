using System.Numerics;
using Petalworks.Core;
using Petalworks.Core.Lines;
using Petalworks.Core.SceneBuilding;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Store.Ads;
using Petalworks.Ui.Scenery;

namespace Petalworks.Boosters.FlyingBonus;

/// <summary>Sends a flying figure across the location every three minutes; tapping it offers a lump of cash, five times more after an ad.</summary>
public sealed class FlyingBonusesController : SceneObject
{
    public const int BonusCashBaseMultiplier = 20;
    public const int BonusCashMultiplierAds = 5;
    public const float FirstFlightDelay = 60f;

    /// <summary>Where the label with the bonus floats, below the figure's middle.</summary>
    public static readonly Vector3 BonusLabelOffset = new(0f, -0.7f, 0f);

    /// <summary>No flights until this many lines are bought.</summary>
    public const int MinLinesForFlights = 3;

    public Panel? bonusPanel;
    public Label? cashBonusCount;
    public Label? cashBonusOnButtonCount;
    public LinesManager? linesManager;
    public AdsManager? adsManager;
    public List<FlyingBonus> flyingBonuses = [];
    public double currentBonus;
    public int bonusCashMultiplier = 1;
    public FlyingBonus? activeBee;

    /// <summary>Twenty times the last bought line's income: what a tap on a figure offers now.</summary>
    public double OfferedBonus => (linesManager?.GetLasLineCurrentCashIncome() ?? 0) * BonusCashBaseMultiplier;

    protected override void Start() => InvokeRepeating(StartFlyBonus, FirstFlightDelay, SettingsSO.flyingBonusMaxIntervalTimer);

    /// <summary>Sends a random figure up, unless fewer than three lines are bought, the tutorial runs or one is already flying.</summary>
    public void StartFlyBonus()
    {
        if ((linesManager?.GetLastLineBuyIndex() ?? 0) < MinLinesForFlights || Tutorial.IsTutorial()
            || activeBee is { ActiveSelf: true } || flyingBonuses.Count == 0)
        {
            return;
        }

        activeBee = flyingBonuses[GameRandom.Range(0, flyingBonuses.Count)];
        activeBee.Move(true);
        ShowBonusLabel(activeBee);
    }

    /// <summary>A figure was tapped: the menu offers twenty times the last bought line's income.</summary>
    public void OpenBonusMenu()
    {
        bonusCashMultiplier = 1;
        currentBonus = OfferedBonus;
        if (cashBonusCount is not null)
        {
            cashBonusCount.Text = MyMath.ToMyString(currentBonus);
        }

        if (cashBonusOnButtonCount is not null)
        {
            cashBonusOnButtonCount.Text = MyMath.ToMyString(currentBonus * BonusCashMultiplierAds);
        }

        activeBee?.SetActive(false);
        activeBee = null;
        bonusPanel?.SetActive(true);
    }

    /// <summary>Pays the bonus once and closes the menu.</summary>
    public void GetBonus()
    {
        PlayerData.SoftCash += currentBonus * bonusCashMultiplier;
        currentBonus = 0;
        GameFeedback.Play(GameCue.CoinEffect);
        GameFeedback.Play(GameCue.IncomeSound);
        bonusPanel?.SetActive(false);
    }

    /// <summary>The ads service's reward: the bonus paid <paramref name="multiplier"/> times over.</summary>
    public void IncreaseBonusIncome(int multiplier)
    {
        bonusCashMultiplier = multiplier;
        GetBonus();
    }

    /// <summary>The menu's ad button: a skipped ad pays nothing and leaves the plain collect open.</summary>
    public void WatchBonusAd()
    {
        if (adsManager is null)
        {
            DevLog.Warning("No ads manager in this scene: the bonus can only be collected as it is");
            return;
        }

        adsManager.WatchAd(() => IncreaseBonusIncome(BonusCashMultiplierAds));
    }

    // The figure carries what it pays, so the player sees the tap is worth it; the label goes when the figure does.
    private void ShowBonusLabel(FlyingBonus figure)
    {
        var follower = Follower.Attach(figure, BonusLabelOffset, "BonusLabel");
        var label = SceneKit.WorldLabel(Scene, "Amount", follower, Vector3.Zero, "+" + MyMath.ToMyString(OfferedBonus));
        label.SortingOrder = figure.SortingOrder + 1;
    }
}
