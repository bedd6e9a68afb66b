namespace Petalworks.Boosters;

/// <summary>One prestige step: the capacity multiplier while it is current and the soft cash needed to reach it.</summary>
public sealed record Prestige
{
    public readonly double prestigeMultiplier;
    public readonly double prestigePrice;

    public Prestige(double prestigeMultiplier, double prestigePrice)
    {
        this.prestigeMultiplier = prestigeMultiplier;
        this.prestigePrice = prestigePrice;
    }
}
