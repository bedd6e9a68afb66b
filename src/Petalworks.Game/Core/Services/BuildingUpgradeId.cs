namespace Petalworks.Core.Services;

/// <summary>The nine percentages a location's building upgrades move, by their stored id.</summary>
public enum BuildingUpgradeId
{
    BuildingIncome = 0,
    ManagerWorkTime = 1,
    ManagerWaitTime = 2,
    FloorUnlockTime = 3,
    FloorUpgradeCost = 4,
    ShopUpgradeCost = 5,
    ElevatorUpgradeCost = 6,
    FloorUnlockPrice = 7,
    AdBoostTime = 8,
}
