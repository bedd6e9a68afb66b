/*
 * Checks what a fast boost keeps in the location record and how stored values are read back. One
 * test closes a location in mid-boost and opens it again from the same folder a day later. The
 * others put a bare record in the static current location, write raw text under the controller's
 * keys and read its properties, so that no game has to run.
 */
using Petalworks.Boosters.FastBoosts;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;

namespace Petalworks.Tests.Boosters.FastBoosts;

public sealed class FastBoostStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-fastboost-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_boost_left_with_twelve_seconds_still_has_twelve_a_day_later_and_runs_on()
    {
        // A fixed start lets the second location open exactly one day after the first.
        var start = new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero);
        using (var first = new BoostedLocation(3, folder, start))
        {
            FastBoostController.BoostType = FastBoostType.Capacity;
            BoostedLocation.FastBoost.ActivateFastBoost();
            first.Play(18);
            first.Location.Host.Pause();
        }

        using var second = new BoostedLocation(0, folder, start.AddDays(1));
        var boost = BoostedLocation.FastBoost;

        // Of thirty seconds 18 were played, which leaves 12. The day between must not count, as
        // the store holds seconds left and not an end time.
        Assert.InRange(FastBoostController.BoostTime, 11.5f, 12.25f);
        // The full name is needed because a bare FastBoosts would mean the namespace of these
        // tests.
        Assert.True(Petalworks.Core.Services.FastBoosts.IsRunning(FastBoostType.Capacity));
        Assert.True(boost.shiningIcon!.ActiveSelf);
        Assert.False(boost.shiningIconButton!.Interactable);
        second.Play(13);
        Assert.False(FastBoostController.IsBoosted);
        Assert.False(boost.shiningIcon.ActiveSelf);
    }

    /// <summary>
    /// What is read stays within 0 to 30: 1e9 is cut to 30, while a negative number, NaN, a word or
    /// a missing entry gives 0, which also means not boosted.
    /// </summary>
    [Theory]
    [InlineData(null, 0f)]
    [InlineData("12.5", 12.5f)]
    [InlineData("1e9", 30f)]
    [InlineData("-5", 0f)]
    [InlineData("NaN", 0f)]
    [InlineData("soon", 0f)]
    public void Stored_seconds_left_read_within_one_boost(string? stored, float seconds)
    {
        using var scope = new StoreScope();
        if (stored is not null)
        {
            scope.Record.boosters.SetString(FastBoostController.BoostTimeKey, stored);
        }

        Assert.Equal(seconds, FastBoostController.BoostTime);
        Assert.Equal(seconds > 0, FastBoostController.IsBoosted);
    }

    /// <summary>
    /// Both numbers outside the enum, 7 and -1, fall back to cash, as does a missing entry.
    /// </summary>
    [Theory]
    [InlineData(null, FastBoostType.Cash)]
    [InlineData("3", FastBoostType.Capacity)]
    [InlineData("7", FastBoostType.Cash)]
    [InlineData("-1", FastBoostType.Cash)]
    public void A_stored_kind_outside_the_four_reads_as_cash(string? stored, FastBoostType kind)
    {
        using var scope = new StoreScope();
        if (stored is not null)
        {
            scope.Record.boosters.SetString(FastBoostController.BoostTypeKey, stored);
        }

        Assert.Equal(kind, FastBoostController.BoostType);
    }

    /// <summary>A bare location record as the current one.</summary>
    private sealed class StoreScope : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so this holds the old record before
        /// the static is replaced. Dispose puts it back for the tests that follow.
        /// </summary>
        private readonly LevelData? previous = GameManager.currentLevelData;

        public StoreScope() => GameManager.currentLevelData = Record;

        public LevelData Record { get; } = new();

        public void Dispose() => GameManager.currentLevelData = previous;
    }
}
