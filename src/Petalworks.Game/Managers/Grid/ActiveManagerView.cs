using System.Globalization;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Managers.Grid;

/// <summary>The socket: the cell that stands for the open stage's manager slot. Every change of its manager goes into the slot.</summary>
public class ActiveManagerView : MergeEntity
{
    public ManagersController? controller;
    public Widget? placeTransform;
    public Image? progressBar;

    /// <summary>The bar's pictures: while the skill works, and while it recharges.</summary>
    public IReadOnlyList<string> progressSprites = ["manager_progress_work", "manager_progress_recharge"];
    public Label? progressText;
    public Label? titleText;
    public Button? skillButton;
    public Label? skillNameText;
    public Label? effectDurationText;
    public Label? effectText;
    public Image? skillIcon;

    protected override Widget? Home => placeTransform;

    /// <summary>Shows the slot's manager as it is, without handing it back to the slot.</summary>
    public void Show(ManagerEntity? manager)
    {
        animator?.SetTrigger(nameof(AnimationState.Idle));
        base.Assign(manager);
    }

    public override void RefreshView()
    {
        base.RefreshView();
        var slot = controller?.activeManager;
        var usable = slot is { Active: true, SkillUseAvailable: true };
        if (usable)
        {
            SetBar(1f, 0);
        }

        SetText(titleText, slot?.ManagerName ?? "");
        if (skillButton is not null)
        {
            skillButton.Interactable = usable;
        }

        var manager = managerEntity;
        foreach (var part in new Widget?[] { skillNameText, effectDurationText, effectText, skillIcon, progressBar, progressText, skillButton })
        {
            part?.SetActive(manager is not null);
        }

        if (manager is null)
        {
            return;
        }

        SetText(skillNameText, manager.Type.SkillName);
        SetText(effectDurationText, manager.EffectDurationText);
        SetText(effectText, manager.EffectText);
        if (skillIcon is not null)
        {
            skillIcon.Sprite = manager.Type.SkillIcon;
        }
    }

    /// <summary>The slot's skill clock: time left as "42s" or "3m 5s", the face and the bar of the period.</summary>
    public void UpdateSlider(bool running, TimeSpan left, int totalSeconds)
    {
        SetText(progressText, left.Minutes == 0
            ? left.Seconds.ToString(CultureInfo.InvariantCulture) + "s"
            : left.Minutes.ToString(CultureInfo.InvariantCulture) + "m " + left.Seconds.ToString(CultureInfo.InvariantCulture) + "s");
        if (managerEntity is { } manager && managerRenderer is not null)
        {
            managerRenderer.Sprite = running ? manager.Type.ManagerFace : manager.Type.SleepFace;
        }

        SetBar(totalSeconds > 0 ? (float)(left.TotalSeconds / totalSeconds) : 0f, running ? 0 : 1);
        if (left <= TimeSpan.Zero)
        {
            RefreshView();
        }
    }

    protected override void Assign(ManagerEntity? manager)
    {
        base.Assign(manager);
        controller?.SetActiveManagerEntity(manager);
    }

    private void SetBar(float fill, int picture)
    {
        if (progressBar is null)
        {
            return;
        }

        progressBar.FillAmount = fill;
        progressBar.Sprite = progressSprites[picture];
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
