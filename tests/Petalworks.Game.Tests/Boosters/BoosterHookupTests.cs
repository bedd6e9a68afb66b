/*
 * Checks the two links between boosters and the rest of the game: the hookup that feeds modifiers
 * and change events, and the refresh that hands boosters to icons and rows. BoosterHookup.Install
 * fills process-wide delegates in BoosterModifiers, and disposing the hookup must undo this and
 * stop the events.
 */
using Petalworks.Boosters;
using Petalworks.Boosters.Views;
using Petalworks.Core.Services;
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Boosters;

public sealed class BoosterHookupTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the scope's location and clock are in place
    /// before the host and the boosters are made.
    /// </summary>
    private readonly BoosterScope scope = new();
    private readonly HeadlessHost host = new();
    private readonly GameBooster cash = Owned(BoosterScope.Booster("cash", BoosterType.CASH, 2f));
    private readonly GameBooster work = Owned(BoosterScope.Booster("work", BoosterType.WORK_SPEED, 3f, isMultiplier: false));
    private readonly GameBooster ads = BoosterScope.AdBooster();

    [Fact]
    public void The_game_loop_hears_every_change_reads_the_modifiers_and_runs_the_check_until_the_location_goes()
    {
        var heard = new List<(string, bool)>();
        var hookup = BoosterHookup.Install([cash, work, ads], (b, active) => heard.Add((b.boosterSaveName, active)));

        cash.ActivateBooster();
        work.ActivateBooster();
        // Cash is 2 from its multiplier and work speed 3 from its adding booster; capacity and
        // move speed have none running and stay at 1.
        Assert.Equal(
            [2f, 1f, 3f, 1f],
            [BoosterModifiers.Get(ModifierKind.Cash), BoosterModifiers.Get(ModifierKind.Capacity), BoosterModifiers.Get(ModifierKind.WorkSpeed), BoosterModifiers.Get(ModifierKind.MoveSpeed)]);

        // Both boosters last about half an hour, so an hour ends them, but they are cleared only
        // when the check runs.
        host.AdvanceWallClock(TimeSpan.FromHours(1));
        BoosterModifiers.CheckBoosters!();
        Assert.Equal([("cash", true), ("work", true), ("cash", false), ("work", false)], heard);
        Assert.Equal(1f, BoosterModifiers.Get(ModifierKind.Cash));

        hookup.Dispose();
        // Changes a booster after the hookup is gone: the count stays at 4 and the cash modifier
        // at 1, although the booster is active.
        cash.IsActive = true;
        Assert.Equal(4, heard.Count);
        Assert.Null(BoosterModifiers.CheckBoosters);
        Assert.Equal(1f, BoosterModifiers.Get(ModifierKind.Cash));
    }

    [Fact]
    public void Icons_show_every_booster_and_rows_only_those_for_sale()
    {
        var canvas = SceneManager.GetActiveScene().Canvas;
        var rows = Enumerable.Range(0, 3).Select(i => SceneObject.Instantiate<BoosterView>("Row", canvas)).ToList();
        var icons = Enumerable.Range(0, 3).Select(i => SceneObject.Instantiate<ActiveBooster>("Icon", canvas)).ToList();
        cash.ActivateBooster();

        BoosterViewsRefresh.Refresh([cash, work, ads], rows, icons);

        Assert.Equal([cash, work, ads], icons.Select(i => i.currentBooster));
        Assert.Equal([true, false, false], icons.Select(i => i.ActiveSelf));
        // The ad booster is not for sale, so the third row gets none. The cash row is hidden
        // because activation used up its single booster.
        Assert.Equal([cash, work, null], rows.Select(r => r.currentBooster));
        Assert.Equal([false, true, true], rows.Select(r => r.ActiveSelf));
    }

    public void Dispose()
    {
        // Clears the static delegates here as well, so a test that fails before disposing its
        // hookup does not leak them into the next one.
        BoosterModifiers.Source = null;
        BoosterModifiers.CheckBoosters = null;
        host.Dispose();
        scope.Dispose();
    }

    private static GameBooster Owned(GameBooster booster)
    {
        booster.AddBooster(1);
        return booster;
    }
}
