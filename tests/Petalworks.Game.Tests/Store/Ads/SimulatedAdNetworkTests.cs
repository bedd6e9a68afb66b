/*
 * Tests the simulated network through a real manager and a headless host: loading an ad after the
 * fill delay, the ad screen with its countdown, and the result given on closing. An ad goes
 * through a fixed cycle of waiting, ready, on screen and closed, after which the wait begins anew.
 * ShowAd takes a test to the third stage with a reward pending. Reaching the end of the countdown
 * only marks the ad as watched; the result and the reward follow when the screen is closed.
 */
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Store.Ads;

namespace Petalworks.Tests.Store.Ads;

public sealed class SimulatedAdNetworkTests : IDisposable
{
    private const float FillDelay = 2f;
    private const int Countdown = 5;

    /// <summary>
    /// A fill rate of 1 makes each try bring an ad, so these tests do not depend on chance.
    /// </summary>
    private readonly SimulatedAdNetwork network = new(FillDelay, fillRate: 1f, Countdown);
    private readonly AdsFixture fixture;
    private readonly List<string> paid = [];

    public SimulatedAdNetworkTests() => fixture = new AdsFixture(network);

    private HeadlessHost Host => fixture.Host;

    /// <summary>
    /// The network has a screen only while an ad is showing, so using this too early or too late
    /// fails with a clear message. The name hides the engine's Screen type in this class, which
    /// therefore has to be written out in full.
    /// </summary>
    private AdScreen Screen => network.Screen ?? throw new InvalidOperationException("No ad on screen");

    [Fact]
    public void No_ad_until_the_fill_delay_has_passed()
    {
        Assert.Equal(AdsManager.NoAdText, fixture.WatchButton.Label.Text);

        // The two steps stop at about 1.9 s and 2.1 s, on either side of the two-second delay,
        // with a margin for single frames.
        Host.StepSeconds(FillDelay - 0.1f);
        Assert.False(fixture.Ads.IsAdsReady());

        Host.StepSeconds(0.2f);
        Assert.True(fixture.Ads.IsAdsReady());
        Assert.Equal(AdsManager.WatchAdText, fixture.WatchButton.Label.Text);
        Assert.True(fixture.WatchButton.Interactable);
    }

    /// <summary>
    /// With a countdown of 5 the cases close the ad after about 0, 4.5 and 5.1 seconds, so coming
    /// close to the end still counts as skipped.
    /// </summary>
    [Theory]
    [InlineData(0f, AdShowResult.Skipped)]
    [InlineData(Countdown - 0.5f, AdShowResult.Skipped)]
    [InlineData(Countdown + 0.1f, AdShowResult.Finished)]
    public void Closing_before_the_countdown_ends_skips_and_after_it_finishes(float watched, AdShowResult result)
    {
        var results = new List<AdShowResult>();
        // A second listener on the same network sees the plain result, next to the manager that
        // turns it into a reward.
        new AdsListener("game", network).OnAdsDidFinishEvent += (_, r) => results.Add(r);
        ShowAd();

        Host.StepSeconds(watched);
        Host.Tap(Screen.closeButton!);
        Host.StepFrames(1);

        Assert.Equal([result], results);
        Assert.Equal(result == AdShowResult.Finished ? ["reward"] : [], paid);
        Assert.Null(network.Screen);
    }

    [Fact]
    public void The_ad_screen_counts_down_and_then_offers_to_close()
    {
        ShowAd();
        Assert.True(Screen.Shown);
        Assert.Contains(Screen.Children.OfType<Label>(), l => l.Text == AdScreen.AdvertisementText);
        Assert.Equal("Reward in 5 s", Screen.countdownText!.Text);
        Assert.Equal(AdScreen.SkipText, Screen.closeButton!.Label.Text);
        Assert.False(fixture.WatchButton.Interactable);

        // About 2.95 s remain, and the text rounds up to whole seconds, so it reads 3. Rounding up
        // also explains why 5 s still shows after the first frame.
        Host.StepSeconds(2.05f);
        Assert.Equal("Reward in 3 s", Screen.countdownText.Text);

        Host.StepSeconds(3f);
        Assert.True(Screen.IsWatched);
        Assert.Equal(AdScreen.RewardEarnedText, Screen.countdownText.Text);
        Assert.Equal(AdScreen.CloseText, Screen.closeButton.Label.Text);
        // The reward is earned but not yet paid, as the ad has not been closed.
        Assert.Empty(paid);
    }

    [Fact]
    public void The_countdown_holds_while_the_game_is_paused()
    {
        ShowAd();
        Host.StepSeconds(2.05f);

        Host.Pause();
        // Neither ten minutes of real time nor ten seconds of steps may count while paused; either
        // would be more than enough to end the countdown.
        Host.AdvanceWallClock(TimeSpan.FromMinutes(10));
        Host.StepSeconds(10f);
        Assert.Equal("Reward in 3 s", Screen.countdownText!.Text);
        Host.Resume();

        // Together with the 2.05 s before the pause this makes 4.95 s, just short of 5, and the
        // next 0.2 s goes past it.
        Host.StepSeconds(2.9f);
        Assert.False(Screen.IsWatched);
        Host.StepSeconds(0.2f);
        Assert.True(Screen.IsWatched);
    }

    [Fact]
    public void The_ad_covers_the_whole_window_and_takes_every_tap()
    {
        // A wide window shows more than the portrait layout at its sides.
        Petalworks.Platform.Engine.Screen.SetSize(1920, 1080);
        var scene = SceneManager.GetActiveScene();
        var tapsBeneath = 0;
        scene.Create<Button>("Beneath", scene.Canvas, b =>
        {
            // The button reaches far beyond the window on all sides, so a tap that slipped past
            // the ad anywhere would be counted.
            b.Rect = new UiRect(-5000, -5000, 10000, 10000);
            b.OnClick += () => tapsBeneath++;
        });
        ShowAd();

        // The taps go near two opposite corners and to the centre. The corners matter because they
        // lie outside the portrait layout.
        Host.Tap(new System.Numerics.Vector2(5, 5));
        Host.Tap(new System.Numerics.Vector2(960, 540));
        Host.Tap(new System.Numerics.Vector2(1915, 1075));
        Host.StepFrames(1);

        Assert.Equal(0, tapsBeneath);
        Assert.NotNull(network.Screen);
    }

    [Fact]
    public void The_next_ad_loads_after_one_is_closed()
    {
        ShowAd();
        Assert.False(network.IsReady("rewardedVideo"));
        Screen.Close();
        Host.StepFrames(1);
        // The fill delay starts over once the ad is closed, so the next one is not ready at once.
        Assert.False(fixture.Ads.IsAdsReady());

        Host.StepSeconds(FillDelay + 0.1f);

        Assert.True(fixture.Ads.IsAdsReady());
        Assert.Equal(AdsManager.WatchAdText, fixture.WatchButton.Label.Text);
    }

    [Fact]
    public void A_request_made_while_an_ad_plays_fails_at_once_and_takes_over_the_reward()
    {
        ShowAd();
        // The manager stores the new reward before the show fails, and the failure does not clear
        // it. The ad already on screen then pays the second reward, and the first is lost.
        fixture.Ads.WatchAd(() => paid.Add("second"));
        Assert.Contains(fixture.Log, e => e.Level == LogLevel.Error && e.Line.Contains("another ad is on screen", StringComparison.Ordinal));

        Host.StepSeconds(Countdown + 0.1f);
        Screen.Close();

        Assert.Equal(["second"], paid);
    }

    [Fact]
    public void The_ad_stays_on_screen_across_a_scene_load()
    {
        var results = new List<AdShowResult>();
        // The manager belongs to the scene being left, so the result is collected by a listener
        // that hangs on the network alone.
        new AdsListener("game", network).OnAdsDidFinishEvent += (_, r) => results.Add(r);
        SceneManager.Register("Other", 1, _ => { });
        ShowAd();

        SceneManager.LoadSceneAsync("Other");
        Host.StepFrames(3);
        Host.StepSeconds(Countdown + 0.1f);
        Assert.Equal("Other", SceneManager.GetActiveScene().name);
        Screen.Close();

        Assert.Equal([AdShowResult.Finished], results);
    }

    [Fact]
    public void Without_fill_there_is_never_an_ad_and_each_try_is_logged()
    {
        using var empty = new AdsFixture(new SimulatedAdNetwork(FillDelay, fillRate: 0f, Countdown));

        // In 6.1 s the two-second delay runs out three times, at 2, 4 and 6 s, and each empty try
        // logs one error.
        empty.Host.StepSeconds((FillDelay * 3) + 0.1f);

        Assert.False(empty.Ads.IsAdsReady());
        Assert.Equal(3, empty.Log.Count(e => e.Level == LogLevel.Error && e.Line.StartsWith("No ad to fill", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The delay and the countdown must not be negative, and the fill rate must lie from 0 to 1,
    /// both ends allowed. NaN needs its own case because a plain check for less than zero lets it
    /// through.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, 5)]
    [InlineData(float.NaN, 1f, 5)]
    [InlineData(1f, 1.5f, 5)]
    [InlineData(1f, -0.1f, 5)]
    [InlineData(1f, 1f, -1)]
    public void Settings_out_of_range_are_refused(float fillDelay, float fillRate, int countdown) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new SimulatedAdNetwork(fillDelay, fillRate, countdown));

    public void Dispose() => fixture.Dispose();

    private void ShowAd()
    {
        // WatchAd without a loaded ad would fail, so the wait comes first. Only one frame passes
        // after the request, so the countdown has hardly begun when the test goes on.
        Host.RunUntil(() => fixture.Ads.IsAdsReady(), 600);
        fixture.Ads.WatchAd(() => paid.Add("reward"));
        Host.StepFrames(1);
    }
}
