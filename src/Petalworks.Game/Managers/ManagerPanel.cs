using Petalworks.Core.Services;
using Petalworks.Platform;

namespace Petalworks.Managers;

/// <summary>The manager panel of the running scene, or none: a tap on a slot without one is logged and dropped.</summary>
public static class ManagerPanel
{
    public static IManagerPanel? Current { get; set; }

    /// <summary>Opens the panel for the slot, unless another panel or screen is open or the panel takes no taps now.</summary>
    public static void Open(BaseManager slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        if (GameUi.IsAnyUiOrPanel() || !Tutorial.IsManagerCanClick())
        {
            return;
        }

        if (Current is null)
        {
            DevLog.Log("No manager panel in this scene for " + slot.ManagerName);
            return;
        }

        Current.OpenManagerPanel(slot);
    }
}
