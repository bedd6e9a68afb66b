/*
 * Sells one line through its controller, at a price scaled by the location's percentage. Each time
 * the seller is enabled it looks up that percentage, prints the price and, when priced in soft
 * cash, follows the player's balance to show whether the line is affordable. A tap runs Buy, which
 * checks the balance again before handing the purchase to the controller.
 */
using System.Globalization;
using Petalworks.Core.Controllers;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Core.Lines;

/// <summary>The tap target that buys a line, for soft or for hard cash.</summary>
public class LineSeller : SceneObject
{
    /// <summary>Transparency of a soft seller the player cannot afford yet (when it has no pictures for the two looks).</summary>
    public const float DisabledAlpha = 0.3f;

    public LineController ctrl = null!;
    public Label? priceText;
    public Button? button;
    public string activeButton = "";
    public string disabledButton = "";
    public bool isHardPricedSeller;
    /// <summary>
    /// Replaced on each enable, so the initial 100 matters only to code that reads a price before
    /// then.
    /// </summary>
    public int buyLineCostModifier = 100;

    public double SoftPrice => ctrl.SoftLinePrice(buyLineCostModifier);

    public int HardPrice => ctrl.HardLinePrice(buyLineCostModifier);

    /// <summary>Buys the line when the player can pay; a hard seller without enough hard cash opens the shop.</summary>
    public void Buy()
    {
        // An open panel swallows the tap, except in the tutorial.
        if (GameUi.IsAnyUiOrPanel() && !Tutorial.IsTutorial())
        {
            return;
        }

        if (isHardPricedSeller)
        {
            if (PlayerData.HardCash >= HardPrice)
            {
                ctrl.BuyLineHard(buyLineCostModifier);
            }
            else
            {
                GameFeedback.Play(GameCue.NotEnoughSound);
                GameUi.OpenShopFromLineSeller();
            }
        }
        else if (SoftPrice <= PlayerData.SoftCash)
        {
            ctrl.BuyLine(buyLineCostModifier);
        }
    }

    protected override void Awake()
    {
        if (button is not null)
        {
            button.OnClick += Buy;
        }
    }

    protected override void OnEnable()
    {
        // Has to be set first, since both prices are computed from it. The event location ignores
        // building upgrades.
        buyLineCostModifier = GameManager.CurrentLocationId == SettingsSO.eventLocationId
            ? BuildingPercentages.Neutral
            : BuildingPercentages.Get(GameManager.CurrentLocationId, BuildingUpgradeId.FloorUnlockPrice);
        if (priceText is not null)
        {
            priceText.Text = isHardPricedSeller ? HardPrice.ToString(CultureInfo.InvariantCulture) : MyMath.ToMyString(SoftPrice);
        }

        if (!isHardPricedSeller)
        {
            PlayerData.OnPlayerSoftCashChange += ShowAffordable;
            ShowAffordable(PlayerData.SoftCash);
        }
    }

    protected override void OnDisable()
    {
        // Tests the same flag as OnEnable, so the flag must not change while the seller is
        // enabled, or the static event keeps its handler.
        if (!isHardPricedSeller)
        {
            PlayerData.OnPlayerSoftCashChange -= ShowAffordable;
        }
    }

    private void ShowAffordable(double cash)
    {
        if (button is null)
        {
            return;
        }

        var affordable = SoftPrice <= cash;
        // Pictures are swapped only if both names are set; otherwise the button fades, with 255 *
        // 0.3 cut to an alpha of 76.
        if (activeButton.Length > 0 && disabledButton.Length > 0)
        {
            button.Sprite = affordable ? activeButton : disabledButton;
        }
        else
        {
            button.Color = button.Color with { A = (byte)(255 * (affordable ? 1f : DisabledAlpha)) };
        }
    }
}
