namespace Petalworks.Desktop.Art;

/// <summary>One picture painted and ready to pack: its full-size copy first, then each halving.</summary>
internal readonly record struct PaintedSprite(string Name, RgbaImage[] Levels);
