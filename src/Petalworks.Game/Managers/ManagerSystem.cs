using Petalworks.Core.SceneBuilding;
using Petalworks.Core.Simulation;

namespace Petalworks.Managers;

/// <summary>Plugs the managers into the location build: a slot on every stage, and direct placement for headless runs.</summary>
public static class ManagerSystem
{
    /// <summary>The level of a manager placed directly: a fresh hire before any prestige.</summary>
    public const int PlacedLevel = ManagerEntity.MinLevel;

    /// <summary>Loads the manager types from the content folder (a broken file throws its content error) and installs both hooks
    /// until the returned handle is disposed.</summary>
    public static IDisposable Install(string contentFolder)
    {
        var types = ManagerTypesContent.Load(contentFolder);
        LocationSceneBuilder.ManagerSlots = ManagerSlotBuilder.Factory(types);
        ManagerPlacements.Place = (slot, controller) =>
            ManagerPlacement.Place((BaseManager)slot, ManagerPlacement.BestSkill(controller.Type), PlacedLevel);
        return new Hooks();
    }

    private sealed class Hooks : IDisposable
    {
        public void Dispose()
        {
            LocationSceneBuilder.ManagerSlots = null;
            ManagerPlacements.Place = null;
        }
    }
}
