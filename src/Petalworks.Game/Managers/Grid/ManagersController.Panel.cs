using System.Globalization;
using Petalworks.Core;
using Petalworks.Core.Services;
using Petalworks.Ui.Audio;

namespace Petalworks.Managers.Grid;

// Opening the panel for a stage's slot, its skill button and closing it.
public partial class ManagersController
{
    /// <summary>Opens the panel for a slot: the socket shows the slot's manager and follows its skill clock.</summary>
    public void OpenManagerPanel(BaseManager slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        Unsubscribe();
        activeManager = slot;
        if (activeManagerView is not null)
        {
            activeManagerView.Show(slot.managerEntity);
            slot.OnTimeChangeEvent += activeManagerView.UpdateSlider;
        }

        ShowCornerIcon(slot);
        managerControlPanel?.SetActive(true);
        grid?.RefreshPositions();
        AudioController.CommonButton();
        CheckManagersInGrid(true);
    }

    /// <summary>Stops following the slot; the main screen hides the panel when there is one.</summary>
    public void CloseSkillsPanel()
    {
        CheckManagersInGrid(false);
        Unsubscribe();
        if (GameUi.Current is null)
        {
            managerControlPanel?.SetActive(false);
        }
    }

    /// <summary>The panel's skill button.</summary>
    public void ActivateSkill()
    {
        activeManager?.SkillActivate();
        activeManagerView?.RefreshView();
    }

    /// <summary>Starts (at once, then every second) or stops refreshing every cell while the panel is open.</summary>
    public void CheckManagersInGrid(bool on)
    {
        isCheckManagersInGrid = on;
        CancelInvoke(RefreshGrid);
        if (on)
        {
            InvokeRepeating(RefreshGrid, 0f, 1f);
        }
    }

    private void RefreshGrid() => grid?.RefreshViews();

    private void Unsubscribe()
    {
        if (activeManager is not null && activeManagerView is not null)
        {
            activeManager.OnTimeChangeEvent -= activeManagerView.UpdateSlider;
        }
    }

    private void ShowCornerIcon(BaseManager slot)
    {
        var stage = slot.ControllerType;
        shopIcon?.SetActive(stage == ControllerType.TOWER);
        liftIcon?.SetActive(stage == ControllerType.LIFT);
        lineIcon?.SetActive(stage == ControllerType.LINE);
        if (stage == ControllerType.LINE && lineIndexText is not null)
        {
            lineIndexText.Text = slot.Controller!.LineIndex.ToString(CultureInfo.InvariantCulture);
        }
    }
}
