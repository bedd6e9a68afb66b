namespace Petalworks.Platform.Engine;

/// <summary>Frame and game time; only the frame pump (<see cref="EngineLoop"/>) advances it.</summary>
public static class Time
{
    private static float scale = 1f;
    private static float fixedStep = 0.02f;

    /// <summary>Scaled seconds of the current frame (the fixed step while fixed steps run).</summary>
    public static float deltaTime { get; internal set; }

    /// <summary>Real seconds of the current frame, ignoring the time scale.</summary>
    public static float unscaledDeltaTime { get; internal set; }

    /// <summary>Scaled seconds since the engine started.</summary>
    public static float time => (float)timeAsDouble;

    /// <summary>Scaled seconds since the engine started, at full precision.</summary>
    public static double timeAsDouble { get; internal set; }

    /// <summary>Unscaled seconds of all frames since the engine started.</summary>
    public static float unscaledTime => (float)unscaledTimeAsDouble;

    /// <summary>Unscaled seconds of all frames, at full precision.</summary>
    public static double unscaledTimeAsDouble { get; internal set; }

    /// <summary>Real seconds since start, including time the application spent away (paused in the background).</summary>
    public static float realtimeSinceStartup => (float)realtimeSinceStartupAsDouble;

    /// <summary>Real seconds since start including time away, at full precision.</summary>
    public static double realtimeSinceStartupAsDouble { get; internal set; }

    /// <summary>Scaled time reached by the fixed-step clock.</summary>
    public static float fixedTime => (float)fixedTimeAsDouble;

    /// <summary>Scaled time reached by the fixed-step clock, at full precision.</summary>
    public static double fixedTimeAsDouble { get; internal set; }

    /// <summary>Number of frames pumped so far.</summary>
    public static int frameCount { get; internal set; }

    /// <summary>Multiplier from real to game time; 0 freezes game time, scaled waits and tweens.</summary>
    public static float timeScale
    {
        get => scale;
        set => scale = value >= 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be a finite number of at least 0.");
    }

    /// <summary>Length of one fixed step in scaled seconds (0.02 unless changed).</summary>
    public static float fixedDeltaTime
    {
        get => fixedStep;
        set => fixedStep = value > 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The fixed step must be a positive number of seconds.");
    }

    /// <summary>Most fixed steps one frame runs; a longer frame drops the rest so a slow frame cannot snowball.</summary>
    public static int maximumFixedStepsPerFrame { get; set; } = 10;

    internal static void Reset()
    {
        deltaTime = 0f;
        unscaledDeltaTime = 0f;
        timeAsDouble = 0d;
        unscaledTimeAsDouble = 0d;
        realtimeSinceStartupAsDouble = 0d;
        fixedTimeAsDouble = 0d;
        frameCount = 0;
        scale = 1f;
        fixedStep = 0.02f;
        maximumFixedStepsPerFrame = 10;
    }
}
