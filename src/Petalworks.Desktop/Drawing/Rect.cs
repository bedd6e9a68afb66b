using System.Numerics;

namespace Petalworks.Desktop.Drawing;

/// <summary>An axis-aligned box in the current drawing space: its lowest corner and its size.</summary>
internal readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Centre => new(X + (Width / 2), Y + (Height / 2));

    public static Rect FromCentre(Vector2 centre, Vector2 size) => new(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);

    public bool Contains(Vector2 p) => p.X >= X && p.Y >= Y && p.X <= X + Width && p.Y <= Y + Height;

    public Rect Inset(float by) => new(X + by, Y + by, Width - (2 * by), Height - (2 * by));
}
