namespace Petalworks.Desktop.Art;

/// <summary>The headwear a figure can have.</summary>
internal enum HatStyle
{
    None,
    SunHat,
    Cap,
    Beanie,
    Bow,
}
