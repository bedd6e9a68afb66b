/*
 * Checks when coroutines advance: which frame a wait resumes in, how nested and stopped routines
 * hand control back, and how the owner's state and the time scale affect them. A test starts an
 * iterator on a probe, steps the headless host by known frame lengths and compares what the
 * iterator logged or counted. Starting a routine already runs it to its first yield, before a
 * frame is stepped, so expected logs and counts include that first part.
 */
using System.Collections;
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Platform.Engine;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// A frame adds 0.0625 s of game time, so 0.25 s of it takes four frames after frame 1 and
    /// resumes in frame 5, while 0.25 s of real time takes two and resumes in frame 3. The values
    /// are factories so that the wait is built when the routine yields it, after the test has set
    /// the time scale.
    /// </summary>
    public static TheoryData<string, Func<object?>, int> Waits => new()
    {
        // Frames of 0.125 s at time scale 0.5, one fixed step per 4 frames; the routine starts in frame 1.
        { "the next frame", () => null, 2 },
        { "0.25 s of game time", () => new WaitForSeconds(0.25f), 5 },
        { "0.25 s of real time", () => new WaitForSecondsRealtime(0.25f), 3 },
        { "the end of this frame", () => new WaitForEndOfFrame(), 1 },
        { "the next fixed step", () => new WaitForFixedUpdate(), 4 },
        { "a condition that holds from frame 4", () => new WaitUntil(() => Time.frameCount >= 4), 4 },
        { "the end of a condition that holds until frame 3", () => new WaitWhile(() => Time.frameCount < 3), 3 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Each_wait_resumes_in_its_frame(string wait, Func<object?> yielded, int frame)
    {
        Time.timeScale = 0.5f;
        Time.fixedDeltaTime = 0.25f;
        // Stays -1 if the routine does not resume within the eight frames, which no expected frame
        // can match.
        var resumedIn = -1;
        IEnumerator Body()
        {
            yield return yielded();
            resumedIn = Time.frameCount;
        }

        SceneObject.Instantiate<Probe>("owner", null, p => p.WhenStart = self => self.StartCoroutine(Body()));
        Host.StepFrames(8, 0.125f);
        Assert.True(frame == resumedIn, $"Waiting for {wait} resumed in frame {resumedIn}, not {frame}.");
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_nested_routines_finish_first()
    {
        var owner = Owner();
        IEnumerator Inner()
        {
            Log.Add("inner start");
            yield return null;
            Log.Add("inner end");
        }

        IEnumerator Outer()
        {
            Log.Add("outer start");
            yield return Inner();
            Log.Add("outer after inner");
            // The second Inner logs its start inside this call, so "inner start" appears again in
            // the same frame in which the first Inner ended.
            var handle = owner.StartCoroutine(Inner());
            yield return handle;
            Log.Add("outer after handle");
        }

        var outer = owner.StartCoroutine(Outer());
        Assert.Equal(["outer start", "inner start"], Log);
        Host.StepFrames(1);
        Assert.Equal(["outer start", "inner start", "inner end", "outer after inner", "inner start"], Log);
        // In this frame the second Inner ends and Outer, waiting on its handle, resumes straight
        // after it.
        Host.StepFrames(1);
        Assert.Equal("outer after handle", Log[^1]);
        Assert.True(outer.IsDone);
    }

    [Fact]
    public void Stopping_a_routine_stops_its_nested_routine_and_resumes_its_waiters()
    {
        var owner = Owner();
        IEnumerator Forever()
        {
            while (true)
            {
                Log.Add("tick");
                yield return null;
            }
        }

        IEnumerator Holder()
        {
            yield return Forever();
        }

        var holder = owner.StartCoroutine(Holder());
        var ticking = owner.StartCoroutine(Forever());
        IEnumerator Waiter()
        {
            yield return ticking;
            Log.Add("waiter resumed");
        }

        owner.StartCoroutine(Waiter());
        owner.StopCoroutine(holder);
        owner.StopCoroutine(ticking);
        // Clearing after both stops means that a later "tick" could come only from a routine that
        // survived, and that the waiter must resume during the stepped frames, not inside
        // StopCoroutine.
        Log.Clear();
        Host.StepFrames(3);
        Assert.Equal(["waiter resumed"], Log);
    }

    [Fact]
    public void Routines_pause_while_their_owner_is_inactive_and_end_with_it()
    {
        var owner = Owner();
        var steps = 0;
        IEnumerator Count()
        {
            // One wait object is yielded in each round, so its time must start afresh at each
            // yield.
            var wait = new WaitForSeconds(0.1f);
            while (true)
            {
                steps++;
                yield return wait;
            }
        }

        owner.StartCoroutine(Count());
        Host.StepFrames(3, 0.1f);
        // One step ran inside StartCoroutine and one in each of the three frames, since the wait
        // is as long as a frame.
        Assert.Equal(4, steps);
        owner.SetActive(false);
        Host.StepFrames(5, 0.1f);
        Assert.Equal(4, steps);
        owner.SetActive(true);
        Host.StepFrames(2, 0.1f);
        Assert.Equal(6, steps);

        SceneObject.Destroy(owner);
        Host.StepFrames(5, 0.1f);
        Assert.Equal(6, steps);
        // A destroyed owner refuses new routines with an exception instead of silently dropping
        // them.
        Assert.Throws<InvalidOperationException>(() => owner.StartCoroutine(Count()));
    }

    [Fact]
    public void A_routine_started_in_awake_runs_and_its_waits_count_from_then()
    {
        IEnumerator Body()
        {
            Log.Add("first step");
            yield return new WaitForSeconds(0.5f);
            Log.Add($"after wait@{Time.time}");
        }

        Create("early", p => p.WhenAwake = self => self.StartCoroutine(Body()));
        Host.StepFrames(4, 0.25f);
        // The first step sits between Awake and OnEnable because the routine starts inside the
        // Awake hook. Its wait counts from time 0, so two frames of 0.25 s end it at 0.5.
        Assert.Equal(["early:Awake", "first step", "early:OnEnable", "after wait@0.5"], Log.Where(l => !l.Contains("Update", StringComparison.Ordinal) && !l.Contains("Start", StringComparison.Ordinal)));
    }

    [Fact]
    public void Time_scale_stretches_game_waits_and_leaves_real_time_waits()
    {
        var owner = Owner();
        IEnumerator Wait(object wait, string name)
        {
            yield return wait;
            Log.Add($"{name}@{Time.unscaledTime:0.0}");
        }

        Time.timeScale = 0f;
        owner.StartCoroutine(Wait(new WaitForSeconds(1f), "game"));
        owner.StartCoroutine(Wait(new WaitForSecondsRealtime(1f), "real"));
        Host.StepFrames(20, 0.1f);
        Assert.Equal(["real@1.0"], Log);

        Time.timeScale = 2f;
        // The game wait made no progress at scale 0, so its full second is still left; at scale 2
        // that takes 0.5 s of real time, from 2.0 to 2.5.
        Host.StepFrames(5, 0.1f);
        Assert.Equal(["real@1.0", "game@2.5"], Log);
    }

    [Fact]
    public void Yielding_something_that_is_not_a_wait_fails_clearly()
    {
        IEnumerator Bad()
        {
            yield return 3;
        }

        // The bad value is reached at the first yield, so StartCoroutine itself throws, and the
        // message names the type of the boxed integer.
        var error = Assert.Throws<InvalidOperationException>(() => Owner().StartCoroutine(Bad()));
        Assert.Contains("Int32", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The separate list keeps the owner's own lifecycle entries out of Log, which the tests
    /// compare as a whole.
    /// </summary>
    private Probe Owner() => Create("owner", p => p.Log = []);
}
