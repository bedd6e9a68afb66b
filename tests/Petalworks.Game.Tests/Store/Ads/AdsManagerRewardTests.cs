/*
 * Tests which ad results pay the reward handed to WatchAd, and what reaches analytics and the
 * error log. The manager keeps one pending reward, which a later request replaces and a finished
 * report pays. The scripted network answers at once, or holds its answer until Finish when a test
 * needs several requests open together. Rewards are noted in a list, so a payment made twice shows
 * up as well as one that is missing.
 */
using Petalworks.Platform;
using Petalworks.Store.Ads;

namespace Petalworks.Tests.Store.Ads;

public sealed class AdsManagerRewardTests : IDisposable
{
    private readonly ScriptedAdNetwork network = new();
    private readonly AdsFixture fixture;
    private readonly List<string> paid = [];

    public AdsManagerRewardTests() => fixture = new AdsFixture(network);

    private AdsManager Ads => fixture.Ads;

    [Theory]
    [InlineData(AdShowResult.Finished, true)]
    [InlineData(AdShowResult.Skipped, false)]
    [InlineData(AdShowResult.Failed, false)]
    public void Only_an_ad_watched_to_the_end_pays_and_is_counted(AdShowResult result, bool pays)
    {
        network.NextResult = result;

        Ads.WatchAd(() => paid.Add("reward"));

        Assert.Equal(pays ? ["reward"] : [], paid);
        Assert.Equal(pays, fixture.Analytics.Any(e => e.Name == "fb_mobile_spent_credits" && e.Parameters!["fb_content_id"] == "rewarded_video_watched"));
        // The ad was shown in all three cases, so a missing reward comes from the result and not
        // from a show that never happened.
        Assert.Equal(1, network.Shown);
    }

    [Fact]
    public void A_second_request_replaces_the_first_reward()
    {
        // Without holding, the first ad would finish and pay before the second request was made.
        network.HoldResults = true;
        Ads.WatchAd(() => paid.Add("first"));
        Ads.WatchAd(() => paid.Add("second"));

        network.Finish(AdShowResult.Finished);

        Assert.Equal(["second"], paid);
    }

    [Fact]
    public void A_finished_report_for_another_placement_still_pays_the_pending_reward()
    {
        network.HoldResults = true;
        Ads.WatchAd(() => paid.Add("reward"));

        // The manager does not compare the placement of a finished report with the one it asked
        // for, so whichever ad finishes pays what is pending.
        network.ReportFinish("somewhereElse", AdShowResult.Finished);

        Assert.Equal(["reward"], paid);
    }

    [Fact]
    public void Without_a_ready_ad_the_show_fails_and_nothing_is_paid()
    {
        // The ad is taken away after the manager was enabled, so the request still goes out and it
        // is the show that fails.
        network.Ready = false;

        Ads.WatchAd(() => paid.Add("reward"));

        Assert.Empty(paid);
        Assert.Contains(fixture.Log, e => e.Level == LogLevel.Error && e.Line.Contains("No ad is ready", StringComparison.Ordinal));
    }

    [Fact]
    public void A_manager_enabled_again_pays_once_and_a_destroyed_one_not_at_all()
    {
        Ads.SetActive(false);
        // Enabling connects the manager to the network again. If the first connection were left in
        // place, one finished ad would be heard twice.
        Ads.SetActive(true);
        Ads.WatchAd(() => paid.Add("reward"));
        Assert.Equal(["reward"], paid);

        Petalworks.Platform.Engine.SceneObject.Destroy(Ads);
        // The frame lets the destruction take effect before the network reports again.
        fixture.Host.StepFrames(1);
        network.ReportFinish("rewardedVideo", AdShowResult.Finished);
        Assert.Equal(["reward"], paid);
    }

    [Fact]
    public void The_reward_event_names_the_reward_type()
    {
        Ads.PushRewardEvent("chest");

        var sent = Assert.Single(fixture.Analytics, e => e.Name == "Rewarded Video Custom");
        Assert.Equal("chest", sent.Parameters!["fb_content_id"]);
        Assert.Equal("rewarded_video_watched", sent.Parameters["fb_description"]);
    }

    [Fact]
    public void Network_errors_go_to_the_error_log()
    {
        network.ReportError("the network is down");

        Assert.Contains((LogLevel.Error, "the network is down"), fixture.Log);
    }

    public void Dispose() => fixture.Dispose();
}
