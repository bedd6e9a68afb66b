/*
 * Exercises the upgrade panel for a line, the lift and the shop: choosing how many levels to buy,
 * the price, the buy button and the milestone bars. Most tests open the panel through
 * MainScreenFixture.Open, which sets the level, opens the panel and taps a tab, then read the
 * widgets and the stage's CurrentUpgradeModX. Tabs 0 to 2 ask for 1, 10 and 50 levels, and tab 3
 * for as many as the cash buys. Cash is static player state, and assigning it refreshes an open
 * panel without stepping a frame.
 */
using Petalworks.Core;
using Petalworks.Core.Controllers;
using Petalworks.Core.Lines;
using Petalworks.Core.Services;
using Petalworks.Managers;
using Petalworks.Persistence.Records;
using Petalworks.Platform;
using Petalworks.Tests.Core.Controllers;
using Petalworks.Ui.Main;

namespace Petalworks.Tests.Ui.Main;

public sealed class UpgradePanelTests : IDisposable
{
    private readonly MainScreenFixture screen = new();

    private UiManager Ui => screen.Ui;

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData("line", 12)]
    [InlineData("lift", 7)]
    public void Tapping_a_stage_level_badge_opens_the_panel_for_that_stage(string kind, int level)
    {
        // The line is bought before its badge is tapped; the lift needs no purchase.
        if (kind == "line")
        {
            screen.Location.Slot(1).line.BuyLine(100);
        }

        // The level is set after the purchase, so the expected level does not depend on what
        // BuyLine leaves behind.
        var stage = screen.Stage(kind, level);
        screen.Host.StepFrames(1);
        Assert.False(UiManager.IsAnyUiOrPanel());

        screen.Location.Tap(MainScreenFixture.Descendants<LineUpgradeButton>(stage).First());

        Assert.True(UiManager.IsAnyUiOrPanel());
        Assert.Same(stage, Ui.ActiveController);
        Assert.Equal((stage.ControllerName, level.ToString(System.Globalization.CultureInfo.InvariantCulture)), (Ui.headerText.Text, Ui.levelText.Text));
        Assert.Equal(kind == "line" ? stage.WorkerIcon : "lift_cabin", Ui.workerImage.Sprite);
        Assert.Equal(kind == "line", ((UpgradePanelAbilityElement)Ui.abilitiesElements[0]).ActiveSelf);
        // A stage whose panel has not been opened before starts on the ×1 tab.
        Assert.True(Ui.toggles[0].IsOn);
    }

    /// <summary>
    /// The top level is 500 for a line and 1500 for the lift and the shop. From 495 the ×10 tab
    /// leaves 500 - 495 = 5 levels, and from 480 the ×50 tab leaves 20.
    /// </summary>
    [Theory]
    [InlineData("line", 30, 0, 1)]
    [InlineData("line", 30, 1, 10)]
    [InlineData("line", 495, 1, 5)]
    [InlineData("line", 480, 2, 20)]
    [InlineData("lift", 1495, 2, 5)]
    [InlineData("shop", 100, 2, 50)]
    public void A_tab_buys_its_levels_but_never_past_the_top_level(string kind, int level, int tab, int levels)
    {
        var stage = screen.Open(kind, level, tab);

        Assert.Equal((levels, false), (stage.CurrentUpgradeModX, stage.IsMaxTabActive));
        Assert.Equal("Level Up x" + levels, Ui.onButtonText.Text);
        Assert.Equal([tab == 0, tab == 1, tab == 2, false], Ui.toggles.Select(t => t.IsOn));
    }

    [Fact]
    public void Tapping_the_tab_that_is_on_keeps_it_on()
    {
        screen.Open("line", 30, 1);
        // The second tap must not switch the toggle off, which would leave the panel with no tab
        // chosen.
        screen.TapTab(1);

        Assert.Equal([false, true, false, false], Ui.toggles.Select(t => t.IsOn));
        Assert.Equal(10, Ui.ActiveController!.CurrentUpgradeModX);
    }

    [Theory]
    [InlineData("line", 500)]
    [InlineData("lift", 1500)]
    [InlineData("shop", 1500)]
    public void At_the_top_level_every_tab_leaves_the_purchase_alone_and_nothing_can_be_bought(string kind, int top)
    {
        var stage = screen.Stage(kind, top);
        // The 10 is a marker: it matches neither the 1 or 50 of other tabs nor the 0 levels left,
        // so a tab that overwrote it would show up, apart from the ×10 tab.
        stage.CurrentUpgradeModX = 10;
        Ui.OpenUpgradePanel(stage);
        var cash = PlayerData.SoftCash;

        for (var tab = 0; tab < 4; tab++)
        {
            screen.TapTab(tab);
            Assert.Equal(10, stage.CurrentUpgradeModX);
        }

        Assert.Equal(("---------", "Max Level", "Max Level", ""), (Ui.onButtonText.Text, Ui.priceText.Text, Ui.boostSliderText.Text, Ui.hardPrizeText.Text));
        Assert.False(Ui.upgradeButton.Interactable);
        Assert.False(Ui.nextLevelBoosthardIcon.ActiveSelf);

        // Click is called although the button is disabled, to show that it then changes neither
        // level nor cash.
        Ui.upgradeButton.Click();
        Assert.Equal((top, cash), (stage.Level, PlayerData.SoftCash));
    }

    [Fact]
    public void The_max_tab_buys_what_the_cash_affords_and_follows_every_change_of_cash()
    {
        var line = screen.Stage("line", 30);
        // One unit above the price of 7 levels is enough for 7 but not for 8, which fixes the
        // expected count.
        PlayerData.SoftCash = line.PriceForUpgradeLevel(7) + 1;
        screen.Open("line", 30, 3);
        Assert.Equal((7, true), (line.CurrentUpgradeModX, line.IsMaxTabActive));

        PlayerData.SoftCash = line.PriceForUpgradeLevel(20) + 1;
        Assert.Equal((20, "Level Up x20"), (line.CurrentUpgradeModX, Ui.onButtonText.Text));
        Assert.True(Ui.upgradeButton.Interactable);

        PlayerData.SoftCash = 0;
        // With no cash the count falls to 1 rather than 0, so the panel still offers a level while
        // the button is disabled.
        Assert.Equal(1, line.CurrentUpgradeModX);
        Assert.False(Ui.upgradeButton.Interactable);

        PlayerData.SoftCash = 1e300;
        // The line is still on its max tab, and cash is now plentiful, so the limit is the 500 -
        // 496 = 4 levels left.
        Ui.OpenUpgradePanel(screen.Stage("line", 496));
        Assert.Equal(4, line.CurrentUpgradeModX);
    }

    [Theory]
    [InlineData("line", 40, 1, 0.999, false)]
    [InlineData("line", 40, 1, 1.001, true)]
    [InlineData("lift", 40, 2, 0.999, false)]
    [InlineData("shop", 40, 0, 1.001, true)]
    public void The_buy_button_works_only_while_the_cash_covers_the_price(string kind, int level, int tab, double cashPerPrice, bool buyable)
    {
        var stage = screen.Open(kind, level, tab);
        var price = stage.PriceForUpgradeLevel(stage.CurrentUpgradeModX);
        // The price is read first and the cash then set just below or above it, so the rows test
        // the threshold from both sides.
        PlayerData.SoftCash = price * cashPerPrice;
        var cash = PlayerData.SoftCash;

        Assert.Equal(buyable, Ui.upgradeButton.Interactable);
        Assert.Equal(MyMath.ToMyString(price), Ui.priceText.Text);

        var levels = stage.CurrentUpgradeModX;
        Ui.upgradeButton.Click();
        Assert.Equal(buyable ? level + levels : level, stage.Level);
        // The tolerance scales with the price because subtracting large doubles loses low digits.
        Assert.Equal(buyable ? cash - price : cash, PlayerData.SoftCash, 1e-6 * price);
    }

    [Fact]
    public void The_price_follows_the_building_cost_percentage_of_the_stage()
    {
        // Only the lift's cost is halved. The line opened afterwards must show its full price, so
        // the percentage is looked up per stage.
        BuildingPercentages.Source = (_, id) => id == BuildingUpgradeId.ElevatorUpgradeCost ? 50 : 100;
        var lift = screen.Open("lift", 40, 1);
        var line = screen.Stage("line", 40);
        line.CurrentUpgradeModX = 10;

        // PriceForUpgradeLevel leaves the building percentage out; the panel applies it on top,
        // hence the division by 2.
        Assert.Equal(MyMath.ToMyString(lift.PriceForUpgradeLevel(10) / 2), Ui.priceText.Text);

        Ui.OpenUpgradePanel(line);
        Assert.Equal(MyMath.ToMyString(line.PriceForUpgradeLevel(10)), Ui.priceText.Text);
    }

    /// <summary>
    /// Each bar is (level - last milestone) / (next - last). At 30 between 25 and 50 that is 5 / 25
    /// = 0.2, and after 10 more levels 15 / 25 = 0.6. At 499 between 400 and 500 it is 0.99, and 1
    /// after the purchase.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 0.2f, 0.6f, "Next boost level 50")]
    [InlineData(5, 0, 0.5f, 0.6f, "Next boost level 10")]
    [InlineData(499, 0, 0.99f, 1f, "Next boost level 500")]
    public void The_bars_show_the_way_from_the_last_milestone_to_the_next_now_and_after_the_purchase(int level, int tab, float now, float after, string text)
    {
        screen.Open("line", level, tab);

        Assert.Equal(now, Ui.boostSlider.Value, 3);
        Assert.Equal(after, Ui.futureBoostSlider.Value, 3);
        Assert.Equal(text, Ui.boostSliderText.Text);
    }

    [Theory]
    [InlineData(ManagerSkill.Cost, true, true)]
    [InlineData(ManagerSkill.Cost, false, false)]
    [InlineData(ManagerSkill.Speed, true, false)]
    public void The_price_is_yellow_only_while_a_cost_manager_works(ManagerSkill skill, bool running, bool yellow)
    {
        var line = screen.Stage("line", 30);
        // Both conditions are needed: an idle cost manager and a running speed manager each leave
        // the price white.
        line.manager = new FakeManagerSlot(skill, factor: 0.5, running: running);

        Ui.OpenUpgradePanel(line);

        Assert.Equal(yellow ? BaseController.SkillRowColor : Color.White, Ui.priceText.Color);
    }

    [Fact]
    public void A_fixed_tab_keeps_its_place_after_a_purchase_and_on_reopening_cut_to_the_levels_left()
    {
        var line = screen.Open("line", 485, 1);
        Ui.upgradeButton.Click();

        // The purchase goes from 485 to 495. The ×10 tab stays chosen, but only 5 levels remain,
        // so the count is cut to 5.
        Assert.Equal((495, 5, "Level Up x5"), (line.Level, line.CurrentUpgradeModX, Ui.onButtonText.Text));

        Ui.CloseAllPanels();
        Ui.OpenUpgradePanel(line);
        Assert.Equal((true, false, 5), (Ui.toggles[1].IsOn, line.IsMaxTabActive, line.CurrentUpgradeModX));
    }

    [Fact]
    public void Each_stage_keeps_its_own_tab_and_a_purchase_on_the_max_tab_drops_to_one_level_until_the_cash_changes()
    {
        var line = screen.Open("line", 30, 3);
        // Opening the lift in between shows that the chosen tab is kept per stage and not by the
        // panel.
        var lift = screen.Open("lift", 30, 2);

        Ui.OpenUpgradePanel(line);
        Assert.True(Ui.toggles[3].IsOn);
        Ui.upgradeButton.Click();
        // Straight after a purchase on the max tab the count is 1, though the tab is still the max
        // one; it is not worked out again until cash is next assigned.
        Assert.Equal(1, line.CurrentUpgradeModX);

        // The assignment triggers the recount. At the fixture's starting 1e300 a double cannot
        // even register an added 1, so the test does not rely on the amount growing.
        PlayerData.SoftCash += 1;
        Assert.Equal(line.GetMaxLevelByCash(PlayerData.SoftCash), line.CurrentUpgradeModX);

        Ui.OpenUpgradePanel(lift);
        Assert.Equal((true, 50), (Ui.toggles[2].IsOn, lift.CurrentUpgradeModX));
    }
}
