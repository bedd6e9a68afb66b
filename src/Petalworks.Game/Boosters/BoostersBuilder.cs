using System.Numerics;
using Petalworks.Boosters.Views;
using Petalworks.Core.GameLoop;
using Petalworks.Core.SceneBuilding;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Store.Ads;
using Petalworks.Ui.Audio;
using Petalworks.Ui.Main;
using Petalworks.Ui.Scenery;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Boosters;

/// <summary>
/// Builds a location's boosters: their hookup to the game loop, the boosters panel with a row per booster for sale,
/// the running-booster icons below the top bar, and the ads booster panel with its button.
/// </summary>
public static class BoostersBuilder
{
    public const string BoostersText = "Boosters";

    // The top bar's first row is free left of the location's name; the ads button stands on the grass at the bottom left,
    // clear of the floors' level buttons;
    // the icons fill the band below the top bar right of the fast boost (three at a time).
    private static readonly UiRect OpenButtonRect = new(30, 20, 190, 100);
    private static readonly UiRect AdsButtonRect = new(20, 1800, 200, 100);
    private static readonly UiRect IconsRect = new(230, 400, 620, 220);
    private static readonly Vector2 IconStep = new(190, 0);
    private static readonly Vector2 RowStep = new(0, 210);

    /// <param name="scene">The location scene being built.</param>
    /// <param name="gm">The location's game loop, which gets the boosters and their widgets.</param>
    /// <param name="ui">The main screen, already built; the button and icons go on it, the panels among its panels.</param>
    /// <param name="contentFolder">Where the booster records are read from.</param>
    public static BoosterCatalog Build(Scene scene, GameManager gm, UiManager ui, string contentFolder)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(gm);
        ArgumentNullException.ThrowIfNull(ui);
        var catalog = BoosterCatalog.Load(contentFolder);
        var screen = ui.Parent ?? scene.Canvas;
        var panels = ui.AllPanelParent ?? screen;
        gm.boosters = [.. catalog.Boosters];
        var rows = BuildPanel(scene, screen, panels, gm, ui);
        var icons = BuildIcons(scene, screen, gm);
        gm.OnBoostersValuesChangeEvent += () =>
        {
            ShownStack.Pack(rows, gm.boostersViews, RowStep);
            ShownStack.Pack(icons, gm.activeBoostersIcons, IconStep);
            ShowWhenEmpty(rows, gm);
        };
        if (gm.adsManager is { } ads)
        {
            AdsBoosterPanelBuilder.Build(scene, ads, panels, catalog.AdBooster);
            NotchMargin.Attach(AdsBoosterPanelBuilder.BuildOpenButton(scene, ads, screen, AdsButtonRect), NotchMargin.BottomMargin);
        }

        scene.Create<BoosterListener>("BoosterListener", null, b => b.gm = gm);
        return catalog;
    }

    private static ScrollView BuildPanel(Scene scene, SceneObject screen, SceneObject panels, GameManager gm, UiManager ui)
    {
        var panel = UiKit.Modal(scene, panels, "BoostersPanel", out var animator);
        var card = SceneKit.Ui<Panel>(scene, "Card", panel, new UiRect(60, 200, 960, 1520), p => p.Color = UiKit.Card);
        WideScreenShrink.Attach(card);
        UiKit.Text(scene, card, "Caption", new UiRect(0, 30, 960, 90), 64).Text = BoostersText;
        UiKit.CloseButton(scene, card, 860, () => ui.ClosePanel(animator));
        var list = SceneKit.Ui<ScrollView>(scene, "Rows", card, new UiRect(0, 140, 960, 1360));

        // Row i is booster i's, so the ad booster keeps an empty, hidden place.
        gm.boostersViews = [.. gm.boosters.Select(b => Row(scene, list, b))];
        var open = SceneKit.Ui<Button>(scene, "OpenBoosters", screen, OpenButtonRect, b =>
        {
            b.Color = UiKit.Card;
            b.Label.Text = BoostersText;
            b.Label.FontSize = 40;
        });
        NotchMargin.Attach(open, NotchMargin.TopMargin);
        open.OnClick += () =>
        {
            AudioController.CommonButton();
            gm.DisableBoosterNotif();
            panel.SetActive(true);

            // Boosters bought or won since the last change show their rows.
            gm.RefreshBoosters();
            ShowWhenEmpty(list, gm);
        };
        var empty = UiKit.Group(scene, card, EmptyName, new UiRect(0, 560, 960, 260));
        UiKit.Text(scene, empty, "Title", new UiRect(0, 0, 960, 90), 56).Text = "No boosters yet";
        UiKit.Text(scene, empty, "Hint", new UiRect(80, 110, 800, 120), 38).Text = "Boosters you win or buy wait here until you use them.";
        return list;
    }

    private const string EmptyName = "Empty";

    // An empty card would look broken: say that there is nothing to use yet.
    private static void ShowWhenEmpty(ScrollView rows, GameManager gm) =>
        rows.Parent?.FindChild(EmptyName)?.SetActive(!gm.boostersViews.Any(v => v.ActiveSelf));

    private static BoosterView Row(Scene scene, ScrollView list, GameBooster booster) =>
        Hidden(scene.Create<BoosterView>("Row " + booster.SaveName, list.Content));

    // Hidden until the first refresh shows those with something to show; they build their parts when first filled.
    private static T Hidden<T>(T widget)
        where T : Widget
    {
        widget.SetActive(false);
        return widget;
    }

    private static ScrollView BuildIcons(Scene scene, SceneObject screen, GameManager gm)
    {
        var strip = SceneKit.Ui<ScrollView>(scene, "ActiveBoosters", screen, IconsRect, s =>
        {
            // It lies over the location, which keeps the taps; the icons only inform.
            s.Vertical = false;
            s.Interactable = false;
            s.Content.Interactable = false;
        });
        NotchMargin.Attach(strip, NotchMargin.TopMargin);
        gm.activeBoostersIcons = [.. gm.boosters.Select(b => Hidden(scene.Create<ActiveBooster>("Icon " + b.SaveName, strip.Content)))];
        return strip;
    }
}
