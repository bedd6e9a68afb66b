/*
 * Covers the main screen outside its upgrade panel: currency labels, location name, settings panel
 * and the requests it passes on to other screens. Tests change static player or device state, act
 * through taps or GameUi calls, and read the widgets or the stored settings. The constructor swaps
 * the preference store before building the screen, and Dispose puts the device state back after
 * the screen has gone.
 */
using Petalworks.Core;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Platform;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Main;

namespace Petalworks.Tests.Ui.Main;

public sealed class MainScreenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so these two hold the device values from
    /// before the test replaces them.
    /// </summary>
    private readonly Func<NetworkReachability> reachability = Device.Reachability;
    private readonly IPreferenceStore preferences = Device.Preferences;
    private readonly MainScreenFixture screen;

    public MainScreenTests()
    {
        // The store has to be in place before the fixture builds the screen, so that settings are
        // read from and written to memory from the start.
        Device.Preferences = new MemoryPreferenceStore();
        screen = new MainScreenFixture();
    }

    private UiManager Ui => screen.Ui;

    public void Dispose()
    {
        screen.Dispose();
        Device.Reachability = reachability;
        Device.Preferences = preferences;
    }

    [Theory]
    [InlineData(0d, 0, "0", "0")]
    [InlineData(1500d, 12, "1.5K", "12")]
    [InlineData(3.4e9, 12500, "3.4B", "12.5K")]
    public void The_currency_labels_follow_the_player_soft_and_hard_currency(double soft, int hard, string softText, string hardText)
    {
        PlayerData.SoftCash = soft;
        PlayerData.HardCash = hard;

        // No frame is stepped: assigning the currency has to update the labels by itself. Both use
        // the same short form, so 12 stays 12 and 12500 becomes 12.5K.
        Assert.Equal((softText, hardText), (Ui.cashTexts[0].Text, Ui.hardCashTexts[0].Text));
    }

    [Fact]
    public void The_location_name_shows_in_the_top_bar()
    {
        // The name is checked after two frames, whereas SetLocationName below takes effect at
        // once.
        screen.Host.StepFrames(2);
        Assert.Equal(screen.Location.Game.currentLocationBase.locationName, Ui.shopNameText!.Text);

        Ui.SetLocationName("Rose Terrace");

        Assert.Equal("Rose Terrace", Ui.shopNameText!.Text);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_settings_panel_offers_the_login_that_fits_and_only_while_online(bool loggedIn, bool online)
    {
        // Login state and reachability are set before the tap, because opening the panel is what
        // applies them to the buttons.
        PlayerData.IsFacebookLogInIsInUse = loggedIn;
        Device.Reachability = () => online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

        screen.Host.Tap(MainScreenFixture.Named<Button>(Ui.Scene.Canvas, "Settings"));

        Assert.True(UiManager.IsAnyUiOrPanel());
        Assert.Equal((!loggedIn, loggedIn), (Ui.loginButton!.ActiveSelf, Ui.logoutButton!.ActiveSelf));
        // Being offline disables both buttons, including the hidden one; login state decides only
        // which of them is visible.
        Assert.Equal((online, online), (Ui.loginButton.Interactable, Ui.logoutButton.Interactable));
    }

    [Fact]
    public void The_music_and_sound_switches_store_what_the_player_taps()
    {
        Ui.OpenSettingsPanel();

        screen.Host.Tap(MainScreenFixture.Named<Button>(Ui.settingsPanel, "MusicOff"));
        screen.Host.Tap(MainScreenFixture.Named<Button>(Ui.settingsPanel, "EffectsOff"));
        Assert.Equal((false, false), (Settings.IsMusicOn, Settings.IsEffectsOn));

        screen.Host.Tap(MainScreenFixture.Named<Button>(Ui.settingsPanel, "MusicOn"));
        // Turning music back on must leave the effects switch off, which shows that the two are
        // stored separately.
        Assert.Equal((true, false), (Settings.IsMusicOn, Settings.IsEffectsOn));
    }

    [Fact]
    public void Logging_in_without_a_social_account_in_the_build_says_so()
    {
        var log = new List<string>();
        // The using declaration removes the sink when the test ends, so later log lines do not
        // reach this list.
        using var sink = DevLog.AddSink((level, line) => log.Add(line));
        Ui.OpenSettingsPanel();

        screen.Host.Tap(Ui.loginButton!);

        Assert.Contains("Nothing in this build to log in", log);
    }

    [Fact]
    public void What_the_game_asks_of_the_main_screen_reaches_the_screen_that_shows_it()
    {
        var screens = new RecordingScreens();
        (Ui.shopManager, Ui.socialAccount, Ui.dataSettings) = (screens, screens, screens);
        // Being logged in makes the settings panel show the logout button that is tapped at the
        // end.
        PlayerData.IsFacebookLogInIsInUse = true;
        Ui.OpenSettingsPanel();

        GameUi.OpenSmallHardShop(7);
        GameUi.OpenShopFromLineSeller();
        GameUi.ShowSocialLoginPanel();
        GameUi.OpenDataSettings();
        Ui.OpenGameShop();
        screen.Host.Tap(Ui.logoutButton!);

        Assert.Equal(["small shop 7", "shop from seller", "login offer", "data settings", "shop", "log out"], screens.Requests);
    }
}
