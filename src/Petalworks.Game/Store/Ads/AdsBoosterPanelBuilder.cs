using Petalworks.Boosters;
using Petalworks.Core.SceneBuilding;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Audio;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Store.Ads;

/// <summary>Builds the ads booster panel and the main-screen button that opens it, and hands their widgets to the scene's ads manager.</summary>
public static class AdsBoosterPanelBuilder
{
    private static readonly Color PanelColor = new(46, 84, 58);
    private static readonly Color FutureBarColor = new(255, 226, 150);
    private static readonly Color CurrentBarColor = new(255, 176, 32);
    private static readonly Color ButtonColor = new(90, 160, 80);

    /// <summary>The panel, hidden until the open button is tapped, under a canvas widget or the canvas itself.</summary>
    public static Panel Build(Scene scene, AdsManager ads, SceneObject parent, GameBooster adsBooster)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(ads);
        ArgumentNullException.ThrowIfNull(adsBooster);
        var panel = SceneKit.Ui<Panel>(scene, "AdsBoosterPanel", parent, new UiRect(90, 460, 900, 1000), p =>
        {
            p.Color = PanelColor;
            p.SetActive(false);
        });
        Text(scene, panel, "Title", new UiRect(0, 40, 900, 100), adsBooster.Name, 64f);
        Text(scene, panel, "Description", new UiRect(60, 150, 780, 200), adsBooster.Description, 40f);
        ads.timerText = Text(scene, panel, "Timer", new UiRect(0, 380, 900, 100), "", 72f);

        // The future bar lies beneath: it shows where one more ad would take the boost.
        ads.futureSlider = Bar(scene, panel, "FutureBar", FutureBarColor);
        ads.currentSlider = Bar(scene, panel, "CurrentBar", CurrentBarColor);
        ads.watchAdButton = SceneKit.Ui<Button>(scene, "WatchAd", panel, new UiRect(250, 700, 400, 130), b =>
        {
            b.Color = ButtonColor;
            b.Label.Text = AdsManager.NoAdText;
            b.OnClick += ads.WatchAd;
        });
        SceneKit.Ui<Button>(scene, "Close", panel, new UiRect(740, 20, 140, 90), b =>
        {
            b.Label.Text = "Close";
            b.OnClick += () =>
            {
                AudioController.CommonButton();
                panel.SetActive(false);
            };
        });
        ads.adsBoosterPanel = panel;
        ads.adsBooster = adsBooster;
        return panel;
    }

    /// <summary>The main-screen button; its label shows the boost's time left, or "BOOST X2".</summary>
    public static Button BuildOpenButton(Scene scene, AdsManager ads, SceneObject parent, UiRect rect)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(ads);
        var button = SceneKit.Ui<Button>(scene, "OpenAdsBoost", parent, rect, b =>
        {
            b.Color = CurrentBarColor;
            b.Label.Text = AdsManager.BoostText;
            b.OnClick += ads.OpenAdsBoostPanel;
        });
        ads.openBoostPanelButtonText = button.Label;
        return button;
    }

    private static Slider Bar(Scene scene, Panel panel, string name, Color color) =>
        SceneKit.Ui<Slider>(scene, name, panel, new UiRect(100, 540, 700, 60), s =>
        {
            s.Color = color;
            s.Interactable = false;
        });

    private static Label Text(Scene scene, Panel panel, string name, UiRect rect, string text, float size) =>
        SceneKit.Ui<Label>(scene, name, panel, rect, l =>
        {
            l.Text = text;
            l.FontSize = size;
        });
}
