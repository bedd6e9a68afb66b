using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Platform.Engine;

/// <summary>
/// Drives the engine without a window, for tests and simulation. It resets the engine, installs a manual wall clock
/// as <see cref="GameClock.Provider"/> and moves it together with game time. Each frame runs in the order of
/// <see cref="EngineLoop"/>: time → pointer input → Start → fixed steps → Update → due invokes and routines → tweens →
/// LateUpdate → end-of-frame routines → deferred destroys → scene loads. Disposing restores the previous clock.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>Default frame length: 1/60 s.</summary>
    public const float DefaultDelta = 1f / 60f;

    private readonly TimeProvider previousClock;

    /// <summary>Starts a fresh engine with the wall clock at an instant (noon, 1 June 2026 UTC unless given).</summary>
    public HeadlessHost(DateTimeOffset? start = null, TimeZoneInfo? localTimeZone = null)
    {
        EngineLoop.Reset();
        EngineErrors.Handler = null;
        Clock = new ManualClock(start ?? new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero), localTimeZone);
        previousClock = GameClock.Provider;
        GameClock.Provider = Clock;
    }

    /// <summary>The wall clock the game reads through <see cref="GameClock"/>.</summary>
    public ManualClock Clock { get; }

    /// <summary>Runs frames of a fixed length, moving game time and the wall clock together.</summary>
    public void StepFrames(int count, float deltaSeconds = DefaultDelta)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        for (var i = 0; i < count; i++)
        {
            Step(deltaSeconds);
        }
    }

    /// <summary>Runs whole frames for a span of game time (rounded up to whole frames).</summary>
    public void StepSeconds(float seconds, float deltaSeconds = DefaultDelta) =>
        StepFrames((int)MathF.Ceiling((seconds / deltaSeconds) - 1e-4f), deltaSeconds);

    /// <summary>Runs frames until the condition holds (checked before each frame); returns the frames run, or fails after the limit.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames, float deltaSeconds = DefaultDelta,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var frames = 0; frames <= maxFrames; frames++)
        {
            if (condition())
            {
                return frames;
            }

            if (frames < maxFrames)
            {
                Step(deltaSeconds);
            }
        }

        throw new TimeoutException(string.Create(CultureInfo.InvariantCulture,
            $"'{description}' still did not hold after {maxFrames} frames ({maxFrames * deltaSeconds:0.###} s of game time)."));
    }

    /// <summary>Moves the wall clock and real time on without running frames, as time spent away from the game.</summary>
    public void AdvanceWallClock(TimeSpan away)
    {
        EngineLoop.AdvanceRealtime(away);
        Clock.Advance(away);
    }

    /// <summary>Sends the application to the background (OnApplicationPause(true) to every active object).</summary>
    public void Pause() => EngineLoop.SetApplicationPaused(true);

    /// <summary>Brings the application back (OnApplicationPause(false) to every active object).</summary>
    public void Resume() => EngineLoop.SetApplicationPaused(false);

    /// <summary>Closes the application (OnApplicationQuit to every active object).</summary>
    public void Quit() => EngineLoop.Quit();

    /// <summary>Taps the centre of a widget or of a world object's hit box, in one frame; fails when something else would get the tap.</summary>
    public void Tap(SceneObject target)
    {
        var point = ScreenPointOf(target);
        var reached = PointerInput.HitTest(point);
        if (reached != target)
        {
            throw new InvalidOperationException(
                $"A tap on '{target.Name}' would reach {(reached is null ? "nothing" : $"'{reached.Name}'")} instead.");
        }

        Tap(point);
    }

    /// <summary>Presses and releases at a screen point, in one frame.</summary>
    public void Tap(Vector2 screen)
    {
        PointerInput.Press(screen);
        PointerInput.Release(screen);
        Step(DefaultDelta);
    }

    /// <summary>Presses at one point, moves to another in a number of frames, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(steps);
        PointerInput.Press(from);
        Step(DefaultDelta);
        for (var i = 1; i <= steps; i++)
        {
            PointerInput.MoveTo(Vector2.Lerp(from, to, (float)i / steps));
            Step(DefaultDelta);
        }

        PointerInput.Release(to);
        Step(DefaultDelta);
    }

    /// <summary>Turns the wheel over a screen point, in one frame.</summary>
    public void Scroll(Vector2 screen, float delta)
    {
        PointerInput.Wheel(screen, delta);
        Step(DefaultDelta);
    }

    /// <summary>The screen point a tap on the object aims at.</summary>
    public static Vector2 ScreenPointOf(SceneObject target)
    {
        if (target is Widget widget)
        {
            return widget.ScreenCenter;
        }

        if (target.HitBox is { } box)
        {
            var camera = Camera.Main ?? throw new InvalidOperationException($"'{target.Name}' can only be tapped through a camera, and none is active.");
            return camera.WorldToScreen(target.Position + new Vector3(box.Offset, 0f));
        }

        throw new InvalidOperationException($"'{target.Name}' is neither a widget nor has a hit box, so it cannot be tapped.");
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        GameClock.Provider = previousClock;
        EngineLoop.Reset();
    }

    private void Step(float deltaSeconds)
    {
        EngineLoop.CheckDelta(deltaSeconds);
        Clock.Advance(TimeSpan.FromSeconds(deltaSeconds));
        EngineLoop.Frame(deltaSeconds);
    }
}
