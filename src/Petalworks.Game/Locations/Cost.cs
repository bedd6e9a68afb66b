namespace Petalworks.Locations;

/// <summary>One component of a location's purchase price, paid in another location's soft currency.</summary>
public sealed record Cost
{
    public double price { get; init; }

    /// <summary>The amount is taken from "softCash" followed by this postfix.</summary>
    public string costSoftPostfix { get; init; } = "";

    public string priceCashIcon { get; init; } = "";
}
