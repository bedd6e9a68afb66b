using Petalworks.Core.GameLoop;
using Petalworks.Managers;

namespace Petalworks.Core.Simulation;

/// <summary>Puts a level-1 manager of each stage's best kind into every empty slot whose stage exists.</summary>
public sealed class ManagerHiring(GameManager game)
{
    public void PlaceNew()
    {
        foreach (var controller in game.baseControllers)
        {
            if (controller.Level >= 1 && controller.manager is BaseManager { Active: false } slot)
            {
                ManagerPlacement.Place(slot, ManagerPlacement.BestSkill(controller.type), ManagerEntity.MinLevel);
            }
        }
    }
}
