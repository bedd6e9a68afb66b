namespace Petalworks.Locations;

/// <summary>The content record of one location: its name, index, price and the currency it produces.</summary>
public sealed record LocationBase
{
    public string locationName { get; init; } = "";

    /// <summary>0 to 8; keys the location's record and its scene.</summary>
    public int locationIndex { get; init; }

    public IReadOnlyList<Cost> costs { get; init; } = [];

    /// <summary>Soft cash of this location is stored under "softCash" followed by this postfix.</summary>
    public string produceSoftPostfix { get; init; } = "";

    public string produceCashIcon { get; init; } = "";

    /// <summary>Kept with the record; no game flow reads it.</summary>
    public int hardPrice { get; init; }

    public string LocationName => locationName;

    public int LocationIndex => locationIndex;

    public string ProduceSoftPostfix => produceSoftPostfix;

    public string ProduceCashIcon => produceCashIcon;

    public int HardPrice => hardPrice;

    public IEnumerable<double> Prices => costs.Select(cost => cost.price);

    public IEnumerable<string> CostSoftsPostfix => costs.Select(cost => cost.costSoftPostfix);

    public IEnumerable<string> PriceCashIcons => costs.Select(cost => cost.priceCashIcon);

    /// <summary>The scene a location plays in: "MainScene" for the first, "Level_{0}" for the others.</summary>
    public string SceneName => locationIndex == 0
        ? "MainScene"
        : string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Level_{locationIndex}");
}
