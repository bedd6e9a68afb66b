namespace Petalworks.Desktop.Art;

/// <summary>Where a packed picture's own pixels start: a page and the top-left corner inside its padding.</summary>
internal readonly record struct AtlasSpot(int Page, int X, int Y);
