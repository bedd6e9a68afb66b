using System.Numerics;
using Petalworks.Platform.Engine;

namespace Petalworks.Ui.Scenery;

/// <summary>Keeps a fixed offset from another object (a label over a flying figure) and removes itself once that object has fallen to the ground.</summary>
public sealed class Follower : SceneObject
{
    public SceneObject? target;

    public Vector3 offset;

    protected override void LateUpdate()
    {
        if (target is null || target.IsDestroyed || target.Position.Y <= 0f)
        {
            Destroy(this);
            return;
        }

        Position = target.Position + offset;
    }
}
