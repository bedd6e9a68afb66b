/*
 * Sets up the process-wide state that boosters read, namely store, clock, current location and
 * analytics, so a test can use them without a running game. Create it before the boosters it
 * serves and dispose it last. Tests move time through Clock, and Now and TimeLeft read it back
 * through the game's own clock.
 */
using Microsoft.Extensions.Time.Testing;
using Petalworks.Boosters;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Online.Analytics;
using Petalworks.Online.Social;
using Petalworks.Persistence.Records;
using Petalworks.Tests.Persistence;

namespace Petalworks.Tests.Boosters;

/// <summary>A live store, a fake clock, one loaded location and a recording analytics wrapper; all put back afterwards.</summary>
public sealed class BoosterScope : IDisposable
{
    private readonly PersistenceScope persistence = new();
    private readonly int previousLocationId = GameManager.CurrentLocationId;
    private readonly Func<int, BuildingUpgradeId, int>? previousPercentages = BuildingPercentages.Source;
    private readonly FacebookController? analytics;

    public BoosterScope()
    {
        // The advance below moves to the next whole second: from 0.3 s past it adds 0.7 s, and
        // from an exact second it adds a full one.
        Clock = persistence.Clock;
        // Stored times keep whole seconds; a clock on a whole second keeps the expected spans exact.
        Clock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond - (Clock.GetUtcNow().Ticks % TimeSpan.TicksPerSecond)));
        Location = new LevelData();
        GameManager.currentLevelData = Location;
        GameManager.CurrentLocationId = 0;
        // With no percentage source set, building upgrades from an earlier test cannot alter
        // booster results.
        BuildingPercentages.Source = null;
        // The controller is a singleton: an existing one is kept and then not destroyed here, as
        // analytics stays null. In that case the Analytics recorder is not connected by this
        // scope.
        if (FacebookController.Instance is null)
        {
            analytics = new FacebookController(Analytics);
            analytics.Start();
        }
    }

    public FakeTimeProvider Clock { get; private set; }

    public DateTime Now => Petalworks.Platform.GameClock.Now;

    public LevelData Location { get; }

    public MemoryAnalyticsRecorder Analytics { get; } = new();

    public static GameBooster Booster(
        string saveName = "cash_x2",
        BoosterType type = BoosterType.CASH,
        float amount = 2f,
        bool isMultiplier = true,
        int minutes = 30,
        bool isNotForSale = false) => new()
        {
            name = "Booster " + saveName,
            boosterName = saveName,
            boosterSaveName = saveName,
            type = type,
            boostAmount = amount,
            isMultiplier = isMultiplier,
            useTimeMins = minutes,
            isNotForSale = isNotForSale,
        };

    /// <summary>
    /// Shares the save name ads_x2 with the shipped ad booster and is marked not for sale.
    /// </summary>
    public static GameBooster AdBooster() => Booster("ads_x2", minutes: 30, isNotForSale: true);

    /// <summary>The player sets the device clock back; a fake clock only runs forward, so a new one takes over.</summary>
    public void SetClockBack(TimeSpan by)
    {
        // Advancing a FakeTimeProvider by a negative span throws, hence the new provider. It must
        // go to both Clock and GameClock.Provider, or tests and game would read different times;
        // the time zone is carried over to keep local times consistent.
        var earlier = new FakeTimeProvider(Clock.GetUtcNow() - by);
        earlier.SetLocalTimeZone(Clock.LocalTimeZone);
        Clock = earlier;
        Petalworks.Platform.GameClock.Provider = earlier;
    }

    /// <summary>
    /// Turns negative once the stored end has passed.
    /// </summary>
    public TimeSpan TimeLeft(GameBooster booster) => booster.EndOfBoosterWorkTime - Now;

    public void Dispose()
    {
        analytics?.Destroy();
        BuildingPercentages.Source = previousPercentages;
        GameManager.CurrentLocationId = previousLocationId;
        persistence.Dispose();
    }
}
