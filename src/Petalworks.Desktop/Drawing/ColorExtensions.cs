namespace Petalworks.Desktop.Drawing;

/// <summary>Hands the game's colours to raylib.</summary>
internal static class ColorExtensions
{
    public static Raylib_cs.Color ToRaylib(this Petalworks.Platform.Color c) => new(c.R, c.G, c.B, c.A);
}
