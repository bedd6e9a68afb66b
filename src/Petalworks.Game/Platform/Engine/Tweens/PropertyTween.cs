namespace Petalworks.Platform.Engine.Tweens;

/// <summary>A tween of one property of an object along an easing curve.</summary>
internal abstract class PropertyTween(SceneObject target, float duration, Ease ease) : Tween(target, duration)
{
    private bool begun;

    protected SceneObject Target { get; } = target;

    internal override void Seek(float elapsed)
    {
        if (!IsActive)
        {
            return;
        }

        if (!begun)
        {
            begun = true;
            Begin();
        }

        Elapsed = MathF.Min(elapsed, Duration);
        if (Elapsed >= Duration)
        {
            End();
            Complete();
        }
        else
        {
            Apply(Elapsed / Duration, Easing.Evaluate(ease, Elapsed / Duration));
        }
    }

    /// <summary>Takes the start value.</summary>
    protected abstract void Begin();

    /// <summary>Sets the value for a linear progress and its eased value (both below 1).</summary>
    protected abstract void Apply(float linear, float eased);

    /// <summary>Sets the end value exactly.</summary>
    protected abstract void End();
}
