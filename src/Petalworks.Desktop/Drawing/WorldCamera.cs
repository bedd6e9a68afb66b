using System.Numerics;

namespace Petalworks.Desktop.Drawing;

/// <summary>An orthographic camera over the world: y points up, and <paramref name="OrthographicSize"/> is half the visible height in world units.</summary>
internal readonly record struct WorldCamera(Vector2 Centre, float OrthographicSize);
