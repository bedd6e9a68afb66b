using System.Globalization;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Audio;

namespace Petalworks.Managers.Grid;

// The removal area: a fresh manager goes at once, a merged one only after the player confirms. Nothing is given back.
public partial class MergeGrid
{
    public MergeEntity? currentMergeEntityDrag;
    public SceneObject? removeManagerPanel;
    public Image? removeManagerFaceImage;
    public Label? removeManagerLevelText;

    public void SaleCurrentManager(MergeEntity cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        currentMergeEntityDrag = cell;
        if (cell.ManagerEntity is not { Level: > ManagerEntity.MinLevel } manager)
        {
            RemoveCurrentMangerEntity();
            return;
        }

        if (removeManagerFaceImage is not null)
        {
            removeManagerFaceImage.Sprite = manager.Type.ManagerFace;
        }

        if (removeManagerLevelText is not null)
        {
            removeManagerLevelText.Text = manager.Level.ToString(CultureInfo.InvariantCulture);
        }

        removeManagerPanel?.SetActive(true);
    }

    /// <summary>The confirmation's yes.</summary>
    public void RemoveCurrentMangerEntity() => CloseRemoval(static cell => cell.Free());

    /// <summary>The confirmation's no: the manager goes back home.</summary>
    public void CloseAndNotRemoveManager() => CloseRemoval(static cell => cell.Reposition());

    private void CloseRemoval(Action<MergeEntity> outcome)
    {
        removeManagerPanel?.SetActive(false);
        if (currentMergeEntityDrag is { } cell)
        {
            currentMergeEntityDrag = null;
            outcome(cell);
            AudioController.ManagerRemove();
        }
    }
}
