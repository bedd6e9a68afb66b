namespace Petalworks.Platform.Engine.Tweens;

/// <summary>Tweens one property of an object (position, scale, alpha, fill) to a target along an interpolation.</summary>
internal sealed class ValueTween<TValue>(
    SceneObject target,
    TValue to,
    float duration,
    Ease ease,
    ValueTween<TValue>.Accessor property,
    Func<TValue, TValue, float, TValue> interpolate)
    : PropertyTween(target, duration, ease)
{
    private TValue from = default!;

    /// <summary>Reads and writes the tweened property of an object.</summary>
    internal readonly record struct Accessor(Func<SceneObject, TValue> Get, Action<SceneObject, TValue> Set);

    protected override void Begin() => from = property.Get(Target);

    protected override void Apply(float linear, float eased) => property.Set(Target, interpolate(from, to, eased));

    protected override void End() => property.Set(Target, to);
}
