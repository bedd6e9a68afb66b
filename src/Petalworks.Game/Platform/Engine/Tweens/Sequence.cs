namespace Petalworks.Platform.Engine.Tweens;

/// <summary>Tweens, pauses and callbacks played one after another (or together, with <see cref="Join"/>).</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private readonly List<(float At, Action Callback)> callbacks = [];
    private float lastStart;
    private int nextCallback;

    internal Sequence(SceneObject? owner)
        : base(owner, 0f)
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Add(tween, Duration);

    /// <summary>Adds a tween that starts with the one appended last.</summary>
    public Sequence Join(Tween tween) => Add(tween, lastStart);

    /// <summary>Adds a pause.</summary>
    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Adds a callback at the current end.</summary>
    public Sequence AppendCallback(Action callback)
    {
        callbacks.Add((Duration, callback));
        return this;
    }

    internal override void Seek(float elapsed)
    {
        if (!IsActive)
        {
            return;
        }

        Elapsed = MathF.Min(elapsed, Duration);
        foreach (var (start, tween) in steps)
        {
            if (Elapsed >= start)
            {
                tween.Seek(Elapsed - start);
            }
        }

        while (nextCallback < callbacks.Count && callbacks[nextCallback].At <= Elapsed)
        {
            EngineErrors.Guard(callbacks[nextCallback++].Callback, static c => c());
        }

        if (Elapsed >= Duration)
        {
            Complete();
        }
    }

    private Sequence Add(Tween tween, float start)
    {
        tween.Adopt();
        steps.Add((start, tween));
        lastStart = start;
        Duration = MathF.Max(Duration, start + tween.Duration);
        return this;
    }
}
