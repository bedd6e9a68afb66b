using Petalworks.Core.GameLoop;

namespace Petalworks.Core.Simulation;

/// <summary>Puts a manager of each stage's best kind into every slot whose stage exists.</summary>
public sealed class ManagerPlacement(GameManager game)
{
    public void PlaceNew()
    {
        foreach (var controller in game.baseControllers)
        {
            if (controller.Level >= 1 && controller.manager is { Active: false } slot)
            {
                ManagerPlacements.Place?.Invoke(slot, controller);
            }
        }
    }
}
