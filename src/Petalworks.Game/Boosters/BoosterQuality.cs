namespace Petalworks.Boosters;

/// <summary>A booster's rarity; its colour comes from the economy settings.</summary>
public enum BoosterQuality
{
    COMMON = 0,
    UNCOMMON = 1,
    RARE = 2,
    EPIC = 3,
    LEGENDARY = 4,
    ARTIFACT = 5,
}
