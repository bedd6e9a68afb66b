using System.Numerics;
using Petalworks.Core.Controllers;
using Petalworks.Platform.Engine;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Core.SceneBuilding;

/// <summary>Creates the manager slot of a stage at its place in the scene.</summary>
public delegate IManagerSlot? ManagerSlotFactory(Scene scene, BaseController controller, SceneObject parent, Vector3 localPosition);
