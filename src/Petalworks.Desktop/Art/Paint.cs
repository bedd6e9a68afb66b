using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>How a shape is filled: one colour, or a gradient from top to bottom of the shape's bounds.</summary>
internal readonly record struct Paint(Color Top, Color Bottom)
{
    public static implicit operator Paint(Color color) => new(color, color);

    public static Paint Vertical(Color top, Color bottom) => new(top, bottom);

    public bool IsSolid => Top == Bottom;
}
