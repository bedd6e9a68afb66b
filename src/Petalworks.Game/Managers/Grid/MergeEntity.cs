using System.Globalization;
using System.Numerics;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Managers.Grid;

/// <summary>One cell of the manager grid: a manager (or none) shown by its portrait and level, dragged with the pointer.</summary>
/// <remarks>Positions are canvas points (the centre of the cell); the cell goes home to <see cref="rootPosTransform"/>.</remarks>
public partial class MergeEntity : Panel
{
    /// <summary>The trigger that dims a cell that cannot merge with the one being dragged.</summary>
    public const string MergeHideTrigger = "MergeHide";

    public ManagerEntity? managerEntity;
    public CardState state = CardState.Idle;
    public Widget? rootPosTransform;
    public MergeGrid? grid;
    public Label? levelText;
    public Widget? levelBlock;
    public Widget? managerViewBlock;
    public Image? managerRenderer;
    public Animator? animator;
    public float localScaleNormal = 1f;
    public float localScaleDrag = 1.15f;

    public int Level => managerEntity?.Level ?? -1;

    public bool IsEmpty => managerEntity is null;

    public ManagerEntity? ManagerEntity => managerEntity;

    /// <summary>The cell's home: the centre of its place, or where it stands when it has none.</summary>
    public Vector2 RootPosition => (Home ?? this).CanvasRect.Center;

    /// <summary>Where the cell's centre is now.</summary>
    public Vector2 CurrentPosition => CanvasRect.Center;

    /// <summary>Fires the state's trigger, takes the manager and goes home.</summary>
    public void SetManagerEntity(ManagerEntity? manager, AnimationState animationState)
    {
        animator?.SetTrigger(animationState.ToString());
        Assign(manager);
    }

    public void Free() => Assign(null);

    /// <summary>Exchanges the two cells' managers.</summary>
    public void Swap(MergeEntity other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var mine = managerEntity;
        Assign(other.managerEntity);
        other.Assign(mine);
    }

    /// <summary>Two managers of the same kind and level below the top merge; two empty cells never do.</summary>
    public bool Mergable(MergeEntity other) =>
        other is not null && managerEntity is { } mine && other.managerEntity is { } theirs
        && mine.Skill == theirs.Skill && mine.Level == theirs.Level && mine.Level < ManagerEntity.MaxLevel;

    /// <summary>Takes the incoming cell's equal manager: one level up, skill available at once. The caller frees the incoming cell.</summary>
    public void Merge(MergeEntity incoming)
    {
        ArgumentNullException.ThrowIfNull(incoming);
        managerEntity!.IncreaseRank();
        grid?.MergeEffect(CurrentPosition);
        Assign(managerEntity);
        Ui.Audio.AudioController.ManagerMerge();
        Persistence.Saving.SaveLoadManager.Instance?.SaveLocalData();
    }

    public void Hide() => animator?.SetTrigger(MergeHideTrigger);

    public void UnHide() => animator?.SetTrigger(nameof(AnimationState.Idle));

    /// <summary>Returns home and stores the grid.</summary>
    public void Reposition()
    {
        PlaceAt(RootPosition);
        grid?.SaveMergeManagers();
    }

    /// <summary>Shows the portrait of the manager's kind (resting while its skill recharges) and its level.</summary>
    public virtual void RefreshView()
    {
        var shown = managerEntity is not null;
        managerViewBlock?.SetActive(shown);
        levelBlock?.SetActive(shown);
        if (managerEntity is not { } manager)
        {
            return;
        }

        if (managerRenderer is not null)
        {
            managerRenderer.Sprite = Face(manager);
        }

        if (levelText is not null)
        {
            levelText.Text = manager.Level.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The resting face while the skill recharges, or while it is marked working past its end.</summary>
    public static string Face(ManagerEntity manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        var future = manager.EndOfSkillTime > GameClock.Now;
        return manager.IsWork != future ? manager.Type.SleepFace : manager.Type.ManagerFace;
    }

    protected virtual Widget? Home => rootPosTransform;

    /// <summary>Stores the manager, refreshes and goes home; the socket also hands it to the open slot.</summary>
    protected virtual void Assign(ManagerEntity? manager)
    {
        managerEntity = manager;
        RefreshView();
        Reposition();
    }

    /// <summary>Moves the cell so its centre is at a canvas point, under whatever parent it has.</summary>
    internal void PlaceAt(Vector2 center)
    {
        var local = Parent is Widget parent ? parent.CanvasToLocal(center) : center;
        Rect = Rect with { X = local.X - (Rect.Width / 2f), Y = local.Y - (Rect.Height / 2f) };
    }
}
