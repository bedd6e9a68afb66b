/*
 * Builds the upgrade panel once and hands its widgets to UiManager, which fills them later. Build
 * creates the hidden modal and its card, then adds the header, bars, rows, tabs and buy block from
 * top to bottom, at positions relative to the card. Clicks and tab changes are wired straight to
 * UiManager's methods, so no logic stays here. If the parent is UiManager.AllPanelParent, Build
 * must run before UiManager.Awake, which copies that parent's children into the list of panels it
 * watches.
 */
using Petalworks.Core.SceneBuilding;
using Petalworks.Managers;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Scenery;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Ui.Main;

/// <summary>
/// The upgrade panel, a card over the lower half of the screen: the stage's picture, name and level, the bars towards
/// the next milestone, the four rows, the purchase tabs and the buy button with the milestone prize beside it.
/// </summary>
internal static class UpgradePanelBuilder
{
    public const int CardTop = 700;

    private static readonly Color BarBack = new(120, 180, 110);
    private static readonly Color BarFront = new(40, 140, 60);
    private static readonly Color Tab = new(240, 190, 90);
    private static readonly Color Buy = new(90, 180, 70);

    /// <summary>
    /// The order is shared with the handlers in Tabs and with UiManager, which selects tabs by
    /// index: 0 to 2 are the fixed modes and 3 is max.
    /// </summary>
    private static readonly string[] TabTexts = ["x1", "x10", "x50", "Max"];
    private static readonly AbilityType[] Rows = [AbilityType.WORKERS_COUNT, AbilityType.MOVE_SPEED, AbilityType.WORK_SPEED, AbilityType.RESOURCES_CAPACITY];

    public static void Build(Scene scene, SceneObject parent, UiManager ui)
    {
        var panel = UiKit.Modal(scene, parent, "UpgradePanel", out var animator);
        ui.buyLineUpgradePanel = panel;
        ui.upgradePanelAnimator = animator;
        // Only the lift and the shop get a picture of their own; lineUpgrade stays empty here, so
        // that a line shows its WorkerIcon.
        ui.liftUpgrade = "lift_cabin";
        ui.shopUpgrade = "shop_front";
        var card = SceneKit.Ui<Panel>(scene, "Card", panel, new UiRect(40, CardTop, 1000, 1180), p => p.Color = UiKit.Card);
        WideScreenShrink.Attach(card);
        UiKit.CloseButton(scene, card, 900, ui.CloseUpgradePanel);

        Header(scene, card, ui);
        BoostBars(scene, card, ui);
        for (var i = 0; i < Rows.Length; i++)
        {
            // The rows start at 350, 460, 570 and 680, and the last ends at 780, just above the
            // tabs at 810.
            var row = UpgradePanelAbilityElement.Build(scene, card, new UiRect(0, 350 + (i * 110), 1000, 100), Rows[i]);
            row.Interactable = false;
            // Rows and toggles are appended, so a second Build on the same UiManager would leave
            // SetupAbilitiesView filling only the first four rows, those of the first panel.
            ui.abilitiesElements.Add(row);
        }

        Tabs(scene, card, ui);
        BuyBlock(scene, card, ui);
    }

    private static void Header(Scene scene, Panel card, UiManager ui)
    {
        // The sprite starts empty because SetupTopBlockView chooses it for each stage shown.
        ui.workerImage = UiKit.Picture(scene, card, "Picture", new UiRect(40, 30, 160, 160), "");
        ui.headerText = UiKit.Text(scene, card, "Header", new UiRect(230, 30, 640, 80), 60, TextAlignment.Left);
        UiKit.Text(scene, card, "LevelCaption", new UiRect(230, 110, 150, 70), 44, TextAlignment.Left).Text = "Level";
        ui.levelText = UiKit.Text(scene, card, "Level", new UiRect(380, 110, 300, 70), 52, TextAlignment.Left);
    }

    // The lighter bar shows where the selected purchase reaches; the darker one where the stage stands.
    private static void BoostBars(Scene scene, Panel card, UiManager ui)
    {
        ui.futureBoostSlider = Bar(scene, card, "FutureBoost", BarBack);
        ui.boostSlider = Bar(scene, card, "Boost", BarFront);
        ui.boostSliderText = UiKit.Text(scene, card, "NextBoost", new UiRect(40, 270, 920, 60), 40, TextAlignment.Center);
    }

    private static void Tabs(Scene scene, Panel card, UiManager ui)
    {
        // Each handler takes the toggle's new state and returns at once on false, so the tab being
        // switched off does not overwrite the mode chosen by the one switched on.
        Action<bool>[] handlers = [ui.UpdateX1Upgrade, ui.UpdateX10Upgrade, ui.UpdateX50Upgrade, ui.UpdateMaxUpgrade];
        for (var i = 0; i < TabTexts.Length; i++)
        {
            // The tabs start at 40, 275, 510 and 745, and the last ends at 960, which leaves the
            // same margin of 40 on both sides of the card.
            var toggle = SceneKit.Ui<Toggle>(scene, "Tab " + TabTexts[i], card, new UiRect(40 + (i * 235), 810, 215, 100), t => t.Color = Tab);
            scene.Create<Label>("Label", toggle, l =>
            {
                l.Stretch = true;
                l.Text = TabTexts[i];
                l.Color = UiKit.Ink;
                l.FontSize = 48;
            });
            toggle.OnValueChanged += handlers[i];
            ui.toggles.Add(toggle);
        }
    }

    private static void BuyBlock(Scene scene, Panel card, UiManager ui)
    {
        var prize = UiKit.Group(scene, card, "HardPrize", new UiRect(40, 960, 250, 160));
        UiKit.Picture(scene, prize, "Gem", new UiRect(0, 40, 80, 80), "gem");
        ui.hardPrizeText = UiKit.Text(scene, prize, "Amount", new UiRect(90, 40, 160, 80), 52, TextAlignment.Left);
        // The whole group serves as the icon, so CheckMaxLevel hides the gem and the amount
        // together when no level is left to buy.
        ui.nextLevelBoosthardIcon = prize;

        var button = SceneKit.Ui<Button>(scene, "LevelUp", card, new UiRect(320, 950, 640, 180), b => b.Color = Buy);
        // The handler checks level and price again itself, so the button's interactable state is
        // not the only guard on a purchase.
        button.OnClick += ui.BuyCurrentLineUpgrade;
        ui.upgradeButton = button;
        ui.onButtonText = UiKit.Text(scene, button, "Text", new UiRect(0, 15, 640, 80), 56, TextAlignment.Center);
        UiKit.Picture(scene, button, "Coin", new UiRect(150, 100, 64, 64), "coin");
        ui.priceText = UiKit.Text(scene, button, "Price", new UiRect(230, 95, 330, 74), 50, TextAlignment.Left);
    }

    /// <summary>
    /// Both bars get the same rectangle, so their fill can be compared directly. They only display:
    /// UiManager sets their values and taps must not move them.
    /// </summary>
    private static Slider Bar(Scene scene, Panel card, string name, Color color) =>
        SceneKit.Ui<Slider>(scene, name, card, new UiRect(40, 220, 920, 44), s =>
        {
            s.Color = color;
            s.Interactable = false;
        });
}
