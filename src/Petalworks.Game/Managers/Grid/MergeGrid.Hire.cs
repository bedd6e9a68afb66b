using Petalworks.Platform;
using Petalworks.Ui.Audio;

namespace Petalworks.Managers.Grid;

public partial class MergeGrid
{
    /// <summary>The hire button: a random kind at the location's hiring level, into the open empty slot or the first empty cell.</summary>
    /// <remarks>With no manager waiting, or no free place, nothing is hired and the stack is kept.</remarks>
    public void BuyRandomManager()
    {
        if (controller is not { } panel || panel.ManagersStackCount <= 0 || panel.managerTypes.Count == 0)
        {
            return;
        }

        var type = panel.managerTypes[GameRandom.Range(0, panel.managerTypes.Count)];
        var manager = CreateManagerEntity(type, Record.prestigeLevel + 1);
        if (panel.activeManager is { Active: false } && activeManagerView is { } socket)
        {
            socket.SetManagerEntity(manager, AnimationState.Show);
        }
        else if (mergeEntities.Find(c => c.IsEmpty) is { } cell)
        {
            cell.SetManagerEntity(manager, AnimationState.Show);
        }
        else
        {
            return;
        }

        panel.ManagersStackCount--;
        SaveMergeManagers();
        AudioController.CommonButton();
    }
}
