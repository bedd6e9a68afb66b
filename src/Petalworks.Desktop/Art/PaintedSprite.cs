namespace Petalworks.Desktop.Art;

/// <summary>One picture painted and ready to pack: its size, and the covered box at (<paramref name="Left"/>, <paramref name="Top"/>) as a full-size copy and each halving, each with its padding round it.</summary>
/// <param name="Opaque">The picture is opaque from edge to edge.</param>
internal readonly record struct PaintedSprite(string Name, int Width, int Height, int Left, int Top, RgbaImage[] Levels, bool Opaque);
