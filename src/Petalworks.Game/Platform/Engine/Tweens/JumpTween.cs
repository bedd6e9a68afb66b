using System.Numerics;

namespace Petalworks.Platform.Engine.Tweens;

/// <summary>Moves an object to a target along the eased straight line, plus a number of equal hops in y.</summary>
internal sealed class JumpTween(SceneObject target, Vector3 to, float power, int jumps, float duration, Ease ease)
    : PropertyTween(target, duration, ease)
{
    private readonly int hops = Math.Max(1, jumps);
    private Vector3 from;

    protected override void Begin() => from = Target.Position;

    protected override void Apply(float linear, float eased)
    {
        var hop = (linear * hops) % 1f;
        Target.Position = Vector3.Lerp(from, to, eased) + new Vector3(0f, power * 4f * hop * (1f - hop), 0f);
    }

    protected override void End() => Target.Position = to;
}
