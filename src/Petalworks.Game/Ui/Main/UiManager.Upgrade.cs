using Petalworks.Core;
using Petalworks.Core.Controllers;
using Petalworks.Core.GameLoop;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Audio;

namespace Petalworks.Ui.Main;

// The upgrade panel: which levels the selected tab buys, what they cost and give.
public sealed partial class UiManager
{
    public const string MaxLevelText = "Max Level";
    public const string MaxLevelButtonText = "---------";
    public const string LevelUpText = "Level Up x";
    public const string NextBoostLevelText = "Next boost level ";

    /// <summary>Levels per purchase of the fixed tabs, in toggle order; the fourth toggle is the max tab.</summary>
    private static readonly int[] FixedModes = [1, 10, 50];

    public Panel buyLineUpgradePanel = null!;
    public Animator? upgradePanelAnimator;
    public Image workerImage = null!;
    public Label headerText = null!;
    public Label levelText = null!;
    public Slider boostSlider = null!;
    public Slider futureBoostSlider = null!;
    public Label boostSliderText = null!;

    /// <summary>Rows in order: workers, move speed, work speed, capacity.</summary>
    public List<IUpgradeAbilityRow> abilitiesElements = [];
    public Button upgradeButton = null!;
    public Label onButtonText = null!;
    public Label priceText = null!;
    public SceneObject nextLevelBoosthardIcon = null!;

    /// <summary>×1, ×10, ×50 and max, in that order.</summary>
    public List<Toggle> toggles = [];
    public Label hardPrizeText = null!;

    /// <summary>Pictures of the panel per kind of stage; an empty one leaves the stage's own flower.</summary>
    public string lineUpgrade = "";
    public string shopUpgrade = "";
    public string liftUpgrade = "";
    public BaseController? currentBaseController;
    public int currentControllerNextBoostLevel = 1;
    public int nextHardPrize = SettingsSO.hardPriceBaseForLine;
    public double currentUpgradePrice;

    private ToggleGroup? modeToggles;

    public BaseController? ActiveController => currentBaseController;

    private bool IsUpgradePanelShown => buyLineUpgradePanel.ActiveInHierarchy;

    private static bool InEventLocation => GameManager.CurrentLocationId == SettingsSO.eventLocationId;

    /// <summary>Shows the panel for a stage in the purchase mode that stage kept.</summary>
    public void OpenUpgradePanel(BaseController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        currentBaseController = controller;
        buyLineUpgradePanel.SetActive(true);
        var tab = controller.IsMaxTabActive ? -1 : TabCovering(controller.CurrentUpgradeModX);
        if (tab < 0)
        {
            SelectTab(FixedModes.Length);
            UpdateMaxUpgrade(true);
        }
        else
        {
            SelectTab(tab);
            UpdateFixedUpgrade(FixedModes[tab], true);
        }

        AudioController.CommonButton();
    }

    public void CloseUpgradePanel() => ClosePanel(upgradePanelAnimator);

    public void UpdateX1Upgrade(bool open) => UpdateFixedUpgrade(1, open);

    public void UpdateX10Upgrade(bool open) => UpdateFixedUpgrade(10, open);

    public void UpdateX50Upgrade(bool open) => UpdateFixedUpgrade(50, open);

    /// <summary>The max tab: as many levels as the soft currency buys, at least one, never past the top level.</summary>
    public void UpdateMaxUpgrade(bool open)
    {
        if (currentBaseController is not { } controller || !open)
        {
            return;
        }

        controller.IsMaxTabActive = true;
        if (!CheckMaxLevel())
        {
            controller.CurrentUpgradeModX = Math.Min(controller.GetMaxLevelByCash(PlayerData.SoftCash), UpgradePurchase.LevelsLeft(controller));
        }

        UpdateUpgradeView();
    }

    public void UpdateUpgradeView()
    {
        if (currentBaseController is null)
        {
            return;
        }

        SetupTopBlockView();
        UpgradeButtonUpdate();
        SetupAbilitiesView();
    }

    /// <summary>The buy button: pays the milestone prize, raises the level and shows what the next purchase gives.</summary>
    public void BuyCurrentLineUpgrade()
    {
        if (currentBaseController is not { } controller || !IsUpgradePanelShown)
        {
            return;
        }

        // The button is the only way here while it is interactable; a click past that must not spend what is not there.
        currentUpgradePrice = UpgradePurchase.Price(controller, controller.CurrentUpgradeModX);
        if (!CanBuy(controller))
        {
            return;
        }

        PayMilestonePrize(controller);
        progressManager?.CheckProgress();
        if (InEventLocation)
        {
            PlayerData.BattlePassPoints += controller.TotalBattlePassPointsPrize();
        }

        controller.UpgradeLevel(currentUpgradePrice);
        if (controller.IsMaxTabActive)
        {
            controller.CurrentUpgradeModX = 1;
        }
        else
        {
            controller.CurrentUpgradeModX = ClampedToLevelsLeft(controller, FixedModes[TabCovering(controller.CurrentUpgradeModX)]);
        }

        UpdateUpgradeView();
    }

    /// <summary>The fixed tab that buys <paramref name="levels"/> levels, also once it was cut to the levels left; -1 for none.</summary>
    private static int TabCovering(int levels) => levels < 1 ? -1 : Array.FindIndex(FixedModes, mode => mode >= levels);

    private static int ClampedToLevelsLeft(BaseController controller, int levels) =>
        Math.Max(Math.Min(levels, UpgradePurchase.LevelsLeft(controller)), 1);

    private bool CanBuy(BaseController controller) => LevelsPossible(controller) && currentUpgradePrice <= PlayerData.SoftCash;

    private void UpdateFixedUpgrade(int levels, bool open)
    {
        if (currentBaseController is not { } controller || !open)
        {
            return;
        }

        controller.IsMaxTabActive = false;
        if (!CheckMaxLevel())
        {
            controller.CurrentUpgradeModX = ClampedToLevelsLeft(controller, levels);
        }

        UpdateUpgradeView();
    }

    private void SelectTab(int index)
    {
        if (index < toggles.Count)
        {
            modeToggles?.ShowOn(toggles[index]);
        }
    }

    private void PayMilestonePrize(BaseController controller)
    {
        var milestones = controller.BoostHardPrizeCount();
        if (milestones <= 0)
        {
            return;
        }

        if (InEventLocation)
        {
            Effects.VFXEffector.BattlePassPointEffect();
        }
        else
        {
            nextHardPrize = UpgradePurchase.HardPrizePerMilestone(controller);
            Effects.VFXEffector.HardEffect(milestones * nextHardPrize);
        }
    }

}
