/*
 * Plays a whole location to see managers drive its stages in place of the player's taps. The first
 * test staffs the line, the lift and the shop and expects sales; the second shows that a waiting
 * customer leaves only after the shop gets a manager.
 */
using Petalworks.Core.Workers;
using Petalworks.Managers;
using Petalworks.Persistence.Records;

namespace Petalworks.Tests.Managers;

public sealed class ManagedLocationTests : IDisposable
{
    private readonly ManagedLocation location = new();

    public void Dispose() => location.Dispose();

    [Fact]
    public void With_a_manager_on_every_stage_the_chain_sells_without_a_single_tap()
    {
        location.BuyFirstLine();
        // Read after the purchase, so the price of the line does not distort the gain.
        var cash = PlayerData.SoftCash;
        var gardener = (LineWorker)location.Location.Slot(1).line.workerElements[0];

        ManagerPlacement.PlaceBest([location.LineSlot(1), location.LiftSlot, location.ShopSlot], 1);
        location.Location.Play(120);

        Assert.Equal([ManagerSkill.Work, ManagerSkill.Speed, ManagerSkill.Capacity], new[] { location.LineSlot(1), location.LiftSlot, location.ShopSlot }.Select(s => s.SkillType));
        // The gain must exceed three full loads of the line; the actual cash is passed as the
        // failure message.
        Assert.True(PlayerData.SoftCash > cash + (3 * location.Location.Slot(1).line.ResourcesCapacity), PlayerData.SoftCash.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.NotEqual(MovingElementState.IDLE, gardener.State);
    }

    [Fact]
    public void A_shop_manager_serves_the_customer_waiting_at_the_counter()
    {
        var customer = location.Location.Game.customersPool!.customers.Single(c => c.ActiveSelf);
        location.Location.Host.RunUntil(() => customer.state == MovingCustomerState.SHOP_IDLE, 60 * 30);
        // Playing on with the customer still waiting shows that time alone does not serve him, so
        // the later change comes from the manager.
        location.Location.Play(5);
        Assert.Equal(MovingCustomerState.SHOP_IDLE, customer.state);

        ManagerPlacement.Place(location.ShopSlot, ManagerSkill.Cost, 2);

        location.Location.Host.RunUntil(() => customer.state == MovingCustomerState.GO_HOME, 60 * 30);
    }
}
