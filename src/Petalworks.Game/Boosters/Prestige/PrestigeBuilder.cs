using System.Globalization;
using Petalworks.Core;
using Petalworks.Core.GameLoop;
using Petalworks.Core.SceneBuilding;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Main;
using Petalworks.Ui.Scenery;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Boosters;

/// <summary>Builds the prestige entry on the main screen and its panel among the screen's panels, and hands the controller to the capacity formulas.</summary>
public static class PrestigeBuilder
{
    private const float StarSize = 60f;
    private static readonly Color ButtonColor = new(200, 120, 220);

    /// <param name="scene">The location scene being built.</param>
    /// <param name="gm">The location's game loop, which resets the location for a step.</param>
    /// <param name="ui">The main screen, already built.</param>
    /// <param name="settings">The scene's formulas; their capacities take the current step's multiplier.</param>
    /// <param name="prestiges">The steps, index = prestige level.</param>
    public static PrestigeController Build(Scene scene, GameManager gm, UiManager ui, Settings settings, IReadOnlyList<Prestige> prestiges)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(gm);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(prestiges);
        var controller = scene.Create<PrestigeController>("PrestigeController", null, c =>
        {
            c.prestiges = [.. prestiges];
            c.gameManager = gm;
            c.linesManager = gm.linesManager;
        });
        settings.prestigeController = controller;
        BuildEntry(scene, ui.Parent ?? scene.Canvas, controller);
        BuildPanel(scene, ui.AllPanelParent ?? ui.Parent ?? scene.Canvas, controller);
        return controller;
    }

    private static void BuildEntry(Scene scene, SceneObject screen, PrestigeController controller)
    {
        // It stands in the top bar's second row, right of the gems, where no floor's level badge scrolls under it;
        // built after the bar, it is drawn over it, and the screen's panels still stand in front.
        var entry = SceneKit.Ui<Button>(scene, "PrestigeEntry", screen, TopBarBuilder.PrestigeRect, b =>
        {
            b.Color = ButtonColor;
            b.OnClick += controller.OpenPrestigePanel;
            b.SetActive(false);
        });
        UiKit.Picture(scene, entry, "Star", new UiRect(12, 14, 52, 52), "sparkle");
        UiKit.Text(scene, entry, "Caption", new UiRect(66, 0, 128, 80), 32).Text = PrestigeController.PrestigeText;
        controller.uiPrestigeBlock = entry;
        NotchMargin.Attach(entry, NotchMargin.TopMargin);
    }

    private static void BuildPanel(Scene scene, SceneObject panels, PrestigeController controller)
    {
        var panel = UiKit.Modal(scene, panels, "PrestigePanel", out _);
        controller.prestigePanel = panel;
        var card = SceneKit.Ui<Panel>(scene, "Card", panel, new UiRect(90, 420, 900, 1080), p => p.Color = UiKit.Card);
        UiKit.CloseButton(scene, card, 800, controller.ClosePrestigePanel);
        UiKit.Text(scene, card, "Caption", new UiRect(0, 30, 900, 90), 64).Text = PrestigeController.PrestigeText;
        UiKit.Text(scene, card, "Description", new UiRect(60, 130, 780, 110), 36).Text =
            "Start this house again from the first line: every capacity grows for good.";
        Stars(scene, card, controller);
        UiKit.Text(scene, card, "LevelCaption", new UiRect(0, 350, 900, 60), 40).Text = "Level";
        controller.currentPrestigeLevelText = UiKit.Text(scene, card, "CurrentLevel", new UiRect(150, 410, 250, 110), 80);
        UiKit.Text(scene, card, "Arrow", new UiRect(400, 410, 100, 110), 80).Text = ">";
        controller.nextPrestigeLevelText = UiKit.Text(scene, card, "NextLevel", new UiRect(500, 410, 250, 110), 80);
        controller.oldPrestigeBoostMultiplier = UiKit.Text(scene, card, "OldMultiplier", new UiRect(150, 530, 250, 80), 56);
        controller.newPrestigeBoostMultiplier = UiKit.Text(scene, card, "NewMultiplier", new UiRect(500, 530, 250, 80), 56);
        var managers = UiKit.Group(scene, card, "ManagerLevel", new UiRect(60, 630, 780, 70));
        controller.labelText = UiKit.Text(scene, managers, "Caption", new UiRect(0, 0, 600, 70), 40, TextAlignment.Left);
        controller.labelText.Text = "New managers at level";
        controller.newManagerLevel = UiKit.Text(scene, managers, "Level", new UiRect(600, 0, 180, 70), 48);
        var price = UiKit.Group(scene, card, "Price", new UiRect(200, 730, 500, 90));
        UiKit.Picture(scene, price, "Coin", new UiRect(0, 5, 80, 80), "coin");
        controller.priceText = UiKit.Text(scene, price, "Amount", new UiRect(100, 0, 400, 90), 60, TextAlignment.Left);
        controller.priceBlock = price;
        var buy = SceneKit.Ui<Button>(scene, "Buy", card, new UiRect(250, 860, 400, 140), b =>
        {
            b.Color = ButtonColor;
            b.OnClick += controller.BuyPrestige;
        });
        controller.prestigeUIPanelButton = buy;
        controller.prestigeUIPanelButtonText = UiKit.Text(scene, buy, "Text", new UiRect(0, 0, 400, 140), 56);
    }

    /// <summary>One star per step beyond the first, in a centred row.</summary>
    private static void Stars(Scene scene, Panel card, PrestigeController controller)
    {
        var count = Math.Max(controller.prestiges.Count - 1, 0);
        var left = (900 - (count * StarSize)) / 2;
        for (var i = 0; i < count; i++)
        {
            var star = UiKit.Picture(scene, card, "Star" + i.ToString(CultureInfo.InvariantCulture), new UiRect(left + (i * StarSize), 260, StarSize - 6, StarSize - 6), "sparkle");
            star.SetActive(false);
            controller.stars.Add(star);
        }
    }
}
