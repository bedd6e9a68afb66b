/*
 * Checks the simulated player's side of prestige: PrestigeBuyer.TryBuy, which returns the
 * restarted location's GameManager or null when it buys nothing, and the command that reports the
 * level. The first test makes three attempts in a row, and each depends on the state the one
 * before it left.
 */
using System.Text.Json;
using Petalworks.Boosters;
using Petalworks.Core.Simulation;
using Petalworks.Persistence.Records;

namespace Petalworks.Tests.Boosters.Prestige;

public sealed class PrestigeSimulationTests
{
    [Fact]
    public void The_simulated_player_buys_a_step_once_the_entry_shows_and_the_cash_is_there_and_plays_on_in_the_restarted_location()
    {
        using var location = new BoostedLocation(14);
        var first = location.Location.Game;
        BoostedLocation.Prestige.prestiges = [new(1, 0), new(3, 1e6), new(8, 1e30)];
        PlayerData.SoftCash = 1e9;

        var hidden = PrestigeBuyer.TryBuy(location.Location.Host, first);
        location.BuyLines(15, 15);
        PlayerData.SoftCash = 1e9;
        var restarted = PrestigeBuyer.TryBuy(location.Location.Host, first);
        // The step has just taken the whole balance, so this attempt fails for want of cash
        // although the entry still shows.
        var poor = PrestigeBuyer.TryBuy(location.Location.Host, restarted!);

        Assert.Null(hidden);
        Assert.NotNull(restarted);
        Assert.NotSame(first, restarted);
        Assert.True(restarted.linesManager.isLinesReady);
        Assert.Equal(1, restarted.CurrentLevelData!.prestigeLevel);
        Assert.Null(poor);
    }

    [Fact]
    public void A_run_that_buys_prestige_tells_the_level_in_every_row()
    {
        using var stdout = new StringWriter();
        using var stderr = new StringWriter();

        var code = SimulateCommand.Run(["--minutes", "1", "--json", "--prestige"], null, stdout, stderr);
        // Parse accepts a single JSON value, so this also requires that one simulated minute
        // prints exactly one row.
        var row = JsonDocument.Parse(stdout.ToString().Trim()).RootElement;

        Assert.Equal(0, code);
        // GetProperty throws when the field is absent, so the level must be reported even while it
        // is 0.
        Assert.Equal(0, row.GetProperty("prestigeLevel").GetInt32());
    }
}
