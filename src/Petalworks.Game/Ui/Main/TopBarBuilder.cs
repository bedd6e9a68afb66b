using Petalworks.Core.SceneBuilding;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Scenery;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Ui.Main;

/// <summary>The bar across the top, behind the location's name: soft and hard currency, the settings button and,
/// below, the booster icons while anything boosts.</summary>
internal static class TopBarBuilder
{
    private static readonly Color Bar = new(40, 30, 50, 200);

    /// <summary>The booster kinds in icon order with their pictures.</summary>
    private static readonly (string Name, string Sprite)[] Boosters =
        [("Cash", "icon_cash"), ("MoveSpeed", "icon_move"), ("WorkSpeed", "icon_work"), ("Capacity", "icon_capacity")];

    /// <summary>Where the prestige entry stands when it is offered: the right end of the bar's second row.</summary>
    public static readonly UiRect PrestigeRect = new(850, 138, 200, 88);

    /// <summary>The bar's first row keeps its middle (240 to 840) free for the location's name, the second its right end for the prestige entry.</summary>
    public static void Build(Scene scene, SceneObject parent, UiManager ui)
    {
        var bar = SceneKit.Ui<Panel>(scene, "TopBar", parent, new UiRect(0, 0, Canvas.ReferenceWidth, 240), p =>
        {
            p.Color = Bar;
            p.Interactable = false;
        });
        NotchMargin.Attach(bar, NotchMargin.TopMargin);
        var settings = SceneKit.Ui<Button>(scene, "Settings", bar, new UiRect(950, 25, 100, 100), b => b.Sprite = "icon_settings");
        settings.OnClick += ui.OpenSettingsPanel;
        ui.cashTexts.Add(Counter(scene, bar, "SoftCash", new UiRect(30, 130, 480, 100), "coin"));
        ui.hardCashTexts.Add(Counter(scene, bar, "HardCash", new UiRect(560, 130, 280, 100), "gem"));
        BoosterRow(scene, parent, ui);
    }

    private static Label Counter(Scene scene, SceneObject bar, string name, UiRect rect, string sprite)
    {
        var group = UiKit.Group(scene, bar, name, rect);
        UiKit.Picture(scene, group, "Icon", new UiRect(0, 10, 80, 80), sprite);
        return UiKit.Text(scene, group, "Amount", new UiRect(95, 0, rect.Width - 95, rect.Height), 60, TextAlignment.Left);
    }

    private static void BoosterRow(Scene scene, SceneObject parent, UiManager ui)
    {
        var row = SceneKit.Ui<Panel>(scene, "Boosters", parent, new UiRect(30, 255, 570, 130), p =>
        {
            p.Color = Bar;
            p.Interactable = false;
            p.SetActive(false);
        });
        ui.topBoostersViewMenu = row;
        NotchMargin.Attach(row, NotchMargin.TopMargin);
        for (var i = 0; i < Boosters.Length; i++)
        {
            var (name, sprite) = Boosters[i];
            var slot = UiKit.Group(scene, row, name, new UiRect(10 + (i * 140), 5, 130, 120));
            ui.icons.Add(new BoosterViewIcon
            {
                enabled = sprite,
                disabled = sprite + "_off",
                iconView = UiKit.Picture(scene, slot, "Icon", new UiRect(30, 0, 70, 70), sprite + "_off"),
                textValue = UiKit.Text(scene, slot, "Value", new UiRect(0, 72, 130, 46), 36),
            });
        }
    }
}
