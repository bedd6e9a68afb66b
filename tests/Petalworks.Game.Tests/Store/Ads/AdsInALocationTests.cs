/*
 * Runs a simulated ad inside a full location session, loaded from the content folder and saving
 * into a temporary one, to show that the reward reaches a line's waiting time. The same line asks
 * for an ad twice: the first is closed early and changes nothing, the second is watched and takes
 * thirty minutes off.
 */
using Petalworks.Core;
using Petalworks.Core.Simulation;
using Petalworks.Locations;
using Petalworks.Online.Analytics;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;
using Petalworks.Store.Ads;

namespace Petalworks.Tests.Store.Ads;

public sealed class AdsInALocationTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-ads-").FullName;
    private readonly SimulatedAdNetwork network = new(fillDelaySeconds: 1f, fillRate: 1f, countdownSeconds: 3);
    private readonly HeadlessHost host = new();
    private readonly LocationSession session;

    public AdsInALocationTests()
    {
        // Set before the session starts, so that an ads manager waking during the start finds it.
        AdsManager.Network = network;
        var root = ContentFolder.Locate();
        session = LocationSession.Start(host, folder, ContentPack.Load(root), LocationContent.Load(root, 0), new MemoryAnalyticsRecorder());
    }

    [Fact]
    public void A_simulated_ad_watched_to_the_end_takes_thirty_minutes_off_a_line_wait()
    {
        PlayerData.SoftCash = 1e12;
        var block = session.Game.linesManager.lines[5];
        block.UnlockByCash();
        var end = block.BlockEndTime;
        host.RunUntil(() => network.IsReady("rewardedVideo"), 600);

        block.DecreaseTimeByAd();
        host.StepFrames(1);
        // Closed a frame after it opened, well short of the three-second countdown, so the ad
        // counts as skipped.
        host.Tap(network.Screen!.closeButton!);
        Assert.Equal(end, block.BlockEndTime);

        // The skipped ad was used up, so the next one has to load first.
        host.RunUntil(() => network.IsReady("rewardedVideo"), 600);
        block.DecreaseTimeByAd();
        host.StepSeconds(3.1f);
        host.Tap(network.Screen!.closeButton!);

        // End times are compared rather than time left, so the seconds spent on the ads do not
        // matter.
        Assert.Equal(end - TimeSpan.FromMinutes(30), block.BlockEndTime);
    }

    public void Dispose()
    {
        // The session runs on the host and the folder, so it is closed before either goes.
        session.Dispose();
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
