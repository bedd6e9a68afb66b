namespace Petalworks.Desktop.Art;

/// <summary>The ten flower shapes; each comes in three colourways, thirty flowers in all.</summary>
internal enum FlowerKind
{
    Daisy,
    Tulip,
    Rose,
    Star,
    Bell,
    Poppy,
    Spike,
    Sunflower,
    Pompom,
    Lily,
}
