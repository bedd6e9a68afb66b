/*
 * Builds a playable location for booster tests on top of LocationFixture, with a purse large
 * enough to buy the requested lines. Tests advance it through Play and reach its controllers
 * through the static properties, which search the active scene afresh on each read. The tutorial
 * check is a process-wide delegate, so it is remembered at construction and put back on disposal.
 */
using Petalworks.Boosters;
using Petalworks.Boosters.FastBoosts;
using Petalworks.Boosters.FlyingBonus;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;
using Petalworks.Tests.Core.Location;
using Petalworks.Ui.Main;

namespace Petalworks.Tests.Boosters;

/// <summary>Location 0 with its fast boost, flying bonus and prestige, and the first lines bought.</summary>
public sealed class BoostedLocation : IDisposable
{
    /// <summary>Coarse frames: minutes of play stay quick and timers still land within a quarter second.</summary>
    public const float Frame = 0.25f;

    private readonly Func<bool> previousTutorial = Petalworks.Core.Services.Tutorial.IsTutorial;

    public BoostedLocation(int lines, string? folder = null, DateTimeOffset? start = null)
    {
        Location = new LocationFixture(folder, start);
        PlayerData.SoftCash = 1e12;
        BuyLines(1, lines);
    }

    public LocationFixture Location { get; }

    public static FastBoostController FastBoost => Find<FastBoostController>();

    public static FlyingBonusesController Flying => Find<FlyingBonusesController>();

    public static PrestigeController Prestige => Find<PrestigeController>();

    public static UiManager Ui => Find<UiManager>();

    public bool Tutorial
    {
        set => Petalworks.Core.Services.Tutorial.IsTutorial = () => value;
    }

    /// <summary>
    /// Throws instead of returning null, so a missing controller is named at the point of the
    /// search.
    /// </summary>
    public static T Find<T>()
        where T : SceneObject => SceneManager.GetActiveScene().FindFirst<T>() ?? throw new InvalidOperationException("No " + typeof(T).Name + " in the location");

    public void BuyLines(int first, int last)
    {
        for (var n = first; n <= last; n++)
        {
            Location.Slot(n).line.BuyLine(100);
        }
    }

    /// <summary>
    /// Steps in quarter-second frames: 60 seconds take 240 frames.
    /// </summary>
    public void Play(float seconds) => Location.Host.StepSeconds(seconds, Frame);

    public void Dispose()
    {
        Petalworks.Core.Services.Tutorial.IsTutorial = previousTutorial;
        Location.Dispose();
    }
}
