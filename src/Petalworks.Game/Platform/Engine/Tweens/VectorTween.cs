using System.Numerics;

namespace Petalworks.Platform.Engine.Tweens;

/// <summary>Tweens one vector property of an object (its position or its scale) to a target.</summary>
internal sealed class VectorTween(
    SceneObject target, Vector3 to, float duration, Ease ease, Func<SceneObject, Vector3> get, Action<SceneObject, Vector3> set)
    : PropertyTween(target, duration, ease)
{
    private Vector3 from;

    protected override void Begin() => from = get(Target);

    protected override void Apply(float linear, float eased) => set(Target, Vector3.Lerp(from, to, eased));

    protected override void End() => set(Target, to);
}
