using Petalworks.Core;
using Petalworks.Core.GameLoop;
using Petalworks.Platform.Engine;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Ui.Main;

/// <summary>Builds a location's main screen on the scene's canvas: the top bar behind everything, the upgrade and
/// settings panels in front of everything.</summary>
public static class MainScreenBuilder
{
    /// <param name="scene">The location scene being built.</param>
    /// <param name="gm">The location's game loop: its booster changes refresh the icons, its name label is the
    /// location's name, and its offline and rating popups count as panels.</param>
    /// <param name="settings">The scene's settings, whose sound switches the settings panel shows.</param>
    public static UiManager Build(Scene scene, GameManager gm, Settings settings)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(gm);
        ArgumentNullException.ThrowIfNull(settings);
        var root = scene.Create<SceneObject>("MainScreen", scene.Canvas);
        var ui = scene.Create<UiManager>("UiManager", root, u =>
        {
            u.gm = gm;
            u.shopNameText = gm.locationNameText;
        });

        // Children of the canvas are drawn in order: the bar goes first so that every other text stands on it.
        TopBarBuilder.Build(scene, scene.Canvas, ui).SetAsFirstSibling();
        UpgradePanelBuilder.Build(scene, root, ui);
        SettingsPanelBuilder.Build(scene, root, ui, settings);
        ui.panels.AddRange([ui.buyLineUpgradePanel, ui.settingsPanel]);
        ui.panels.AddRange(new[] { gm.offlineIncomePanel, gm.rateUsPopup }.OfType<SceneObject>());

        // The other screens of the location (managers, shop) put their panels here.
        ui.AllPanelParent = scene.Create<SceneObject>("Panels", root);
        return ui;
    }
}
