/*
 * Tests when the ad buttons can be pressed, and what the manager does with the network as it is
 * enabled. Readiness reaches the manager in two ways: it is read from the network on enabling, and
 * later changed by the network's reports. The buttons in the manager's two lists and the panel's
 * watch button have to follow it together. The fixture's setup callback runs while the manager is
 * still inactive, so whatever it sets is in place when the manager wakes.
 */
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Store.Ads;

namespace Petalworks.Tests.Store.Ads;

public sealed class AdsButtonsReadinessTests
{
    /// <summary>
    /// Only a ready report for rewardedVideo turns the buttons on. Showing an ad turns them off
    /// again whether it was skipped or finished, since the last two rows first report ready and
    /// still end at false.
    /// </summary>
    public static TheoryData<string, Action<ScriptedAdNetwork>, bool> Reports => new()
    {
        { "nothing yet", _ => { }, false },
        { "ready for the placement", n => n.ReportReady("rewardedVideo"), true },
        { "ready for another placement", n => n.ReportReady("banner"), false },
        { "a skipped ad", n => { n.ReportReady("rewardedVideo"); n.NextResult = AdShowResult.Skipped; n.Show("rewardedVideo"); }, false },
        { "a finished ad", n => { n.ReportReady("rewardedVideo"); n.Show("rewardedVideo"); }, false },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void Ad_buttons_follow_ready_and_start_reports(string report, Action<ScriptedAdNetwork> happen, bool ready)
    {
        // The network starts without an ad, so a button that ends up enabled owes it to the report
        // and not to the state read on enabling.
        var network = new ScriptedAdNetwork { Ready = false };
        Button? sceneButton = null;
        Button? screenButton = null;
        using var fixture = new AdsFixture(network, ads =>
        {
            var scene = SceneManager.GetActiveScene();
            sceneButton = scene.Create<Button>("FillStack");
            // This button lies on the canvas and the other directly in the scene, matching the two
            // lists they go into.
            screenButton = scene.Create<Button>("Respin", scene.Canvas);
            ads.adsSceneButtons.Add(sceneButton);
            ads.adsButtons.Add(screenButton);
        });

        happen(network);

        // Comparing the three states as one tuple fails if a single button lags behind, and the
        // message names the row.
        Assert.True(
            (sceneButton!.Interactable, screenButton!.Interactable, fixture.WatchButton.Interactable) == (ready, ready, ready),
            report);
        Assert.Equal(ready ? AdsManager.WatchAdText : AdsManager.NoAdText, fixture.WatchButton.Label.Text);
    }

    /// <summary>
    /// The last row has an ad ready on an unsupported network: support is needed as well, and
    /// without it the network is not even initialised.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_manager_takes_the_readiness_of_the_network_when_enabled(bool supported, bool ready, bool expected)
    {
        var network = new ScriptedAdNetwork { IsSupported = supported, Ready = ready };

        using var fixture = new AdsFixture(network);

        Assert.Equal(supported, network.IsInitialized);
        Assert.Equal(expected, fixture.Ads.IsAdsReady());
        Assert.Equal(expected ? AdsManager.WatchAdText : AdsManager.NoAdText, fixture.WatchButton.Label.Text);
        Assert.Equal(expected, fixture.WatchButton.Interactable);
    }

    [Fact]
    public void The_first_manager_initialises_the_network_with_the_game_identifier_outside_test_mode()
    {
        var network = new ScriptedAdNetwork();

        using var fixture = new AdsFixture(network, ads => ads.gameId = "flower-test");

        Assert.Equal("flower-test", network.GameId);
        Assert.False(network.TestMode);
    }

    [Fact]
    public void Ads_on_an_unsupported_network_show_nothing_and_pay_nothing()
    {
        var network = new ScriptedAdNetwork { IsSupported = false };
        using var fixture = new AdsFixture(network);
        var paid = false;

        // The scripted network would finish an ad at once, so both the untouched count and the
        // unpaid reward show that no ad was started.
        fixture.Ads.WatchAd(() => paid = true);

        Assert.Equal(0, network.Shown);
        Assert.False(paid);
    }
}
