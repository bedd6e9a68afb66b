using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;

namespace Petalworks.Core.Controllers;

/// <summary>A purchase of levels as the upgrade panel makes it: the price under the building's cost percentage, then the milestone prize.</summary>
public static class UpgradePurchase
{
    /// <summary>Levels the selected purchase may buy: never past the stage's maximum.</summary>
    public static int LevelsLeft(BaseController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return Math.Max(controller.GetMaxControllerLevel() - controller.Level, 0);
    }

    /// <summary>What the panel shows and charges for <paramref name="levels"/> levels.</summary>
    public static double Price(BaseController controller, int levels)
    {
        ArgumentNullException.ThrowIfNull(controller);
        var percentage = BuildingPercentages.Get(GameManager.CurrentLocationId, controller.CostPercentageId);
        return controller.PriceForUpgradeLevel(levels) / 100 * percentage;
    }

    /// <summary>Buys up to <paramref name="levels"/> levels when soft cash covers them; false (and nothing spent) otherwise.</summary>
    public static bool Buy(BaseController controller, int levels)
    {
        ArgumentNullException.ThrowIfNull(controller);
        levels = Math.Min(levels, LevelsLeft(controller));
        if (levels < 1)
        {
            return false;
        }

        controller.CurrentUpgradeModX = levels;
        var price = Price(controller, levels);
        if (price > PlayerData.SoftCash)
        {
            controller.CurrentUpgradeModX = 1;
            return false;
        }

        var inEvent = GameManager.CurrentLocationId == SettingsSO.eventLocationId;
        var prize = inEvent ? controller.TotalBattlePassPointsPrize() : controller.BoostHardPrizeCount() * HardPrizePerMilestone(controller);
        controller.UpgradeLevel(price);
        controller.CurrentUpgradeModX = 1;
        if (inEvent)
        {
            PlayerData.BattlePassPoints += prize;
        }
        else
        {
            GameFeedback.HardCashPrize(prize);
        }

        return true;
    }

    public static int HardPrizePerMilestone(BaseController controller) =>
        controller.type == ControllerType.LINE ? SettingsSO.hardPriceBaseForLine : SettingsSO.hardPriceBaseForShopAndLift;
}
