using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>How a person is dressed: the gardeners, the lift worker and every customer share one body and differ in this.</summary>
internal sealed record Outfit(Color Skin, Color Hair, Color Shirt, Color Legs, Color Shoes, HatStyle Hat, Color HatColor, bool Apron = false, bool LongHair = false);
