/*
 * Checks that one expiry pass ends the boosters whose time is over, leaves running and idle ones
 * alone, and raises one event for each change. Time comes from the scope's fake clock, so no real
 * waiting is needed.
 */
using Petalworks.Boosters;

namespace Petalworks.Tests.Boosters;

public sealed class BoosterExpiryTests : IDisposable
{
    private readonly BoosterScope scope = new();

    [Fact]
    public void The_check_clears_only_the_boosters_whose_time_is_over_and_raises_their_event()
    {
        var shortOne = BoosterScope.Booster("short", minutes: 10);
        var longOne = BoosterScope.Booster("long", minutes: 60);
        var idle = BoosterScope.Booster("idle");
        var heard = new List<(string, bool)>();
        foreach (var booster in new[] { shortOne, longOne, idle })
        {
            booster.OnActiveStatusChangeEvent += (b, active) => heard.Add((b.boosterSaveName, active));
        }

        shortOne.AddBooster(1);
        longOne.AddBooster(1);
        shortOne.ActivateBooster();
        longOne.ActivateBooster();
        // Activation raises events too; they are dropped so that the list holds just what the
        // check causes.
        heard.Clear();
        scope.Clock.Advance(TimeSpan.FromMinutes(11));

        BoosterExpiry.CheckBoosters([shortOne, longOne, idle]);
        // The second pass must stay silent: a booster already cleared may not raise its event
        // again.
        BoosterExpiry.CheckBoosters([shortOne, longOne, idle]);

        Assert.Equal([("short", false)], heard);
        Assert.False(shortOne.IsActive);
        Assert.True(longOne.IsActive);
        Assert.False(idle.IsActive);
        // Checking a booster that was never used must not write an end time for it into the save.
        Assert.False(scope.Location.boosters.HasKey(GameBooster.EndKeyPrefix + "idle"));
    }

    public void Dispose() => scope.Dispose();
}
