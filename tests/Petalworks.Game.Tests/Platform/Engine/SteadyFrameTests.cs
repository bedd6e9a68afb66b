/*
 * Guards the rule that a settled scene steps its frames without heap allocation. It fills a scene
 * with fifty walkers and labels, lets it warm up, then compares the thread's allocated bytes
 * before and after 120 frames. The walkers exercise repeating calls, a coroutine and movement at
 * the same time.
 */
using System.Collections;
using System.Numerics;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Tests.Platform.Engine;

public sealed class SteadyFrameTests : EngineTest
{
    [Fact]
    public void A_running_scene_allocates_nothing_per_frame()
    {
        var scene = SceneManager.GetActiveScene();
        SceneObject.Instantiate<Camera>("camera");
        for (var i = 0; i < 50; i++)
        {
            var walker = scene.Create<Walker>("walker", null, w => w.HitBox = new HitBox(Vector2.One));
            walker.InvokeRepeating(walker.Tick, 0.1f, 0.1f);
            walker.StartCoroutine(walker.Loop());
            scene.Create<Label>("amount", scene.Canvas).Text = "12";
        }

        // The first frames may allocate, for example for compiling methods or growing lists, so
        // they stay outside the measurement.
        Host.StepFrames(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.StepFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The calls and the routine really ran meanwhile: 30 calls and some 40 routine rounds in 3 s.
        Assert.InRange(scene.FindFirst<Walker>()!.Ticks, 50, 90);
    }

    private sealed class Walker : SceneObject
    {
        /// <summary>
        /// Both waits are fields because a new one in each round of Loop would itself allocate and
        /// fail the test.
        /// </summary>
        private readonly WaitForSeconds pause = new(0.05f);
        private readonly WaitForEndOfFrame endOfFrame = new();

        public int Ticks { get; private set; }

        public void Tick() => Ticks++;

        public IEnumerator Loop()
        {
            while (true)
            {
                yield return null;
                yield return pause;
                yield return endOfFrame;
                Ticks++;
            }
        }

        /// <summary>
        /// The target is about 7.1 units away at one unit per second, so the walker is still moving
        /// throughout the 3 s.
        /// </summary>
        protected override void Update() => Position = Mathf.MoveTowards(Position, new Vector3(5, 5, 0), Time.deltaTime);
    }
}
