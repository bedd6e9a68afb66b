using Petalworks.Boosters;
using Petalworks.Online.Analytics;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Store.Ads;
using Petalworks.Tests.Boosters;

namespace Petalworks.Tests.Store.Ads;

/// <summary>
/// A loaded location on a headless host with an ads manager, its booster panel and open button, over the given
/// network; the host's clock is the game clock. The network and listener are put back afterwards.
/// </summary>
public sealed class AdsFixture : IDisposable
{
    private readonly BoosterScope boosters = new();
    private readonly IDisposable logSink;

    public AdsFixture(IAdNetwork? network, Action<AdsManager>? setup = null)
    {
        Host = new HeadlessHost();
        AdsManager.Network = network;
        logSink = DevLog.AddSink((level, line) => Log.Add((level, line)));
        var scene = SceneManager.GetActiveScene();
        // Wired before it wakes, as a scene builder does.
        Ads = scene.Create<AdsManager>(nameof(AdsManager), null, a => a.SetActive(false));
        Panel = AdsBoosterPanelBuilder.Build(scene, Ads, scene.Canvas, Booster);
        OpenButton = AdsBoosterPanelBuilder.BuildOpenButton(scene, Ads, scene.Canvas, new UiRect(40, 1700, 300, 120));
        setup?.Invoke(Ads);
        Ads.SetActive(true);
        Host.StepFrames(1);

        // Stored times keep whole seconds; a clock on a whole second keeps the expected spans exact.
        var ticks = Host.Clock.GetUtcNow().Ticks % TimeSpan.TicksPerSecond;
        Host.Clock.Advance(TimeSpan.FromTicks(ticks == 0 ? 0 : TimeSpan.TicksPerSecond - ticks));
    }

    public HeadlessHost Host { get; }

    public AdsManager Ads { get; }

    public GameBooster Booster { get; } = BoosterScope.AdBooster();

    public Panel Panel { get; }

    public Button OpenButton { get; }

    public Button WatchButton => Ads.watchAdButton!;

    public List<(LogLevel Level, string Line)> Log { get; } = [];

    public IReadOnlyList<RecordedEvent> Analytics => boosters.Analytics.Events;

    public TimeSpan BoostLeft => Booster.EndOfBoosterWorkTime - GameClock.Now;

    public void Dispose()
    {
        logSink.Dispose();
        AdsManager.Network = null;
        Host.Dispose();
        boosters.Dispose();
    }
}
