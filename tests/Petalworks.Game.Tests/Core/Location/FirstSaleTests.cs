using Petalworks.Core.Workers;
using Petalworks.Persistence.Records;

namespace Petalworks.Tests.Core.Location;

public sealed class FirstSaleTests : IDisposable
{
    private readonly LocationFixture location = new();

    public void Dispose() => location.Dispose();

    [Fact]
    public void A_new_player_buys_line_1_taps_its_gardener_and_the_first_sale_reaches_soft_cash()
    {
        var line1 = location.Slot(1);
        Assert.Equal(20.0, PlayerData.SoftCash);
        Assert.True(line1.seller!.ActiveInHierarchy);
        Assert.False(line1.line.ActiveInHierarchy);

        location.Tap(line1.seller.button!);

        Assert.Equal(1, line1.LineLevel);
        Assert.Equal(20.0 - line1.line.baseStats.LinePrice, PlayerData.SoftCash);
        Assert.True(line1.line.ActiveInHierarchy);
        Assert.False(line1.seller.ActiveInHierarchy);
        Assert.True(location.Slot(2).seller!.ActiveInHierarchy);

        var gardener = (LineWorker)line1.line.workerElements[0];
        location.Tap(gardener);
        Assert.Equal(MovingElementState.MOVE, gardener.State);
        // Waiting for IDLE only works because MOVE was confirmed first; the number limits the
        // wait.
        location.Host.RunUntil(() => gardener.State == MovingElementState.IDLE, 60 * 30);
        var grown = line1.line.ResourcesCapacity;
        Assert.Equal(grown, line1.ResourcesSilo!.Resources);

        var lift = (LiftWorker)location.Game.liftController.workerElements[0];
        location.Tap(lift);
        // Idle alone could already be true before the trip, so goods at the base are required too.
        location.Host.RunUntil(() => lift.State == MovingElementState.IDLE && location.LiftBase.ResourcesAmount > 0, 60 * 60);
        Assert.Equal(0, line1.ResourcesSilo.Resources);
        Assert.Equal(grown, location.LiftBase.ResourcesAmount);

        var cashBefore = PlayerData.SoftCash;
        // Single also demands that exactly one customer is out at this point.
        var customer = location.Game.customersPool!.customers.Single(c => c.ActiveSelf);
        location.Host.RunUntil(() => customer.state == MovingCustomerState.SHOP_IDLE, 60 * 30);
        location.Tap(customer);
        location.Host.RunUntil(() => customer.state == MovingCustomerState.GO_HOME, 60 * 30);

        // Each unit sells for one soft cash, compared to six decimals.
        Assert.Equal(cashBefore + grown, PlayerData.SoftCash, 6);
        Assert.Equal(0, location.LiftBase.ResourcesAmount);
    }
}
