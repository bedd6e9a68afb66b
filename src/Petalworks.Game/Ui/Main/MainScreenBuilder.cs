using Petalworks.Core;
using Petalworks.Core.GameLoop;
using Petalworks.Platform.Engine;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Ui.Main;

/// <summary>
/// Builds a location's main screen on the scene's canvas. Children of the canvas are drawn in order, so the screen
/// (the manager's object, the top bar, and whatever other screens add beside it) goes behind everything, and the
/// panels (upgrade, settings, and those other screens put in <see cref="UiManager.AllPanelParent"/>) in front.
/// </summary>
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
        var screen = scene.Create<SceneObject>("MainScreen", scene.Canvas);
        screen.SetAsFirstSibling();
        var ui = scene.Create<UiManager>("UiManager", screen, u =>
        {
            u.gm = gm;
            u.shopNameText = gm.locationNameText;
        });
        TopBarBuilder.Build(scene, screen, ui);

        var front = scene.Create<SceneObject>("MainPanels", scene.Canvas);
        UpgradePanelBuilder.Build(scene, front, ui);
        SettingsPanelBuilder.Build(scene, front, ui, settings);
        ui.panels.AddRange([ui.buyLineUpgradePanel, ui.settingsPanel]);
        ui.panels.AddRange(new[] { gm.offlineIncomePanel, gm.rateUsPopup }.OfType<SceneObject>());
        ui.AllPanelParent = scene.Create<SceneObject>("Panels", front);
        return ui;
    }
}
