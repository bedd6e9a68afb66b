/*
 * Pins down when the player counts as busy and how panels close. Busy means that a panel is
 * visible or that there is no main screen at all. Closing takes time: a flag is raised on the
 * panel's animator, the panel stays active for a moment, and then it is hidden and the flag is
 * cleared. Tests therefore step the host between closing and checking, except where the offline
 * popup closes everything at once.
 */
using Petalworks.Core.Services;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Main;

namespace Petalworks.Tests.Ui.Main;

public sealed class PanelRegistryTests : IDisposable
{
    private readonly MainScreenFixture screen = new();

    private UiManager Ui => screen.Ui;

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Without_a_main_screen_the_player_counts_as_busy()
    {
        // Ends the location early; the fixture ignores the second call that comes from this
        // class's own Dispose.
        screen.Dispose();

        Assert.Null(UiManager.instance);
        Assert.True(UiManager.IsAnyUiOrPanel());
    }

    [Theory]
    [InlineData("none", false)]
    [InlineData("upgrade", true)]
    [InlineData("settings", true)]
    [InlineData("offline", true)]
    [InlineData("rating", true)]
    public void Any_visible_panel_makes_the_player_busy(string shown, bool busy)
    {
        // The offline and rating panels belong to the game rather than to the main screen, yet
        // they count as well. The "none" row yields null and so shows nothing.
        SceneObject? panel = shown switch
        {
            "upgrade" => Ui.buyLineUpgradePanel,
            "settings" => Ui.settingsPanel,
            "offline" => screen.Location.Game.offlineIncomePanel,
            "rating" => screen.Location.Game.rateUsPopup,
            _ => null,
        };
        panel?.SetActive(true);

        Assert.Equal(busy, UiManager.IsAnyUiOrPanel());
        Assert.Equal(busy, GameUi.IsAnyUiOrPanel());
    }

    [Fact]
    public void Closing_two_panels_quickly_closes_the_first_and_ignores_the_second()
    {
        Ui.OpenUpgradePanel(screen.Stage("lift", 3));
        Ui.OpenSettingsPanel();

        Ui.ClosePanel(Ui.upgradePanelAnimator);
        // This request arrives while the first panel is still closing and is dropped, not queued,
        // so it has to be repeated further down.
        Ui.ClosePanel(Ui.settingsPanelAnimator);
        // After 0.1 s the close is still under way; the next 0.1 s step completes it, hides the
        // panel and resets its flag.
        screen.Host.StepSeconds(0.1f);
        Assert.True(Ui.upgradePanelAnimator!.GetBool(UiManager.CloseFlag));
        Assert.False(Ui.settingsPanelAnimator!.GetBool(UiManager.CloseFlag));
        Assert.Equal((true, true), (Ui.buyLineUpgradePanel.ActiveSelf, Ui.settingsPanel.ActiveSelf));

        screen.Host.StepSeconds(0.1f);
        Assert.Equal((false, true), (Ui.buyLineUpgradePanel.ActiveSelf, Ui.settingsPanel.ActiveSelf));
        Assert.False(Ui.upgradePanelAnimator.GetBool(UiManager.CloseFlag));

        Ui.ClosePanel(Ui.settingsPanelAnimator);
        screen.Host.StepSeconds(0.2f);
        Assert.False(UiManager.IsAnyUiOrPanel());
    }

    [Fact]
    public void The_back_key_closes_the_topmost_panel_first_and_reports_when_none_is_left()
    {
        Ui.OpenUpgradePanel(screen.Stage("lift", 3));
        Ui.OpenSettingsPanel();

        Assert.True(UiManager.CloseTopPanel());
        // The wait lets the first close finish, since a second one during it would be ignored.
        screen.Host.StepSeconds(0.2f);
        Assert.Equal((true, false), (Ui.buyLineUpgradePanel.ActiveSelf, Ui.settingsPanel.ActiveSelf));

        Assert.True(UiManager.CloseTopPanel());
        screen.Host.StepSeconds(0.2f);
        Assert.False(UiManager.CloseTopPanel());
    }

    [Fact]
    public void The_back_key_leaves_the_offline_income_to_its_own_buttons()
    {
        Ui.OpenUpgradePanel(screen.Stage("lift", 3));
        screen.Location.Game.ShowOfflineIncome(true);

        // False means that the key closed nothing. ShowOfflineIncome has already closed the
        // upgrade panel, so only the offline panel is up, and that one is left alone.
        Assert.False(UiManager.CloseTopPanel());
        screen.Host.StepSeconds(0.2f);
        Assert.True(screen.Location.Game.offlineIncomePanel!.ActiveSelf);
    }

    [Fact]
    public void The_close_button_of_the_upgrade_panel_closes_it_and_the_offline_popup_closes_every_panel_at_once()
    {
        Ui.OpenUpgradePanel(screen.Stage("lift", 3));
        screen.Host.Tap(MainScreenFixture.Named<Button>(Ui.buyLineUpgradePanel, "Close"));
        screen.Host.StepSeconds(0.2f);
        Assert.False(Ui.buyLineUpgradePanel.ActiveSelf);

        Ui.OpenUpgradePanel(screen.Stage("lift", 3));
        Ui.OpenSettingsPanel();
        screen.Location.Game.ShowOfflineIncome(true);

        // No time is stepped after the popup opens, so both panels must be inactive immediately
        // rather than after the usual closing delay.
        Assert.Equal((false, false, true), (Ui.buyLineUpgradePanel.ActiveSelf, Ui.settingsPanel.ActiveSelf, screen.Location.Game.offlineIncomePanel!.ActiveSelf));
    }
}
