using Petalworks.Persistence.Saving;
using Petalworks.Platform.Engine;

namespace Petalworks.Core.GameLoop;

/// <summary>Keeps the save manager running across scenes: polls its launch loading each frame and uploads on the engine's timer.</summary>
public class SaveLoadDriver : SceneObject
{
    public SaveLoadManager? manager;

    /// <summary>Runs once the manager has chosen a copy and made it live.</summary>
    public Action? onLoaded;

    private bool reported;

    protected override void Start()
    {
        DontDestroyOnLoad(this);
        if (manager is null)
        {
            return;
        }

        manager.Start(Time.fixedTimeAsDouble);
        InvokeRepeating(manager.SavePlayFab, (float)SaveLoadManager.FirstUploadDelay, (float)SaveLoadManager.UploadPeriod);
    }

    /// <summary>The manager's own upload clock never fires here: it is only polled while a loading runs.</summary>
    protected override void Update()
    {
        if (manager is null)
        {
            return;
        }

        if (!manager.IsLoaded)
        {
            reported = false;
            manager.Tick(Time.fixedTimeAsDouble);
        }

        if (manager.IsLoaded && !reported)
        {
            reported = true;
            onLoaded?.Invoke();
        }
    }

    protected override void OnDestroy() => manager?.Destroy();
}
