using Petalworks.Core.GameLoop;
using Petalworks.Core.Simulation;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;

namespace Petalworks.Boosters;

/// <summary>The simulated player's prestige: the next step is bought as soon as the entry shows and the cash is there.</summary>
public static class PrestigeBuyer
{
    /// <summary>Buys a step when it can and returns the restarted location's game loop; null when nothing was bought.</summary>
    public static GameManager? TryBuy(HeadlessHost host, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var prestige = game.Scene.FindFirst<PrestigeController>();
        if (prestige is not { uiPrestigeBlock.ActiveSelf: true, NextStep: { } next } || next.prestigePrice > PlayerData.SoftCash)
        {
            return null;
        }

        prestige.BuyPrestige();
        return LocationSession.WaitForLocation(host, game);
    }
}
