using Petalworks.Core.GameLoop;
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Managers.Grid;

// The grid lives in the location's record as text; the file is written by the next save.
public partial class MergeGrid
{
    /// <summary>Where a stored grid text that could not be read in full is kept, followed by the location index.</summary>
    public const string DamagedGridKey = "ManagersInGridDamaged_";

    public void SaveMergeManagers()
    {
        // Until the stored grid is read back, the empty cells must not overwrite it.
        if (!restored)
        {
            return;
        }

        Record.managersInGridJson = GridSaveText.Format(mergeEntities.Select(c => c.ManagerEntity).ToList(), saveDelimeter);
    }

    /// <summary>Puts the stored managers back into their cells; records that cannot be read are logged and left out.</summary>
    public void RestoreMergeManagers()
    {
        var text = Record.managersInGridJson ?? "";
        var problems = new List<string>();
        var types = controller?.managerTypes ?? [];
        foreach (var record in GridSaveText.Parse(text, saveDelimeter, types, mergeEntities.Count, problems))
        {
            mergeEntities[record.Cell].SetManagerEntity(record.Manager, AnimationState.Idle);
        }

        restored = true;
        if (problems.Count == 0)
        {
            return;
        }

        foreach (var problem in problems)
        {
            DevLog.Error("Damaged manager grid record left out (" + problem + ")");
        }

        // The whole text is kept aside, so a maintainer can still recover the managers left out.
        DevLog.Error("Damaged manager grid text: " + text);
        if (PData.IsInited)
        {
            PData.SetString(DamagedGridKey + GameManager.CurrentLocationId.ToString(System.Globalization.CultureInfo.InvariantCulture), text);
        }
    }
}
