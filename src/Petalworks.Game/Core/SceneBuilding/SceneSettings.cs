using Petalworks.Core.GameLoop;
using Petalworks.Platform.Engine;

namespace Petalworks.Core.SceneBuilding;

/// <summary>The scene's settings object: makes its settings the process-wide instance while it is enabled.</summary>
public class SceneSettings : SceneObject
{
    public Settings? settings;

    protected override void OnEnable()
    {
        Settings.WorkSpeedModifier = () => GameManager.wSpeedModifier;
        settings?.RegisterInstance();
    }

    protected override void OnDestroy() => settings?.ClearInstance();
}
