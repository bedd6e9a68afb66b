namespace Petalworks.Core.Services;

/// <summary>The one accessor for a location's building-upgrade percentages (100 is neutral).</summary>
public static class BuildingPercentages
{
    public const int Neutral = 100;

    /// <summary>Installed by the building upgrades: (location index, id) → percentage. Until then every house is at 100.</summary>
    public static Func<int, BuildingUpgradeId, int>? Source { get; set; }

    public static int Get(int locationIndex, BuildingUpgradeId id) => Source?.Invoke(locationIndex, id) ?? Neutral;
}
