/*
 * Supplies the fixed headline and body texts that SimulatedAdNetwork picks from and AdScreen draws
 * as two labels.
 */
namespace Petalworks.Store.Ads;

/// <summary>What one simulated ad advertises: things of our own game, never a real product.</summary>
public sealed record SimulatedAd(string Headline, string Body)
{
    /// <summary>
    /// Show indexes this with a running count modulo Count, so list order is play order and the
    /// sixth ad shown is the first again (5 % 5 = 0); an empty list would make that division by
    /// zero throw.
    /// </summary>
    public static IReadOnlyList<SimulatedAd> All { get; } =
    [
        new("Hire a manager", "Your gardeners keep growing while you sleep. Managers work every stage without a tap."),
        new("Fly to the airport", "Merge pilots and send them on expeditions for chests, boosters and crystals."),
        new("Prestige your house", "Start the house over and every silo holds more, for good."),
        new("Open a second house", "Buy a new location on the world map with the flowers of the first."),
        new("Spin your building", "Crystals move your building's numbers in your favour: cheaper upgrades, more income."),
    ];
}
