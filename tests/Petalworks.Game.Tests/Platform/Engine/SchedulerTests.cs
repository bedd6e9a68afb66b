/*
 * Checks delayed and repeating calls that belong to a scene object. A test schedules callbacks on
 * an owner, steps frames of chosen length and reads the shared Log or a counter. Calls are ordered
 * by due time and not by frame, so one long frame can run several of them, and they follow the
 * owner's life: frozen while it is inactive, gone when it is destroyed.
 */
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Platform.Engine;

public sealed class SchedulerTests : EngineTest
{
    [Fact]
    public void Due_calls_run_in_order_of_due_time_then_of_scheduling()
    {
        var a = Owner();
        a.Invoke(() => Log.Add("late"), 0.5f);
        a.Invoke(() => Log.Add("first-of-two"), 0.2f);
        a.Invoke(() => Log.Add("second-of-two"), 0.2f);
        a.Invoke(() => Log.Add("soon"), 0.1f);
        Host.StepFrames(1, 1f);
        Assert.Equal(["soon", "first-of-two", "second-of-two", "late"], Log);
    }

    [Fact]
    public void A_long_frame_runs_every_missed_period_in_order_with_other_due_work()
    {
        var a = Owner();
        a.InvokeRepeating(() => Log.Add($"tick@{Time.time}"), 1f, 1f);
        a.Invoke(() => Log.Add("once"), 2.5f);
        Host.StepFrames(1, 4.25f);
        // Ticks were due at 1, 2, 3 and 4 and the single call at 2.5, so it falls between the
        // second and third tick. All of them read the frame's time, 4.25, not their own due time.
        Assert.Equal(["tick@4.25", "tick@4.25", "once", "tick@4.25", "tick@4.25"], Log);

        // The missed periods were whole: the next run is still due at 5.
        Log.Clear();
        Host.StepFrames(1, 0.5f);
        Assert.Empty(Log);
        Host.StepFrames(1, 0.25f);
        Assert.Single(Log);
    }

    [Fact]
    public void Calls_scheduled_while_due_work_runs_wait_for_the_next_frame()
    {
        var a = Owner();
        // The inner call is due at once, yet it is left for the next frame; otherwise a call that
        // reschedules itself with no delay could hold up a frame for ever.
        a.Invoke(() => a.Invoke(() => Log.Add("inner"), 0f), 0f);
        Host.StepFrames(1);
        Assert.Empty(Log);
        Host.StepFrames(1);
        Assert.Equal(["inner"], Log);
    }

    [Fact]
    public void Cancel_stops_one_method_or_all_and_is_invoking_follows()
    {
        var a = Owner();
        void Tick() => Log.Add("tick");
        void Other() => Log.Add("other");
        a.InvokeRepeating(Tick, 0.1f, 0.1f);
        a.Invoke(Other, 0.1f);
        Assert.True(a.IsInvoking(Tick));

        // Naming Tick again builds a new delegate, so the scheduled call has to be found by
        // delegate equality, that is by target and method.
        a.CancelInvoke(Tick);
        Assert.False(a.IsInvoking(Tick));
        Assert.True(a.IsInvoking());
        Host.StepFrames(1, 0.2f);
        Assert.Equal(["other"], Log);
        Assert.False(a.IsInvoking());
    }

    [Fact]
    public void A_repeating_call_may_cancel_itself()
    {
        var a = Owner();
        var runs = 0;
        void Tick()
        {
            if (++runs == 2)
            {
                // Cancels the call from inside its own run; the eight frames that follow must not
                // bring it back.
                a.CancelInvoke(Tick);
            }
        }

        a.InvokeRepeating(Tick, 0f, 0.1f);
        Host.StepFrames(10, 0.1f);
        Assert.Equal(2, runs);
        Assert.False(a.IsInvoking());
    }

    [Fact]
    public void Calls_of_an_inactive_owner_are_frozen_and_keep_the_time_they_had_left()
    {
        var a = Owner();
        a.Invoke(() => Log.Add($"ran@{Time.time:0.0}"), 1f);
        Host.StepFrames(3, 0.25f);
        a.SetActive(false);
        Host.StepFrames(10, 0.25f);
        Assert.Empty(Log);
        Assert.True(a.IsInvoking());

        a.SetActive(true);
        Host.StepFrames(1, 0.25f);
        // Three active frames used 0.75 s of the delay and left 0.25 s. The ten frozen frames move
        // the clock to 3.25, and one more active frame brings the call due at 3.5.
        Assert.Equal(["ran@3.5"], Log);
    }

    [Fact]
    public void Calls_die_with_their_owner()
    {
        var a = Owner();
        a.InvokeRepeating(() => Log.Add("tick"), 0.5f, 0.5f);
        SceneObject.Destroy(a);
        Host.StepFrames(1, 1f);
        Host.StepFrames(1, 1f);
        Assert.Empty(Log);
        Assert.False(a.IsInvoking());
    }

    /// <summary>
    /// The data gives the period first, while InvokeRepeating takes the delay first. A period of
    /// zero would make endless runs due within a single frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-1f, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(1f, float.NaN)]
    [InlineData(1f, float.PositiveInfinity)]
    public void A_repeating_call_needs_a_positive_period_and_a_finite_delay(float period, float delay) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Owner().InvokeRepeating(() => { }, delay, period));

    private Probe Owner() => Create("owner", p => p.Log = []);
}
