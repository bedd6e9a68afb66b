using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Saving;

namespace Petalworks.Core.Controllers;

public abstract partial class BaseController
{
    /// <summary>How many levels ahead the markers are priced.</summary>
    private const int ArrowSteps = 50;

    /// <summary>Only a line at its top level retires its markers; the lift and shop keep theirs.</summary>
    protected bool ArrowsOff => type == ControllerType.LINE && Level >= GetMaxControllerLevel();

    /// <summary>The building-upgrade cost percentage that scales what the panel charges for this stage.</summary>
    public BuildingUpgradeId CostPercentageId => type switch
    {
        ControllerType.LINE => BuildingUpgradeId.FloorUpgradeCost,
        ControllerType.LIFT => BuildingUpgradeId.ElevatorUpgradeCost,
        _ => BuildingUpgradeId.ShopUpgradeCost,
    };

    /// <summary>Sum of the prices of the next <paramref name="count"/> levels.</summary>
    public double PriceForUpgradeLevel(int count)
    {
        var sum = 0.0;
        for (var i = 1; i <= count; i++)
        {
            sum += CalculateUpgradePrice(Level + i);
        }

        return sum;
    }

    /// <summary>Levels whose running price stays strictly below <paramref name="cash"/>, clamped to 1..maximum.</summary>
    public int GetMaxLevelByCash(double cash)
    {
        var max = GetMaxControllerLevel();
        var sum = 0.0;
        var count = 0;
        for (var next = Level + 1; cash > sum && next <= max; next++)
        {
            sum += CalculateUpgradePrice(next);
            if (sum < cash)
            {
                count++;
            }
        }

        return Math.Clamp(count, 1, Math.Max(max, 1));
    }

    /// <summary>Buys <see cref="CurrentUpgradeModX"/> levels for <paramref name="price"/>.</summary>
    public void UpgradeLevel(double price)
    {
        Level += CurrentUpgradeModX;
        PlayerData.SoftCash -= price;
        Leaderboard.Submit();
        GameFeedback.Play(GameCue.SpendEffect);
        GameFeedback.Play(GameCue.BuySound);
        SaveLoadManager.Instance?.SaveLocalData();
    }

    /// <summary>Milestones of this stage's table crossed by the selected purchase.</summary>
    public int BoostHardPrizeCount()
    {
        var table = MilestoneTable;
        var count = 0;
        for (var next = Level + 1; next <= Level + CurrentUpgradeModX; next++)
        {
            if (table.ContainsKey(next))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Battle-pass points the selected purchase earns in the event location.</summary>
    public int TotalBattlePassPointsPrize()
    {
        var points = 0;
        for (var next = Level + 1; next <= Level + CurrentUpgradeModX; next++)
        {
            points += BaseStats.battlePassPointsBoost.GetValueOrDefault(next);
        }

        return points;
    }

    /// <summary>The lowest milestone above the level (up to 2400), or 0; remembers the highest one reached.</summary>
    public int GetNextBoostLevel()
    {
        var table = MilestoneTable;
        var last = 0;
        var next = 0;
        foreach (var key in table.Keys)
        {
            if (key <= Level && key > last)
            {
                last = key;
            }
            else if (key > Level && key <= 2400 && (next == 0 || key < next))
            {
                next = key;
            }
        }

        if (last > 0)
        {
            LastBoostLevel = last;
        }

        return next;
    }

    /// <summary>Prices the markers from the running sum of the next fifty levels, then re-checks them.</summary>
    public void CalculatePrices()
    {
        var sum = 0.0;
        for (var step = 1; step <= ArrowSteps; step++)
        {
            sum += CalculateUpgradePrice(Level + step);
            for (var a = 0; a < arrows.Length; a++)
            {
                if (arrows[a].index == step)
                {
                    arrows[a].price = sum;
                }
            }
        }

        CheckAvailabilityArrows(PlayerData.SoftCash, ArrowsOff);
    }

    public void CheckAvailabilityArrows(double cash, bool off)
    {
        if (off && active)
        {
            foreach (var arrow in arrows)
            {
                arrow.Disable();
            }

            active = false;
            return;
        }

        if (!active)
        {
            return;
        }

        foreach (var arrow in arrows)
        {
            arrow.Check(cash);
        }
    }

    private IReadOnlyDictionary<int, IReadOnlyList<BoostType>> MilestoneTable => type switch
    {
        ControllerType.LIFT => BaseStats.LiftBoost,
        ControllerType.LINE => BaseStats.LineBoost,
        _ => BaseStats.TowerBoost,
    };
}
