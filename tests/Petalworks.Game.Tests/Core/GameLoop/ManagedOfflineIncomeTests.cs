/*
 * Plays an absence with real managers from the location's content and compares the stored income
 * with the game's own estimate.
 */
using Petalworks.Managers;
using Petalworks.Persistence.Records;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Core.GameLoop;

public sealed class ManagedOfflineIncomeTests : IDisposable
{
    private readonly LocationFixture location = new();

    public void Dispose() => location.Dispose();

    [Fact]
    public void With_a_manager_in_every_slot_a_night_away_pays_the_weakest_stage_s_estimate()
    {
        PlayerData.SoftCash = 1e6;
        location.Slot(1).line.BuyLine(100);
        ManagerPlacement.PlaceBest(location.Game.baseControllers.Where(c => c.Level > 0).Select(c => c.manager).OfType<BaseManager>(), 1);
        location.Play(30);
        // The estimate is taken before the pause, while the managers and levels are those the
        // absence will be paid on.
        var expected = location.Game.CalculateOfflineIncome(TimeSpan.FromHours(8), Petalworks.Core.GameLoop.GameManager.offlineTotalCashDelimeter);

        location.Host.Pause();
        location.Host.AdvanceWallClock(TimeSpan.FromHours(8));
        location.Host.Resume();

        Assert.True(expected > 0);
        Assert.Equal(expected, PlayerData.OfflineIncome, 6);
        Assert.True(location.Game.offlineIncomePanel!.ActiveInHierarchy);
    }
}
