using System.Numerics;

namespace Petalworks.Platform.Engine;

/// <summary>A rectangle around a world object that pointer input can hit, on one layer (0–31).</summary>
/// <param name="Size">Width and height in world units, before the object's scale.</param>
/// <param name="Layer">The layer a camera's event mask must include.</param>
public sealed record HitBox(Vector2 Size, int Layer = 0)
{
    /// <summary>Shift of the box's centre from the object's position, in world units.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>True when the world point lies in the box of an object at the given position and scale.</summary>
    public bool Contains(Vector3 objectPosition, Vector3 scale, Vector2 worldPoint)
    {
        var half = new Vector2(MathF.Abs(Size.X * scale.X), MathF.Abs(Size.Y * scale.Y)) / 2f;
        var centre = new Vector2(objectPosition.X, objectPosition.Y) + Offset;
        var d = Vector2.Abs(worldPoint - centre);
        return d.X <= half.X && d.Y <= half.Y;
    }
}
