using System.Numerics;

namespace Petalworks.Platform.Engine.Ui;

/// <summary>A rectangle in canvas units: top-left corner (y down) and size.</summary>
/// <param name="X">Left edge.</param>
/// <param name="Y">Top edge.</param>
/// <param name="Width">Width.</param>
/// <param name="Height">Height.</param>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    /// <summary>The centre point.</summary>
    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    /// <summary>True when the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    /// <summary>The same rectangle moved by an offset.</summary>
    public UiRect Offset(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };
}
