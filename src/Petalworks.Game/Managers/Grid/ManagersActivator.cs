using Petalworks.Platform.Engine;

namespace Petalworks.Managers.Grid;

/// <summary>Switches on the objects that show the managers once the scene is ready for them.</summary>
public class ManagersActivator : SceneObject
{
    public List<SceneObject> objects = [];

    public void ActivateManagers()
    {
        foreach (var obj in objects)
        {
            obj.SetActive(true);
        }
    }
}
