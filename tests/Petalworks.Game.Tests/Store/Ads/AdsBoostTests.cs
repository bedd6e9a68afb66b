/*
 * Tests the timed boost that rewarded ads give: how its time is shown on the button, timer and
 * bars, how ads extend it and how it ends. A scripted network answers each show at once, so one
 * call to WatchAd or one click on the watch button is a whole ad. Time moves only through the
 * fixture's host, whose clock is also the game clock. Tests either call CheckEndOfAdsBoost
 * themselves for an exact moment, or step the host and let the manager's own check run.
 */
using Petalworks.Platform;
using Petalworks.Store.Ads;

namespace Petalworks.Tests.Store.Ads;

public sealed class AdsBoostTests : IDisposable
{
    private readonly ScriptedAdNetwork network = new();
    private readonly AdsFixture fixture;

    public AdsBoostTests() => fixture = new AdsFixture(network);

    private AdsManager Ads => fixture.Ads;

    /// <summary>
    /// The rows fit bars that fill in eighths, one for each started hour of the eight-hour limit: 7
    /// h 30 min gives 8/8, and a single second still gives 1/8. The future bar stands one eighth
    /// further and stops at 1.
    /// </summary>
    public static TheoryData<string, int, bool, string, string, float, float> Displays => new()
    {
        // time left (s), flagged, button, timer, current bar, future bar
        { "7 h 30 min", 27000, true, "7h 30m", "07:30:00", 1f, 1f },
        { "45 min 3 s", 2703, true, "45m 3s", "00:45:03", 0.125f, 0.25f },
        { "one second", 1, true, "1s", "00:00:01", 0.125f, 0.25f },
        { "time left but not flagged", 600, false, AdsManager.BoostText, "", 0f, 0f },
        { "over", 0, true, AdsManager.BoostText, "", 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Displays))]
    public void The_open_panel_shows_the_time_left_and_two_bars(string situation, int secondsLeft, bool flagged, string button, string timer, float current, float future)
    {
        Ads.OpenAdsBoostPanel();
        fixture.Booster.IsActive = flagged;
        // Nothing steps the clock between here and the check, so the check sees exactly
        // secondsLeft.
        fixture.Booster.EndOfBoosterWorkTime = GameClock.Now.AddSeconds(secondsLeft);

        Ads.CheckEndOfAdsBoost();

        Assert.True(button == Ads.openBoostPanelButtonText!.Text, situation);
        var running = timer.Length > 0;
        Assert.Equal(running, Ads.timerText!.ActiveSelf);
        // A hidden timer may hold any text, so its text is compared only while the boost runs.
        Assert.Equal(running ? timer : "", running ? Ads.timerText.Text : "");
        Assert.Equal(current, Ads.currentSlider!.Value, 4);
        Assert.Equal(future, Ads.futureSlider!.Value, 4);
        // The flag is part of the result: the row with no time left starts flagged and has to come
        // out cleared.
        Assert.Equal(running, fixture.Booster.IsActive);
    }

    [Fact]
    public void A_closed_panel_keeps_its_timer_and_bars_while_the_button_counts_down()
    {
        Ads.OpenAdsBoostPanel();
        fixture.Booster.ActivateBooster();
        // This check, made while the panel is open, writes the 00:31:00 that the timer has to keep
        // after the panel closes.
        Ads.CheckEndOfAdsBoost();
        fixture.Panel.SetActive(false);

        // One minute off 31 leaves the 30m 0s on the button, while the timer stays a minute
        // behind.
        fixture.Host.StepSeconds(60);

        Assert.Equal("30m 0s", Ads.openBoostPanelButtonText!.Text);
        Assert.Equal("00:31:00", Ads.timerText!.Text);
    }

    [Fact]
    public void Watched_ads_start_the_boost_and_extend_it_up_to_eight_hours()
    {
        Ads.OpenAdsBoostPanel();

        fixture.WatchButton.Click();
        Assert.True(fixture.Booster.IsActive);
        Assert.Equal(TimeSpan.FromMinutes(31), fixture.BoostLeft);
        Assert.Equal("00:31:00", Ads.timerText!.Text);

        // Fifteen ads make 7 h 45 min; the sixteenth would reach 8 h 16 min and is cut back to eight hours.
        for (var i = 0; i < 15; i++)
        {
            fixture.WatchButton.Click();
        }

        Assert.Equal(TimeSpan.FromHours(8), fixture.BoostLeft);
        Assert.Equal("08:00:00", Ads.timerText.Text);
        Assert.Equal("8h 0m", Ads.openBoostPanelButtonText!.Text);
    }

    [Fact]
    public void A_skipped_panel_ad_gives_no_boost()
    {
        network.NextResult = AdShowResult.Skipped;

        Ads.WatchAd();

        Assert.False(fixture.Booster.IsActive);
        Assert.Equal(AdsManager.BoostText, Ads.openBoostPanelButtonText!.Text);
    }

    [Fact]
    public void The_once_a_second_check_ends_the_boost_within_a_second_of_its_end()
    {
        Ads.WatchAd();
        // The step stops 1.5 s before the end of the 31 minutes. The text comes from the latest
        // once-a-second check, so it may be up to a second old, and both 2s and 1s are right.
        fixture.Host.StepSeconds((31 * 60) - 1.5f);
        Assert.True(fixture.Booster.IsActive);
        Assert.Contains(Ads.openBoostPanelButtonText!.Text, new[] { "1s", "2s" });

        // This passes the end by a full second, which leaves room for one more check wherever the
        // checks fall within the second.
        fixture.Host.StepSeconds(2.5f);

        Assert.False(fixture.Booster.IsActive);
        Assert.Equal(AdsManager.BoostText, Ads.openBoostPanelButtonText.Text);
    }

    [Fact]
    public void The_panel_opens_and_closes_with_its_buttons()
    {
        fixture.Host.Tap(fixture.OpenButton);
        fixture.Host.StepFrames(1);
        Assert.True(fixture.Panel.Shown);
        Assert.Equal(AdsManager.WatchAdText, fixture.WatchButton.Label.Text);

        fixture.Host.Tap(fixture.Panel.Children.OfType<Petalworks.Platform.Engine.Ui.Button>().Single(b => b.Name == "Close"));
        fixture.Host.StepFrames(1);

        Assert.False(fixture.Panel.Shown);
    }

    [Fact]
    public void Reset_stops_the_boost()
    {
        Ads.WatchAd();

        Ads.ResetBoost();
        // The clock is not stepped after the reset, which is why the time left can be compared
        // with exactly zero.
        Ads.CheckEndOfAdsBoost();

        Assert.False(fixture.Booster.IsActive);
        Assert.Equal(TimeSpan.Zero, fixture.BoostLeft);
        Assert.Equal(AdsManager.BoostText, Ads.openBoostPanelButtonText!.Text);
    }

    /// <summary>
    /// With days present the text has three parts and the 9 seconds are dropped. Under an hour it
    /// has minutes and seconds, and an empty span still gives 0s rather than an empty text.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 5, 9, "1d 2h 5m")]
    [InlineData(0, 0, 45, 3, "45m 3s")]
    [InlineData(0, 0, 0, 0, "0s")]
    public void Time_from_span_shows_the_two_largest_parts(int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, AdsManager.TimeFromSpan(new TimeSpan(days, hours, minutes, seconds)));

    public void Dispose() => fixture.Dispose();
}
