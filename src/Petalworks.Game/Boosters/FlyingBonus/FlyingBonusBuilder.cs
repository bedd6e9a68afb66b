/*
 * Build makes the controller first, because the figures keep a reference to it and the menu
 * buttons bind to its methods. The figures go into the controller's list, from which it later
 * picks one at random, activates it and lets its move script carry it up. A tap leads back through
 * the figure to the controller, which fills the two amount labels created here and opens the
 * panel.
 */
using System.Numerics;
using Petalworks.Core.GameLoop;
using Petalworks.Core.SceneBuilding;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Main;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Boosters.FlyingBonus;

/// <summary>Builds the flying figures, which fly up through the camera's view whatever part of the location it shows, and the bonus menu.</summary>
public static class FlyingBonusBuilder
{
    /// <summary>Where the figures start below the view and end above it, relative to the camera (its view is 10 units high).</summary>
    private const float StartY = -5.6f;
    /// <summary>
    /// From -5.6 to 5.6 is 11.2 units, so at one unit a second a flight lasts about 11 seconds.
    /// </summary>
    private const float TargetY = 5.6f;
    private const float CameraDepth = 10f;
    private static readonly float[] StartX = [-1.6f, 0f, 1.6f];
    /// <summary>
    /// Both the body and the tap area; the glow is 1.4 times as large (1.26 units), so its rim
    /// takes no taps.
    /// </summary>
    private static readonly Vector2 FigureSize = new(0.9f, 0.9f);

    private static readonly Color CollectColor = new(90, 120, 200);
    private static readonly Color AdColor = new(90, 160, 80);

    /// <param name="scene">The location scene being built.</param>
    /// <param name="gm">The location's game loop: its camera, lines and ads manager.</param>
    /// <param name="ui">The main screen, already built; the menu goes among its panels.</param>
    public static FlyingBonusesController Build(Scene scene, GameManager gm, UiManager ui)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(gm);
        ArgumentNullException.ThrowIfNull(ui);
        var controller = scene.Create<FlyingBonusesController>("FlyingBonusesController", null, c =>
        {
            // Read once, so the game loop must already hold both managers. Without a lines manager
            // the bought-line index counts as 0 and no flight starts; without an ads manager the
            // ad button only logs a warning.
            c.linesManager = gm.linesManager;
            c.adsManager = gm.adsManager;
        });
        // As children of the camera the figures keep their place in the view while it scrolls,
        // since the flight changes local positions.
        var root = scene.Create<SceneObject>("FlyingBonuses", gm.cam, o => o.LocalPosition = Vector3.Zero);
        // One target serves all figures, because only its height ends a flight.
        var target = SceneKit.Marker(scene, "FlyTarget", root, new Vector3(0, TargetY, CameraDepth));
        for (var i = 0; i < StartX.Length; i++)
        {
            controller.flyingBonuses.Add(Figure(scene, root, controller, target, "FlyingBonus" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3(StartX[i], StartY, CameraDepth)));
        }

        BuildMenu(scene, ui.AllPanelParent ?? ui.Parent ?? scene.Canvas, controller);
        return controller;
    }

    private static FlyingBonus Figure(Scene scene, SceneObject root, FlyingBonusesController controller, SceneObject target, string name, Vector3 start)
    {
        var figure = scene.Create<FlyingBonus>(name, root, f =>
        {
            f.LocalPosition = start;
            f.HitBox = new HitBox(FigureSize);
            f.SortingOrder = 100;
            f.flyingBonusesController = controller;
            // Hidden until its flight: the controller takes an active figure for one still flying
            // and sends no other.
            f.SetActive(false);
        });
        var glow = SceneKit.WorldSprite(scene, "Glow", figure, Vector3.Zero, "glow", FigureSize * 1.4f);
        var body = SceneKit.WorldSprite(scene, "Body", figure, Vector3.Zero, "coin", FigureSize);
        var trail = scene.Create<ParticleEffect>("Trail", figure, p =>
        {
            p.Effect = "sparkle";
            p.Loop = true;
        });
        figure.moveScript = scene.Create<FlyingBonusMove>("Move", figure, m =>
        {
            // The script moves its parent, so body, glow and trail travel together.
            m.tr = figure;
            m.spriteR = body;
            m.spriteR1 = glow;
            m.moveEffect = trail;
            m.targetPosTransform = target;
            // Must match the figure's own position above: it is restored whenever the figure is
            // hidden, and a zero here would start the second flight mid-view.
            m.startPosition = start;
        });
        return figure;
    }

    private static void BuildMenu(Scene scene, SceneObject panels, FlyingBonusesController controller)
    {
        var panel = UiKit.Modal(scene, panels, "FlyingBonusPanel", out _);
        controller.bonusPanel = panel;
        var card = SceneKit.Ui<Panel>(scene, "Card", panel, new UiRect(140, 600, 800, 700), p => p.Color = UiKit.Card);
        UiKit.Text(scene, card, "Caption", new UiRect(0, 30, 800, 90), 64).Text = "Flying Bonus";
        SceneKit.Ui<Image>(scene, "Picture", card, new UiRect(300, 140, 200, 200), i => i.Sprite = "coin");
        // The two buttons share the card's width: 60 + 320 + 40 + 320 + 60 = 800.
        var collect = SceneKit.Ui<Button>(scene, "Collect", card, new UiRect(60, 440, 320, 180), b =>
        {
            b.Color = CollectColor;
            b.OnClick += controller.GetBonus;
        });
        UiKit.Text(scene, collect, "Caption", new UiRect(0, 10, 320, 60), 44).Text = "Collect";
        controller.cashBonusCount = UiKit.Text(scene, collect, "Amount", new UiRect(0, 80, 320, 80), 56);
        var ad = SceneKit.Ui<Button>(scene, "WatchAd", card, new UiRect(420, 440, 320, 180), b =>
        {
            b.Color = AdColor;
            b.OnClick += controller.WatchBonusAd;
        });
        // The "x5" is plain text; the factor paid is BonusCashMultiplierAds, so change both
        // together.
        UiKit.Text(scene, ad, "Caption", new UiRect(0, 10, 320, 60), 44).Text = "x5 " + Store.Ads.AdsManager.WatchAdText;
        // Filled at each opening: an income of 100 shows 2000 on the collect button and 10000
        // here.
        controller.cashBonusOnButtonCount = UiKit.Text(scene, ad, "Amount", new UiRect(0, 80, 320, 80), 56);
    }
}
