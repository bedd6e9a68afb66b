using Petalworks.Core.Services;
using Petalworks.Core.Workers;
using Petalworks.Persistence.Records;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Core.Workers;

public sealed class TransportTests : IDisposable
{
    private readonly LocationFixture location = new();

    public TransportTests()
    {
        PlayerData.SoftCash = 1e6;
        location.Slot(1).line.BuyLine(100);
        location.Slot(2).line.BuyLine(100);
    }

    private LiftWorker Lift => (LiftWorker)location.Game.liftController.workerElements[0];

    /// <summary>
    /// Single throws unless exactly one customer is active, so this can be read only before a
    /// second one is sent in. Tests keep the result in a local for that reason.
    /// </summary>
    private Customer WaitingCustomer => location.Game.customersPool!.customers.Single(c => c.ActiveSelf);

    public void Dispose()
    {
        // The delegate is static and would outlive the test, so a boost left on here would
        // multiply amounts in later tests.
        FastBoosts.IsRunning = _ => false;
        location.Dispose();
    }

    [Fact]
    public void The_lift_loads_what_a_silo_holds_in_its_share_of_a_work_step_and_goes_on_to_the_next_silo()
    {
        var capacity = Lift.ResourcesCapacity;
        // With a capacity of 100, silo 1 gives 30 and the lift still has room for 70. Silo 2 holds
        // 100, so it gives 70 and keeps 30, while the lift base ends up with the full 100.
        location.Slot(1).ResourcesSilo!.Resources = capacity * 0.3;
        location.Slot(2).ResourcesSilo!.Resources = capacity;
        Lift.OnWorkerTap();
        location.Host.RunUntil(() => Lift.State == MovingElementState.WORK, 600);

        // The work step shrinks with the load: three tenths of a full load takes three tenths of
        // WorkSpeed.
        Assert.Equal(0.3 * location.Game.liftController.WorkSpeed, Lift.baseTimer, 6);
        location.Host.RunUntil(() => Lift.State == MovingElementState.MOVE, 600);
        Assert.Equal(capacity * 0.3, Lift.Resources, 6);
        Assert.Equal(location.Slot(2).ResourcesSilo!.positionForLift, Lift.moveToPos);

        location.Host.RunUntil(() => Lift.State == MovingElementState.IDLE, 60 * 60);
        Assert.Equal(capacity, location.LiftBase.ResourcesAmount, 6);
        Assert.Equal(capacity * 0.3, location.Slot(2).ResourcesSilo!.Resources, 6);
        Assert.Equal(0, Lift.Resources);
    }

    [Fact]
    public void An_empty_lift_without_a_manager_stays_at_the_lift_base_and_goes_idle()
    {
        Lift.OnWorkerTap();
        location.Host.RunUntil(() => Lift.State == MovingElementState.IDLE, 60 * 60);
        // Playing on for two more seconds shows that the lift stays idle and does not set off
        // again by itself.
        location.Play(2);

        Assert.Equal(MovingElementState.IDLE, Lift.State);
        Assert.Equal(location.LiftBase.Position.Y, Lift.Position.Y, 3);
    }

    [Fact]
    public void A_customer_at_an_empty_lift_base_buys_nothing_but_still_sends_the_next_one_in()
    {
        var first = WaitingCustomer;
        location.Host.RunUntil(() => first.state == MovingCustomerState.SHOP_IDLE, 60 * 30);
        var cash = PlayerData.SoftCash;

        first.OnCustomerTap();
        location.Host.RunUntil(() => first.state == MovingCustomerState.GO_HOME, 60);

        Assert.Equal(cash, PlayerData.SoftCash);
        Assert.Equal(0, first.Resources);
        // The first customer is still walking home while the next has already come in, hence two
        // active ones even though nothing was sold.
        Assert.Equal(2, location.Game.customersPool!.customers.Count(c => c.ActiveSelf));
        location.Host.RunUntil(() => !first.ActiveSelf, 60 * 30);
    }

    [Fact]
    public void A_cash_fast_boost_pays_nine_times_more_on_top_of_the_sale()
    {
        FastBoosts.IsRunning = kind => kind == FastBoostType.Cash;
        var cash = PlayerData.SoftCash;

        var credited = location.Game.towerController.PutResources(10);

        Assert.Equal(10, credited);
        // The sale itself pays 10 and the boost adds nine times that, 90, so cash grows by 100.
        // The returned amount stays at 10, without the boost.
        Assert.Equal(cash + 100, PlayerData.SoftCash);
        location.Play(0.4f);
        // Sale and boost have a label each, and both are hidden again once the longer play below
        // has passed.
        Assert.Equal(2, location.Game.towerController.putCashAnimations.Count(label => label.ActiveSelf));
        location.Play(2f);
        Assert.DoesNotContain(location.Game.towerController.putCashAnimations, label => label.ActiveSelf);
    }

    [Fact]
    public void A_gardener_tapped_while_walking_or_working_carries_on_as_before()
    {
        var gardener = (LineWorker)location.Slot(1).line.workerElements[0];
        gardener.OnWorkerTap();
        // The target is noted before the second tap, because a tap that restarted the walk could
        // change it. The same is done with the timer during work.
        var target = gardener.moveToPos;
        gardener.OnWorkerTap();
        Assert.Equal((MovingElementState.MOVE, target), (gardener.State, gardener.moveToPos));

        location.Host.RunUntil(() => gardener.State == MovingElementState.WORK, 600);
        var left = gardener.getTimer;
        gardener.OnWorkerTap();
        Assert.Equal((MovingElementState.WORK, left), (gardener.State, gardener.getTimer));
    }

    [Fact]
    public void A_running_capacity_boost_multiplies_every_stage_by_five_at_once()
    {
        var stages = location.Game.baseControllers.Where(c => c.Level > 0).ToList();
        // ToList fixes the capacities before the boost goes on. A lazy query would be evaluated in
        // the assertion and read the boosted values on both sides.
        var before = stages.Select(c => c.ResourcesCapacity).ToList();

        FastBoosts.IsRunning = kind => kind == FastBoostType.Capacity;

        Assert.Equal(before.Select(c => c * 5), stages.Select(c => c.ResourcesCapacity));
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(-3.0)]
    public void A_silo_or_lift_base_holding_no_real_amount_reads_as_empty(double stored)
    {
        // The bad amounts are written to the saved records underneath, not through the silo, so
        // the test covers what the reading side does with them.
        location.Slot(1).LineData!.currentResources = stored;
        Petalworks.Core.GameLoop.GameManager.currentLevelData!.liftBaseResourcesAmount = stored;

        Assert.Equal((0.0, 0.0), (location.Slot(1).ResourcesSilo!.Resources, location.LiftBase.ResourcesAmount));
    }

    [Fact]
    public void A_gardener_grows_a_full_load_in_one_work_step_with_the_bar_shown_from_five_percent()
    {
        var gardener = (LineWorker)location.Slot(1).line.workerElements[0];
        gardener.OnWorkerTap();
        location.Host.RunUntil(() => gardener.State == MovingElementState.WORK, 600);
        var step = location.Slot(1).line.WorkSpeed;

        Assert.Equal(step, gardener.baseTimer);
        Assert.False(gardener.progressBarBase!.ActiveSelf);
        location.Play((float)step / 2);
        Assert.True(gardener.progressBarBase.ActiveSelf);
        // Half a step should give about half a load; the range leaves a tenth of the capacity on
        // either side because time advances in whole frames.
        Assert.InRange(gardener.Resources, gardener.ResourcesCapacity * 0.4, gardener.ResourcesCapacity * 0.6);
        Assert.True(gardener.animator!.GetBool("Work"));

        location.Host.RunUntil(() => gardener.State == MovingElementState.MOVE, 600);
        // The load is compared without tolerance: when the gardener leaves, it must be exactly the
        // capacity and not a sum of frame steps that falls just short.
        Assert.Equal(gardener.ResourcesCapacity, gardener.Resources);
        Assert.Equal(gardener.putPos, gardener.moveToPos);
        Assert.True(gardener.facingBack);
        Assert.False(gardener.animator.GetBool("Work"));
        Assert.Equal(Petalworks.Core.MyMath.ToMyString(gardener.Resources), gardener.resourcesCountText!.Text);
    }
}
