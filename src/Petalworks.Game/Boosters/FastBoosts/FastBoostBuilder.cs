/*
 * Creates the fast-boost controller first, then the offer icon and the panel, because both store
 * their widgets in the controller's fields and tie their buttons to its methods. A tap on the icon
 * goes to OpenFastBoostPanel, and the panel's buttons go to ClosePanel and WatchBoostAd. The
 * controller reports changes back to the main screen through OnFastBoostChangeEvent. The widgets
 * hold no boost state of their own.
 */
using Petalworks.Core.GameLoop;
using Petalworks.Core.SceneBuilding;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Main;
using Petalworks.Ui.Scenery;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Boosters.FastBoosts;

/// <summary>Builds the fast-boost offer icon with its dial on the main screen, and its panel among the screen's panels.</summary>
public static class FastBoostBuilder
{
    /// <summary>Pictures and titles of the four kinds, by <see cref="Core.Services.FastBoostType"/> value.</summary>
    private static readonly string[] Icons = ["icon_cash", "icon_move", "icon_work", "icon_capacity"];
    /// <summary>
    /// Matches Icons index by index: 1 is icon_move and Move Speed x5. A further kind needs an
    /// entry in both arrays and a higher FastBoostController.BoostKinds, or its stored value reads
    /// back as Cash. The factors are only text here and set no boost.
    /// </summary>
    private static readonly string[] Titles = ["Cash x10", "Move Speed x5", "Work Speed x5", "Capacity x5"];

    private static readonly Color Waiting = new(255, 214, 90);
    private static readonly Color Running = new(76, 217, 100);
    private static readonly Color ButtonColor = new(90, 160, 80);
    private static readonly Color CaptionTag = new(30, 20, 50, 170);

    /// <param name="scene">The location scene being built.</param>
    /// <param name="gm">The location's game loop: its lines and ads manager.</param>
    /// <param name="ui">The main screen, already built; the icon goes behind its panels, the panel among them.</param>
    public static FastBoostController Build(Scene scene, GameManager gm, UiManager ui)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(gm);
        ArgumentNullException.ThrowIfNull(ui);
        var screen = ui.Parent ?? scene.Canvas;
        // Without a panel parent the panel becomes a sibling of the icon; the icon still ends up
        // behind it, since BuildIcon moves it to first place.
        var panels = ui.AllPanelParent ?? screen;
        var controller = scene.Create<FastBoostController>("FastBoostController", null, c =>
        {
            // Both managers are read from gm at this moment, so they must be set before Build is
            // called.
            c.linesManager = gm.linesManager;
            c.adsManager = gm.adsManager;
            // The spreads make new collections, so the controller can't alter the static arrays
            // that all locations share.
            c.boosterIcons = [.. Icons];
            c.boosterTitles = [.. Titles];
            c.notActiveColor = Waiting;
            c.activeColor = Running;
        });
        controller.OnFastBoostChangeEvent += ui.CheckFastBoost;
        BuildIcon(scene, screen, controller);
        BuildPanel(scene, panels, controller);
        return controller;
    }

    private static void BuildIcon(Scene scene, SceneObject screen, FastBoostController controller)
    {
        // The root is see-through, takes no taps itself and starts hidden. Nothing in this builder
        // shows it; the controller gets it as shiningIcon.
        var icon = SceneKit.Ui<Panel>(scene, "FastBoostIcon", screen, new UiRect(30, 420, 180, 230), p =>
        {
            p.Color = UiKit.Clear;
            p.Interactable = false;
            p.SetActive(false);
        });

        // The screen's panels stand in front of the icon.
        icon.SetAsFirstSibling();
        controller.shiningIcon = icon;
        NotchMargin.Attach(icon, NotchMargin.TopMargin);
        controller.timeProgressImage = SceneKit.Ui<Image>(scene, "Dial", icon, new UiRect(0, 0, 180, 180), i => i.FillMethod = FillMethod.Radial);
        // Created after the dial, so it stands in front and covers its middle: 20 + 140 + 20 = 180
        // leaves a ring 20 wide in which the radial fill shows.
        controller.shiningIconButton = SceneKit.Ui<Button>(scene, "Button", icon, new UiRect(20, 20, 140, 140), b =>
        {
            b.Color = UiKit.Card;
            b.OnClick += controller.OpenFastBoostPanel;
        });
        controller.shiningIconSmile = SceneKit.Ui<Image>(scene, "Picture", controller.shiningIconButton, new UiRect(20, 20, 100, 100));
        // The captions sit over the lift shaft's lattice: dark tags keep them readable there.
        Tag(scene, icon, "TitleTag", new UiRect(-20, 180, 220, 50));
        // The tags are made before the labels so that the text lies on top. This one spans -42 to
        // 2, two units beyond the timer labels' -40 to 0 at either end.
        Tag(scene, icon, "TimerTag", new UiRect(10, -42, 160, 44));
        controller.iconBoosterText = Text(scene, icon, "Title", new UiRect(-14, 180, 208, 50), 34);
        // The offer and boost timers share one rectangle and both start with text, so only one of
        // them can be shown at a time without overprinting.
        controller.noWorkTimer = Text(scene, icon, "OfferTimer", new UiRect(0, -40, 180, 40), 30, "Tap me!");
        controller.workTimer = Text(scene, icon, "BoostTimer", new UiRect(0, -40, 180, 40), 30, "Boosted!");
    }

    private static void BuildPanel(Scene scene, SceneObject panels, FastBoostController controller)
    {
        // The animator isn't needed: the close button calls the controller's ClosePanel, not
        // ui.ClosePanel(animator) as the boosters panel does.
        var panel = UiKit.Modal(scene, panels, "FastBoostPanel", out _);
        controller.bonusPanel = panel;
        var card = SceneKit.Ui<Panel>(scene, "Card", panel, new UiRect(140, 560, 800, 760), p => p.Color = UiKit.Card);
        UiKit.CloseButton(scene, card, 700, controller.ClosePanel);
        Text(scene, card, "Caption", new UiRect(0, 30, 800, 90), 64, "Fast Boost");
        controller.currentBoosterImage = SceneKit.Ui<Image>(scene, "Picture", card, new UiRect(300, 150, 200, 200));
        // Starts empty; this title and the picture above are the parts of the card handed to the
        // controller, while the other texts are fixed here.
        controller.currentBoosterText = Text(scene, card, "Title", new UiRect(0, 370, 800, 90), 60);
        // Fixed text, not derived from SettingsSO.fastBoostAdsTime, which caps BoostTime; a change
        // to that setting has to be repeated here.
        Text(scene, card, "Length", new UiRect(0, 460, 800, 70), 44, "for 30 seconds");
        SceneKit.Ui<Button>(scene, "WatchAd", card, new UiRect(200, 570, 400, 130), b =>
        {
            b.Color = ButtonColor;
            b.Label.Text = Store.Ads.AdsManager.WatchAdText;
            b.OnClick += controller.WatchBoostAd;
        });
    }

    private static void Tag(Scene scene, SceneObject parent, string name, UiRect rect) =>
        SceneKit.Ui<Panel>(scene, name, parent, rect, p =>
        {
            p.Color = CaptionTag;
            p.Interactable = false;
        });

    private static Label Text(Scene scene, SceneObject parent, string name, UiRect rect, float size, string text = "")
    {
        var label = UiKit.Text(scene, parent, name, rect, size);
        label.Text = text;
        return label;
    }
}
