using System.Numerics;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Platform.Engine.Tweens;

/// <summary>
/// An animation of a value over time, advanced once per frame by scaled time (or real time when
/// <see cref="IgnoreTimeScale"/>). A tween is owned by its object: it pauses while the object is inactive and dies
/// with it. Start values are taken when the tween first runs; the last step lands exactly on the end value.
/// </summary>
public abstract class Tween
{
    private static readonly List<Tween> Running = [];
    private Action? onComplete;

    private protected Tween(SceneObject? owner, float duration)
    {
        Owner = owner;
        Duration = MathF.Max(0f, duration);
        Running.Add(this);
    }

    /// <summary>The object whose life and activity the tween follows; null for a free sequence.</summary>
    public SceneObject? Owner { get; }

    /// <summary>Length in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds played so far.</summary>
    public float Elapsed { get; private protected set; }

    /// <summary>True once the tween reached its end.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True once the tween was killed before its end.</summary>
    public bool IsKilled { get; private set; }

    /// <summary>True while the tween still has to play.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    /// <summary>Plays on real time, unaffected by the time scale.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Moves an object's world position to a target.</summary>
    public static Tween Move(SceneObject obj, Vector3 target, float duration, Ease ease = Ease.OutQuad) =>
        new ValueTween<Vector3>(obj, target, duration, ease, new(static o => o.Position, static (o, v) => o.Position = v), Vector3.Lerp);

    /// <summary>Moves an object to a target in a number of hops of a height (world units).</summary>
    public static Tween Jump(SceneObject obj, Vector3 target, float jumpPower, int jumps, float duration, Ease ease = Ease.Linear) =>
        new JumpTween(obj, target, jumpPower, jumps, duration, ease);

    /// <summary>Scales an object's local scale to a target.</summary>
    public static Tween Scale(SceneObject obj, Vector3 target, float duration, Ease ease = Ease.OutQuad) =>
        new ValueTween<Vector3>(obj, target, duration, ease, new(static o => o.LocalScale, static (o, v) => o.LocalScale = v), Vector3.Lerp);

    /// <summary>Fades a widget (and its children) to an alpha.</summary>
    public static Tween Fade(Widget widget, float alpha, float duration, Ease ease = Ease.OutQuad) =>
        new ValueTween<float>(widget, alpha, duration, ease, new(static o => ((Widget)o).Alpha, static (o, v) => ((Widget)o).Alpha = v), Mathf.Lerp);

    /// <summary>Fills an image to an amount (0 to 1).</summary>
    public static Tween Fill(Image image, float amount, float duration, Ease ease = Ease.Linear) =>
        new ValueTween<float>(image, amount, duration, ease, new(static o => ((Image)o).FillAmount, static (o, v) => ((Image)o).FillAmount = v), Mathf.Lerp);

    /// <summary>Starts an empty sequence; with an owner it follows that object's life and activity.</summary>
    public static Sequence Sequence(SceneObject? owner = null) => new(owner);

    /// <summary>Kills every running tween owned by an object.</summary>
    public static void KillAll(SceneObject owner)
    {
        foreach (var tween in Running)
        {
            if (tween.Owner == owner)
            {
                tween.Kill();
            }
        }
    }

    /// <summary>Adds a callback run once when the tween reaches its end.</summary>
    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Stops the tween where it is, or first jumps it to its end (raising OnComplete) when asked.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete)
        {
            Seek(Duration);
        }
        else
        {
            IsKilled = true;
        }
    }

    /// <summary>Plays the tween to a point in its time.</summary>
    internal abstract void Seek(float elapsed);

    /// <summary>Hands the tween to a sequence, which plays it from then on; the frame pass drops it.</summary>
    internal void Adopt() => InSequence = true;

    private bool InSequence { get; set; }

    internal static void RunAll()
    {
        var count = Running.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var tween = Running[i];
            if (tween.IsActive && tween.Owner is { IsDestroyed: true } or { DestroyPending: true })
            {
                tween.IsKilled = true;
            }

            if (!tween.IsActive || tween.InSequence)
            {
                continue;
            }

            if (tween.Owner is null || tween.Owner.Live)
            {
                tween.Seek(tween.Elapsed + (tween.IgnoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime));
            }

            if (tween.IsActive)
            {
                Running[kept++] = tween;
            }
        }

        for (var i = count; i < Running.Count; i++)
        {
            Running[kept++] = Running[i];
        }

        Running.RemoveRange(kept, Running.Count - kept);
    }

    internal static void ResetAll() => Running.Clear();

    /// <summary>Marks the end reached and runs the completion callbacks.</summary>
    private protected void Complete()
    {
        IsComplete = true;
        if (onComplete is { } callbacks)
        {
            EngineErrors.Guard(callbacks, static c => c());
        }
    }
}
