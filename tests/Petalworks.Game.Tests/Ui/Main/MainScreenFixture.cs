using Petalworks.Core.Controllers;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;
using Petalworks.Tests.Core.Location;
using Petalworks.Ui.Effects;
using Petalworks.Ui.Main;

namespace Petalworks.Tests.Ui.Main;

/// <summary>Location 0 with its main screen and plenty of cash; the fast boosts and building percentages are put back afterwards.</summary>
internal sealed class MainScreenFixture : IDisposable
{
    private bool disposed;

    public MainScreenFixture(double softCash = 1e300)
    {
        PlayerData.SoftCash = softCash;
        Ui = UiManager.instance ?? throw new InvalidOperationException("The location has no main screen");
    }

    public LocationFixture Location { get; } = new();

    public UiManager Ui { get; }

    public HeadlessHost Host => Location.Host;

    /// <summary>Line 1, the lift or the shop at a level.</summary>
    public BaseController Stage(string kind, int level)
    {
        BaseController stage = kind switch
        {
            "line" => Location.Slot(1).line,
            "lift" => Location.Game.liftController,
            _ => Location.Game.towerController,
        };
        stage.Level = level;
        return stage;
    }

    /// <summary>Opens the panel for a stage and taps one of ×1, ×10, ×50 and max.</summary>
    public BaseController Open(string kind, int level, int tab)
    {
        var stage = Stage(kind, level);
        Ui.OpenUpgradePanel(stage);
        TapTab(tab);
        return stage;
    }

    public void TapTab(int index) => Host.Tap(Ui.toggles[index]);

    /// <summary>An effector with one free hard-currency effect, so that a prize flies before it is added.</summary>
    public static VFXEffector Effector() => SceneObject.Instantiate<VFXEffector>("fx", null, f =>
        f.retrieveHardCashUiEffects = [SceneObject.Instantiate<PooledEffect>("hard", null, e => e.SetActive(false))]);

    public static IEnumerable<T> Descendants<T>(SceneObject root)
        where T : SceneObject
    {
        foreach (var child in root.Children)
        {
            if (child is T match)
            {
                yield return match;
            }

            foreach (var below in Descendants<T>(child))
            {
                yield return below;
            }
        }
    }

    public static T Named<T>(SceneObject root, string name)
        where T : SceneObject => Descendants<T>(root).First(o => o.Name == name);

    /// <summary>Ends the location; a second call does nothing, so a test may end it early.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        FastBoosts.IsRunning = _ => false;
        BuildingPercentages.Source = null;
        Location.Dispose();
    }
}
