namespace Petalworks.Boosters;

/// <summary>The boosters for sale by quality, from which chests draw.</summary>
public sealed class SortedBoosters
{
    public List<GameBooster> commonBoosters = [];
    public List<GameBooster> uncommonBoosters = [];
    public List<GameBooster> rareBoosters = [];
    public List<GameBooster> epicBoosters = [];
    public List<GameBooster> legendaryBoosters = [];
    public List<GameBooster> artifactBoosters = [];

    /// <summary>Sorts the given boosters by quality, keeping their order; the ad booster is never drawn.</summary>
    public static SortedBoosters From(IEnumerable<GameBooster> boosters)
    {
        var sorted = new SortedBoosters();
        foreach (var booster in boosters.Where(b => !b.isNotForSale))
        {
            sorted.Get(booster.quality).Add(booster);
        }

        return sorted;
    }

    public List<GameBooster> Get(BoosterQuality quality) => quality switch
    {
        BoosterQuality.COMMON => commonBoosters,
        BoosterQuality.UNCOMMON => uncommonBoosters,
        BoosterQuality.RARE => rareBoosters,
        BoosterQuality.EPIC => epicBoosters,
        BoosterQuality.LEGENDARY => legendaryBoosters,
        BoosterQuality.ARTIFACT => artifactBoosters,
        _ => throw new ArgumentOutOfRangeException(nameof(quality), quality, "Unknown booster quality"),
    };
}
