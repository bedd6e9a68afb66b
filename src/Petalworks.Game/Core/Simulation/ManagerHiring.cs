using Petalworks.Boosters;
using Petalworks.Core.GameLoop;
using Petalworks.Managers;
using Petalworks.Managers.Grid;

namespace Petalworks.Core.Simulation;

/// <summary>
/// The simulated player's manager and booster habits: hire from the stack into every empty slot of a built stage,
/// hire the rest into the grid and merge equal pairs, all through the manager panel; use every owned booster not running.
/// Without a manager panel in the scene it places managers directly, as <see cref="PlaceBest"/> does.
/// </summary>
public sealed class ManagerHiring(GameManager game)
{
    public void PlaceNew()
    {
        var built = game.baseControllers.Where(controller => controller.Level >= 1 && controller.manager is BaseManager).ToList();
        if (ManagersController.Instance is { grid: not null } panel)
        {
            new GridAutoPlayer(panel).Act(built.Select(controller => (BaseManager)controller.manager!));
            // A player closes the panel before going back to the floors; an open panel holds every other tap.
            panel.managerControlPanel?.SetActive(false);
        }
        else
        {
            PlaceBest();
        }

        UseOwnedBoosters();
    }

    /// <summary>A level-1 manager of each built stage's best kind straight into every empty slot (prepared saves and pictures).</summary>
    public void PlaceBest()
    {
        foreach (var controller in game.baseControllers)
        {
            if (controller.Level >= 1 && controller.manager is BaseManager { Active: false } slot)
            {
                ManagerPlacement.Place(slot, ManagerPlacement.BestSkill(controller.type), ManagerEntity.MinLevel);
            }
        }
    }

    private void UseOwnedBoosters()
    {
        foreach (var booster in game.boosters)
        {
            if (!booster.IsNotForSale && booster.Count > 0 && !booster.IsBoostActive)
            {
                booster.ActivateBooster();
            }
        }
    }
}
