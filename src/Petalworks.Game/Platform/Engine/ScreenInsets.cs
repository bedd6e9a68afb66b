namespace Petalworks.Platform.Engine;

/// <summary>The strips at the top and bottom of the screen that a notch or a rounded corner hides, in pixels.</summary>
/// <param name="Top">Hidden pixels along the top edge.</param>
/// <param name="Bottom">Hidden pixels along the bottom edge.</param>
public readonly record struct ScreenInsets(int Top, int Bottom);
