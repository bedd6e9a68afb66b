/*
 * Plays the location through the calls that a player's taps would cause. Each Act first taps idle
 * figures, then tries to get the next line, and turns to an upgrade only when no line was bought
 * or unblocked, so it makes at most one purchase. It keeps no state of its own and reads
 * everything from the GameManager and PlayerData.
 */
using Petalworks.Core.Controllers;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Workers;
using Petalworks.Persistence.Records;

namespace Petalworks.Core.Simulation;

/// <summary>A simple player: taps whatever stands idle, buys the next line when it can, else the cheapest upgrade.</summary>
public sealed class GreedyPlayer(GameManager game)
{
    public void Act()
    {
        TapIdleFigures();
        if (!BuyNextLine())
        {
            BuyCheapestUpgrade();
        }
    }

    /// <summary>
    /// Workers with a manager are skipped; customers have no such check. A missing customer pool
    /// counts as an empty one.
    /// </summary>
    private void TapIdleFigures()
    {
        foreach (var worker in game.workers)
        {
            if (worker.ActiveInHierarchy && worker.State == MovingElementState.IDLE && !worker.controller.HasManager)
            {
                worker.OnWorkerTap();
            }
        }

        foreach (var customer in game.customersPool?.customers ?? [])
        {
            if (customer.ActiveInHierarchy && customer.state == MovingCustomerState.SHOP_IDLE)
            {
                customer.OnCustomerTap();
            }
        }
    }

    /// <summary>Buys the offered line, or starts its unblock timer; true when something was bought.</summary>
    private bool BuyNextLine()
    {
        // Bought lines are skipped and the first inactive slot decides the outcome.
        foreach (var slot in game.linesManager.lines)
        {
            if (slot.Active)
            {
                continue;
            }

            if (slot.seller is { ActiveInHierarchy: true } seller && seller.SoftPrice <= PlayerData.SoftCash)
            {
                seller.Buy();
                return true;
            }

            // A slot whose timer already runs is left alone, so it is not paid for twice.
            if (slot.blockLine is { ActiveInHierarchy: true } && !slot.IsLineWaiting && slot.softPrice <= PlayerData.SoftCash)
            {
                slot.UnlockByCash();
                return true;
            }

            // Later slots are not looked at, even if affordable, so lines are bought in order.
            return false;
        }

        return false;
    }

    /// <summary>
    /// Stages not yet built or with no levels left are passed over. On equal prices the earlier one
    /// wins: of 30, 20 and 20 the second is taken.
    /// </summary>
    private void BuyCheapestUpgrade()
    {
        BaseController? cheapest = null;
        var best = double.MaxValue;
        foreach (var controller in game.baseControllers)
        {
            if (controller.Level < 1 || UpgradePurchase.LevelsLeft(controller) < 1)
            {
                continue;
            }

            var price = UpgradePurchase.Price(controller, 1);
            if (price < best)
            {
                best = price;
                cheapest = controller;
            }
        }

        // Cash is compared only with the lowest price; if that is too high, nothing is bought.
        if (cheapest is not null && best <= PlayerData.SoftCash)
        {
            UpgradePurchase.Buy(cheapest, 1);
        }
    }

    /// <summary>The number of bought lines.</summary>
    public int LinesBought => game.linesManager.GetLastLineBuyIndex();
}
