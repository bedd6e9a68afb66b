/*
 * Checks the clock: how many fixed steps a frame runs, how the time scale affects game time, and
 * what delta time reads in each phase. Tests step the host and either read Time afterwards or look
 * at it from inside a fixed step through FixedCounter.
 */
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Platform.Engine;

public sealed class TimeTests : EngineTest
{
    /// <summary>
    /// A frame of 0.05 s holds two and a half steps, so reaching 10 over four frames needs the
    /// remainder to carry over. A frame of 1 s would hold 50, so the cap gives 4 × 10 = 40.
    /// </summary>
    [Theory]
    // frame length, time scale, fixed steps expected over 4 frames (0.02 s step, at most 10 per frame)
    [InlineData(0.02f, 1f, 4)]
    [InlineData(0.01f, 1f, 2)]
    [InlineData(0.05f, 1f, 10)]
    [InlineData(0.02f, 0.5f, 2)]
    [InlineData(0.02f, 0f, 0)]
    [InlineData(1f, 1f, 40)]
    public void Fixed_steps_run_as_many_as_fit_up_to_the_cap(float frame, float scale, int expected)
    {
        var fixedSteps = 0;
        SceneObject.Instantiate<FixedCounter>("fixed", null, f => f.Counted = () => fixedSteps++);
        Time.timeScale = scale;
        Host.StepFrames(4, frame);
        Assert.Equal(expected, fixedSteps);
    }

    [Fact]
    public void Frame_time_is_scaled_and_unscaled_time_is_not()
    {
        Time.timeScale = 2f;
        Host.StepFrames(10, 0.25f);
        // Ten frames of 0.25 s make 2.5 s unscaled and 5 s at scale 2. These values are exact in
        // binary, so plain equality holds.
        Assert.Equal((5f, 2.5f, 0.5f, 0.25f, 10), (Time.time, Time.unscaledTime, Time.deltaTime, Time.unscaledDeltaTime, Time.frameCount));
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.timeScale = -1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.fixedDeltaTime = 0f);
        Assert.Throws<ArgumentOutOfRangeException>(() => Host.StepFrames(1, float.NaN));
    }

    [Fact]
    public void Delta_time_reads_the_fixed_step_inside_fixed_update()
    {
        var seen = new List<float>();
        SceneObject.Instantiate<FixedCounter>("fixed", null, f => f.Counted = () => seen.Add(Time.deltaTime));
        Host.StepFrames(1, 0.04f);
        // A frame of 0.04 s holds two steps, and each sees the step length; the frame's own delta
        // is back once stepping ends.
        Assert.Equal([0.02f, 0.02f], seen);
        Assert.Equal(0.04f, Time.deltaTime);
    }

    private sealed class FixedCounter : SceneObject
    {
        public Action Counted { get; set; } = () => { };

        protected override void FixedUpdate() => Counted();
    }
}
