/*
 * Drives an Animator through host frames and checks when its state, clock and parameters change.
 * Transitions are registered first; setting a flag or trigger merely records it, and the state
 * follows when a frame is stepped. Play is the exception and switches at once.
 */
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Platform.Engine;

public sealed class AnimatorTests : EngineTest
{
    [Fact]
    public void Flags_and_triggers_move_the_state_at_the_end_of_the_frame()
    {
        var animator = SceneObject.Instantiate<Animator>("animator");
        animator.AddBoolTransition("Idle", "Move", "Move", true);
        animator.AddBoolTransition("Move", "Idle", "Move", false);
        animator.AddTriggerTransition(Animator.AnyState, "Pressed", "Pressed");

        animator.SetBool("Move", true);
        Assert.Equal("Idle", animator.CurrentState);
        Host.StepFrames(1);
        Assert.Equal("Move", animator.CurrentState);

        animator.SetTrigger("Pressed");
        Host.StepFrames(1);
        Assert.Equal("Pressed", animator.CurrentState);
        // Taking the transition uses up the trigger; otherwise it would fire again in the next
        // frame.
        Assert.False(animator.IsTriggerSet("Pressed"));

        animator.SetTrigger("Pressed");
        animator.ResetTrigger("Pressed");
        animator.SetTrigger("Unused");
        Host.StepFrames(3);
        Assert.Equal("Pressed", animator.CurrentState);
        // No transition listens to this trigger, so nothing consumes it and it stays set over the
        // three frames.
        Assert.True(animator.IsTriggerSet("Unused"));
    }

    [Fact]
    public void Play_restarts_the_state_clock_and_parameters_default_to_zero()
    {
        var animator = SceneObject.Instantiate<Animator>("animator");
        Host.StepFrames(6, 0.25f);
        // Six frames of 0.25 s make 1.5 s; both are exact in binary, so no tolerance is needed.
        Assert.Equal(1.5f, animator.StateTime);
        animator.Play("Work");
        Assert.Equal(("Work", 0f), (animator.CurrentState, animator.StateTime));
        Assert.Equal((false, 0f), (animator.GetBool("Work"), animator.GetFloat("BlendWork")));
        animator.SetFloat("BlendWork", 3f);
        Assert.Equal(3f, animator.GetFloat("BlendWork"));
    }
}
