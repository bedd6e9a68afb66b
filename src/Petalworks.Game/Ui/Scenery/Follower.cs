using System.Numerics;
using Petalworks.Platform.Engine;

namespace Petalworks.Ui.Scenery;

/// <summary>
/// Keeps a fixed offset from another object (a label beside a flying figure) and removes itself once that object
/// falls to the ground or below, or is gone from the scene.
/// </summary>
public sealed class Follower : SceneObject
{
    public SceneObject? target;

    public Vector3 offset;

    private float lastHeight;

    /// <summary>Creates a follower already in place beside its target, so it never shows a frame away from it.</summary>
    public static Follower Attach(SceneObject target, Vector3 offset, string name)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target.Scene.Create<Follower>(name, null, f =>
        {
            f.target = target;
            f.offset = offset;
            f.Position = target.Position + offset;
        });
    }

    protected override void Awake() => lastHeight = target?.Position.Y ?? 0f;

    protected override void LateUpdate()
    {
        if (target is not { IsDestroyed: false, ActiveInHierarchy: true } || Fell(target.Position.Y))
        {
            Destroy(this);
            return;
        }

        Position = target.Position + offset;
    }

    // Only a fall counts: a figure that sets off below the ground and rises keeps its follower.
    private bool Fell(float height)
    {
        var fell = height <= 0f && height < lastHeight;
        lastHeight = height;
        return fell;
    }
}
