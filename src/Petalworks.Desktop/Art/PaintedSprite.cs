namespace Petalworks.Desktop.Art;

/// <summary>One picture painted and ready to upload: its pixels followed by its smaller mipmap levels.</summary>
internal readonly record struct PaintedSprite(string Name, int Width, int Height, byte[] Pixels, int Levels);
