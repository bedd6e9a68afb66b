/*
 * Builds the canvas widgets of a location in code and hands them to the GameManager. Each public
 * method creates a small tree through SceneKit.Ui, stores the widgets that the game loop needs
 * later in fields of gm, and connects the buttons to gm's methods. The two popups are created
 * inactive and nothing here shows them, while the name and version labels are left as created.
 * Offer builds the card shared by the two paid ways to collect. No widget is kept here, so gm
 * holds the references.
 */
using Petalworks.Core.GameLoop;
using Petalworks.Platform;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Scenery;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Core.SceneBuilding;

/// <summary>The location's screen on the canvas: the offline-income popup (the income, the time away, the three ways to collect) and the labels.</summary>
internal static class ScreenBuilder
{
    private static readonly Color CollectColour = new(90, 180, 70);
    private static readonly Color AdColour = new(98, 184, 232);
    private static readonly Color HardColour = new(150, 120, 220);
    private static readonly Color PriceTag = new(30, 20, 50, 90);

    /// <summary>
    /// A UiRect is x, y, width and height, and a child's rectangle counts from its parent's corner:
    /// the title's x of 0 and width of 900 span the whole panel, although the panel itself starts
    /// at x 90.
    /// </summary>
    public static void BuildOfflinePopup(Scene scene, GameManager gm)
    {
        var panel = SceneKit.Ui<Panel>(scene, "OfflineIncomePanel", scene.Canvas, new UiRect(90, 520, 900, 880), p => p.SetActive(false));
        WideScreenShrink.Attach(panel);
        SceneKit.Ui<Label>(scene, "Title", panel, new UiRect(0, 30, 900, 80), l =>
        {
            l.Text = "While you were away";
            l.FontSize = 52;
        });
        gm.totalTime = SceneKit.Ui<Label>(scene, "TotalTime", panel, new UiRect(0, 110, 900, 60), l => l.FontSize = 40);
        gm.incomePrice = SceneKit.Ui<Label>(scene, "Income", panel, new UiRect(0, 180, 900, 110), l => l.FontSize = 88);
        var collect = SceneKit.Ui<Button>(scene, "Collect", panel, new UiRect(280, 730, 340, 120), b =>
        {
            b.Color = CollectColour;
            b.Label.Text = "Collect";
            b.Label.FontSize = 52;
        });
        // The cards are 380 wide, so they cover x 50 to 430 and 470 to 850 of the panel's 900,
        // with a gap of 40 and a margin of 50 on both sides. The labels go straight into gm
        // through out arguments, which is why those members must be fields and not properties.
        var ad = Offer(scene, panel, "AdOffer", 50, AdColour, out gm.adsGetLabel, out gm.adsGetPrice);
        SceneKit.Ui<Image>(scene, "AdIcon", ad, new UiRect(150, 250, 80, 80), i => i.Sprite = "icon_ad");
        var hard = Offer(scene, panel, "HardOffer", 470, HardColour, out gm.hardGetLabel, out gm.hardGetPrice);
        // The gem and its cost share the tag that Offer places at x 70 to 310: the gem takes 100
        // to 174 and the number 180 to 300.
        SceneKit.Ui<Image>(scene, "Gem", hard, new UiRect(100, 253, 74, 74), i => i.Sprite = "gem");
        gm.hardPriceOnGetButton = SceneKit.Ui<Label>(scene, "HardCost", hard, new UiRect(180, 245, 120, 90), l =>
        {
            l.FontSize = 56;
            l.Alignment = TextAlignment.Left;
        });
        collect.OnClick += gm.GetOfflineIncome;
        ad.OnClick += gm.WatchOfflineIncomeAd;
        hard.OnClick += gm.IncreaseOfflineIncomehard;
        // The game loop reaches the popup only through this reference; the panel is still inactive
        // at this point.
        gm.offlineIncomePanel = panel;
    }

    // An offer card: what it gives on top, the amount with its coin, and a dark tag below for what it costs.
    private static Button Offer(Scene scene, Panel panel, string name, float x, Color colour, out Label title, out Label amount)
    {
        // The whole card is the button, so a tap anywhere on it counts. The caller chooses x alone
        // and adds the cost and the click handler to the returned button.
        var offer = SceneKit.Ui<Button>(scene, name, panel, new UiRect(x, 320, 380, 370), b => b.Color = colour);
        title = SceneKit.Ui<Label>(scene, "Title", offer, new UiRect(15, 20, 350, 80), l => l.FontSize = 42);
        SceneKit.Ui<Image>(scene, "Coin", offer, new UiRect(30, 125, 70, 70), i => i.Sprite = "coin");
        amount = SceneKit.Ui<Label>(scene, "Amount", offer, new UiRect(110, 115, 250, 90), l =>
        {
            l.FontSize = 60;
            l.Alignment = TextAlignment.Left;
        });
        SceneKit.Ui<Image>(scene, "PriceTag", offer, new UiRect(70, 240, 240, 100), i => i.Color = PriceTag);
        return offer;
    }

    /// <summary>The rating popup: five stars, the rate button, and the thank-you block for a low rating.</summary>
    public static void BuildRatingPopup(Scene scene, GameManager gm)
    {
        // The rate block and the low-rating block both fill the popup's 800 by 600, so they would
        // overlap if shown together. Only the first starts active.
        var popup = SceneKit.Ui<Panel>(scene, "RateUsPopup", scene.Canvas, new UiRect(140, 660, 800, 600), p => p.SetActive(false));
        var block = SceneKit.Ui<Panel>(scene, "RateBlock", popup, new UiRect(0, 0, 800, 600));
        SceneKit.Ui<Label>(scene, "Question", block, new UiRect(0, 40, 800, 90), l => l.Text = "Do you enjoy the game?");
        for (var i = 1; i <= GameManager.MaxStars; i++)
        {
            // The click handler needs its own copy: a for loop has one shared variable, so
            // handlers capturing i would all report MaxStars + 1 after the loop.
            var stars = i;
            var star = SceneKit.Ui<Button>(scene, "Star" + stars.ToString(System.Globalization.CultureInfo.InvariantCulture), block,
                new UiRect(70 + ((stars - 1) * 135), 200, 120, 120), b => b.Sprite = "icon_star");
            star.OnClick += () => gm.ChangeStars(stars);
            // Stars are added in rising order, so in a list that starts empty star n stands at
            // index n - 1. With five stars they start at x 70, 205, 340, 475 and 610.
            gm.rateStars.Add(star);
        }

        gm.rateButton = SceneKit.Ui<Button>(scene, "RateButton", block, new UiRect(250, 420, 300, 110));
        // This is the button's own label and not a second one, so text set through rateButtonText
        // appears on the button.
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
        // Only the place is set here; the text of both labels is left for the holder of gm's
        // fields to fill in.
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
