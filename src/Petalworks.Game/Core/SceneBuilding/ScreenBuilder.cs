using Petalworks.Core.GameLoop;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Scenery;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Core.SceneBuilding;

/// <summary>The location's screen on the canvas: the offline-income popup (the income, the time away, the three ways to collect) and the labels.</summary>
internal static class ScreenBuilder
{
    public static void BuildOfflinePopup(Scene scene, GameManager gm)
    {
        var panel = SceneKit.Ui<Panel>(scene, "OfflineIncomePanel", scene.Canvas, new UiRect(90, 520, 900, 880), p => p.SetActive(false));
        WideScreenShrink.Attach(panel);
        SceneKit.Ui<Label>(scene, "Title", panel, new UiRect(0, 30, 900, 80), l => l.Text = "While you were away");
        gm.totalTime = SceneKit.Ui<Label>(scene, "TotalTime", panel, new UiRect(0, 120, 900, 60));
        gm.incomePrice = SceneKit.Ui<Label>(scene, "Income", panel, new UiRect(0, 200, 900, 100), l => l.FontSize = 80);
        var collect = SceneKit.Ui<Button>(scene, "Collect", panel, new UiRect(300, 720, 300, 110), b => b.Label.Text = "Collect");
        var ad = SceneKit.Ui<Button>(scene, "AdOffer", panel, new UiRect(60, 360, 370, 320));
        gm.adsGetLabel = SceneKit.Ui<Label>(scene, "AdLabel", ad, new UiRect(0, 30, 370, 80));
        gm.adsGetPrice = SceneKit.Ui<Label>(scene, "AdPrice", ad, new UiRect(0, 150, 370, 80));
        var hard = SceneKit.Ui<Button>(scene, "HardOffer", panel, new UiRect(470, 360, 370, 320));
        gm.hardGetLabel = SceneKit.Ui<Label>(scene, "HardLabel", hard, new UiRect(0, 30, 370, 80));
        gm.hardGetPrice = SceneKit.Ui<Label>(scene, "HardPrice", hard, new UiRect(0, 150, 370, 80));
        gm.hardPriceOnGetButton = SceneKit.Ui<Label>(scene, "HardCost", hard, new UiRect(0, 240, 370, 60));
        collect.OnClick += gm.GetOfflineIncome;
        ad.OnClick += gm.WatchOfflineIncomeAd;
        hard.OnClick += gm.IncreaseOfflineIncomehard;
        gm.offlineIncomePanel = panel;
    }

    /// <summary>The rating popup: five stars, the rate button, and the thank-you block for a low rating.</summary>
    public static void BuildRatingPopup(Scene scene, GameManager gm)
    {
        var popup = SceneKit.Ui<Panel>(scene, "RateUsPopup", scene.Canvas, new UiRect(140, 660, 800, 600), p => p.SetActive(false));
        var block = SceneKit.Ui<Panel>(scene, "RateBlock", popup, new UiRect(0, 0, 800, 600));
        SceneKit.Ui<Label>(scene, "Question", block, new UiRect(0, 40, 800, 90), l => l.Text = "Do you enjoy the game?");
        for (var i = 1; i <= GameManager.MaxStars; i++)
        {
            var stars = i;
            var star = SceneKit.Ui<Button>(scene, "Star" + stars.ToString(System.Globalization.CultureInfo.InvariantCulture), block,
                new UiRect(70 + ((stars - 1) * 135), 200, 120, 120), b => b.Sprite = "icon_star");
            star.OnClick += () => gm.ChangeStars(stars);
            gm.rateStars.Add(star);
        }

        gm.rateButton = SceneKit.Ui<Button>(scene, "RateButton", block, new UiRect(250, 420, 300, 110));
        gm.rateButtonText = gm.rateButton.Label;
        gm.rateButtonText.Text = "Rate";
        gm.rateButton.OnClick += gm.RateGame;
        var low = SceneKit.Ui<Panel>(scene, "RateLowBlock", popup, new UiRect(0, 0, 800, 600), p => p.SetActive(false));
        SceneKit.Ui<Label>(scene, "Thanks", low, new UiRect(0, 200, 800, 120), l => l.Text = "Thank you!");
        gm.rateUsPopup = popup;
        gm.rateBlock = block;
        gm.rateLowBlock = low;
    }

    /// <summary>The location's name at the top of the screen and the version in a corner.</summary>
    public static void BuildLabels(Scene scene, GameManager gm)
    {
        gm.locationNameText = SceneKit.Ui<Label>(scene, "LocationName", scene.Canvas, new UiRect(240, 40, 600, 70));
        NotchMargin.Attach(gm.locationNameText, NotchMargin.TopMargin);
        gm.versionText = SceneKit.Ui<Label>(scene, "Version", scene.Canvas, new UiRect(900, 1870, 170, 40), l =>
        {
            l.FontSize = 24;
            l.Alignment = TextAlignment.Right;
        });
        NotchMargin.Attach(gm.versionText, NotchMargin.BottomMargin);
    }
}
