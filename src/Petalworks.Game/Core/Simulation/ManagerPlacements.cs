using Petalworks.Core.Controllers;

namespace Petalworks.Core.Simulation;

/// <summary>The manager system's direct placement: a manager of the stage's best kind into an empty slot.</summary>
public static class ManagerPlacements
{
    public static Action<IManagerSlot, BaseController>? Place { get; set; }
}
