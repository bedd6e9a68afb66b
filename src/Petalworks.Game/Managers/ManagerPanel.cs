using Petalworks.Platform;

namespace Petalworks.Managers;

/// <summary>The manager panel of the running scene, or none: a tap on a slot without one is logged and dropped.</summary>
public static class ManagerPanel
{
    public static IManagerPanel? Current { get; set; }

    public static void Open(BaseManager slot)
    {
        if (Current is null)
        {
            DevLog.Log("No manager panel in this scene for " + slot.ManagerName);
            return;
        }

        if (Current.IsManagerCanClick)
        {
            Current.OpenManagerPanel(slot);
        }
    }
}
