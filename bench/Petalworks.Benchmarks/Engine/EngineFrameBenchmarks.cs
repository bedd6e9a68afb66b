/*
 * Builds a scene once, then measures single engine frames over it. The engine state is static, so
 * setup and cleanup both reset it, and each measured frame carries on from where the one before
 * ended.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Benchmarks.Engine;

/// <summary>One steady-state frame of a location-sized scene: 300 updating objects, repeating calls, routines and widgets.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    private const int Objects = 300;
    private int ticks;

    [GlobalSetup]
    public void Setup()
    {
        EngineLoop.Reset();
        var scene = SceneManager.GetActiveScene();
        for (var i = 0; i < Objects; i++)
        {
            var walker = scene.Create<Walker>("walker");
            // Starting x cycles through 0 to 9, so the walkers do not all turn round in the same
            // frame.
            walker.LocalPosition = new System.Numerics.Vector3(i % 10, 0f, 0f);
            if (i % 15 == 0)
            {
                walker.InvokeRepeating(Tick, 0.5f, 1f);
            }

            if (i % 20 == 0)
            {
                walker.StartCoroutine(Timed());
                walker.StartCoroutine(EveryFrame());
            }
        }

        for (var i = 0; i < 20; i++)
        {
            scene.Create<Label>("label", scene.Canvas).Text = "1.5K";
        }

        // 120 frames of 1/60 second make two seconds, which gets past the 0.5 second first delay
        // and the 0.25 second waits before measuring.
        for (var i = 0; i < 120; i++)
        {
            EngineLoop.Frame(1f / 60f);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => EngineLoop.Reset();

    [Benchmark]
    public void Frame() => EngineLoop.Frame(1f / 60f);

    private void Tick() => ticks++;

    private IEnumerator Timed()
    {
        // One wait object serves the whole routine, so the loop creates none per round.
        var wait = new WaitForSeconds(0.25f);
        while (true)
        {
            ticks++;
            yield return wait;
        }
    }

    private IEnumerator EveryFrame()
    {
        while (true)
        {
            ticks++;
            yield return null;
        }
    }
}
