using Petalworks.Platform.Engine.Tweens;

namespace Petalworks.Platform.Engine;

/// <summary>
/// The frame pump shared by the desktop and headless hosts. One frame: advance time → pointer input → Start of objects
/// not yet started → fixed steps (FixedUpdate, then fixed-step routines, per step) → Update (creation order) → due
/// invokes and routines → tweens → LateUpdate → end-of-frame routines → deferred destroys → scene loads and unloads.
/// </summary>
public static class EngineLoop
{
    private static double fixedAccumulator;

    /// <summary>Every live scene object in creation order (for drawing and inspection).</summary>
    public static IReadOnlyList<SceneObject> Objects => World.All;

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real seconds.</summary>
    public static void Frame(float deltaSeconds)
    {
        CheckDelta(deltaSeconds);
        AdvanceTime(deltaSeconds);
        PointerInput.Process();
        World.RunStarts();
        RunFixedSteps();
        World.RunUpdates();
        Scheduler.RunDue();
        Tween.RunAll();
        World.RunLateUpdates();
        Scheduler.RunEndOfFrame();
        World.RunDestroys();
        SceneManager.RunOperations();
    }

    /// <summary>Adds time spent away (the application in the background): real time moves on, frame and game time do not.</summary>
    public static void AdvanceRealtime(TimeSpan away)
    {
        if (away < TimeSpan.Zero)
        {
            throw new ArgumentOutOfRangeException(nameof(away), away, "Time away cannot be negative.");
        }

        Time.realtimeSinceStartupAsDouble += away.TotalSeconds;
    }

    /// <summary>Tells every active object that the application went to the background (true) or came back (false).</summary>
    public static void SetApplicationPaused(bool paused)
    {
        if (paused)
        {
            World.Broadcast(static o => o.CallApplicationPause(true));
        }
        else
        {
            World.Broadcast(static o => o.CallApplicationPause(false));
        }
    }

    /// <summary>Tells every active object that the application is closing.</summary>
    public static void Quit() => World.Broadcast(static o => o.CallApplicationQuit());

    /// <summary>Drops every object, scene, scheduled call, tween and input, and restarts time; tests and hosts call it first.</summary>
    public static void Reset()
    {
        World.Reset();
        Scheduler.Reset();
        Tween.ResetAll();
        PointerInput.Reset();
        Camera.ResetMain();
        Screen.Reset();
        Time.Reset();
        SceneManager.Reset();
        fixedAccumulator = 0d;
    }

    /// <summary>Refuses a frame length that is negative, infinite or not a number.</summary>
    internal static void CheckDelta(float deltaSeconds)
    {
        if (!(deltaSeconds >= 0f) || !float.IsFinite(deltaSeconds))
        {
            throw new ArgumentOutOfRangeException(nameof(deltaSeconds), deltaSeconds, "A frame lasts a finite, non-negative number of seconds.");
        }
    }

    private static void AdvanceTime(float deltaSeconds)
    {
        Time.frameCount++;
        Time.unscaledDeltaTime = deltaSeconds;
        Time.deltaTime = deltaSeconds * Time.timeScale;
        Time.unscaledTimeAsDouble += deltaSeconds;
        Time.realtimeSinceStartupAsDouble += deltaSeconds;
        Time.timeAsDouble += Time.deltaTime;
    }

    private static void RunFixedSteps()
    {
        var frameDelta = Time.deltaTime;
        double step = Time.fixedDeltaTime;
        fixedAccumulator += frameDelta;
        var steps = 0;
        while (fixedAccumulator >= step && steps < Time.maximumFixedStepsPerFrame)
        {
            fixedAccumulator -= step;
            steps++;
            Time.fixedTimeAsDouble += step;
            Time.deltaTime = Time.fixedDeltaTime;
            World.RunFixedUpdates();
            Scheduler.RunFixedStep();
        }

        // Beyond the cap the missed steps are dropped, keeping only the part of a step still to come.
        if (fixedAccumulator >= step)
        {
            fixedAccumulator %= step;
        }

        Time.deltaTime = frameDelta;
    }
}
