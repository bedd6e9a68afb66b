using System.Numerics;
using Petalworks.Platform.Engine;

namespace Petalworks.Benchmarks.Engine;

/// <summary>A figure walking back and forth between two points, like the game's workers.</summary>
public sealed class Walker : SceneObject
{
    private Vector3 target = new(10f, 0f, 0f);

    protected override void Update()
    {
        Position = Mathf.MoveTowards(Position, target, 3f * Time.deltaTime);
        if (Mathf.Distance2D(Position, target) <= 0.01f)
        {
            target = target.X > 0f ? Vector3.Zero : new Vector3(10f, 0f, 0f);
        }
    }
}
