using System.Collections;
using System.Numerics;
using Petalworks.Core.Services;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Managers.Grid;

/// <summary>The grid of cells holding the location's spare managers, with the socket and the removal area.</summary>
public partial class MergeGrid : SceneObject
{
    public ManagersController? controller;
    public List<MergeEntity> mergeEntities = [];
    public SceneObject? mergeEntitiesParent;
    public List<Widget> mergePlaces = [];
    public SceneObject? mergePlacesParent;
    public ActiveManagerView? activeManagerView;
    public Image? saleButton;
    public string saleButtonActiveSprite = "manager_remove_active";
    public string saleButtonNotActiveSprite = "manager_remove";
    public Widget? placeForDragItems;
    public List<ParticleEffect> mergeEffects = [];
    public Animator? placeholdersAnimator;

    /// <summary>Every manager slot of the location, for the prestige count.</summary>
    public List<BaseManager> sceneManagers = [];

    /// <summary>Ends each record of the stored grid text; it must not contain ",".</summary>
    public string saveDelimeter = ";";

    private bool restored;

    /// <summary>A merge reached this level (achievements listen).</summary>
    public static event Action<double>? OnManagerMergeLevelEvent;

    /// <summary>Cells whose manager's level is above the next prestige's hiring level, in the grid and in the slots.</summary>
    public int ManagersForPrestige
    {
        get
        {
            var threshold = Record.prestigeLevel + 1;
            var count = mergeEntities.Count(c => c.Level > threshold) + sceneManagers.Count(s => s.ManagerLevel > threshold);
            DevLog.Log("Count Managers: " + count.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return count;
        }
    }

    private Persistence.Records.LevelData Record =>
        controller?.Record ?? throw new InvalidOperationException("The manager grid has no panel controller");

    public ManagerEntity CreateManagerEntity(ManagerEntityType type, int level)
    {
        var manager = new ManagerEntity(type);
        manager.SetLevel(level);
        return manager;
    }

    public void RefreshViews()
    {
        foreach (var cell in mergeEntities)
        {
            cell.RefreshView();
        }

        activeManagerView?.RefreshView();
    }

    /// <summary>Puts every cell and the socket back at its home.</summary>
    public void RefreshPositions()
    {
        foreach (var cell in Cells())
        {
            cell.PlaceAt(cell.RootPosition);
        }
    }

    public void ActiveSellButton(bool active)
    {
        if (saleButton is not null)
        {
            saleButton.Sprite = active ? saleButtonActiveSprite : saleButtonNotActiveSprite;
        }
    }

    /// <summary>Dims every cell whose manager could not merge with <paramref name="manager"/>.</summary>
    public void HighlightAllSameTypeManagers(ManagerEntity manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        foreach (var cell in Cells())
        {
            if (cell.ManagerEntity is { } other && (other.Skill != manager.Skill || other.Level != manager.Level))
            {
                cell.Hide();
            }
        }

        placeholdersAnimator?.SetTrigger("Hide");
    }

    public void ReleaseHighlightManagers()
    {
        foreach (var cell in Cells())
        {
            cell.UnHide();
        }

        placeholdersAnimator?.SetTrigger("UnHide");
    }

    /// <summary>Shows a free merge effect of the pool at a canvas point, until it ends.</summary>
    public void MergeEffect(Vector2 canvasPosition)
    {
        var effect = mergeEffects.Find(e => !e.ActiveSelf && !e.IsDestroyed);
        if (effect is null || !ActiveInHierarchy)
        {
            return;
        }

        var world = Camera.Main?.ScreenToWorld(Canvas.CanvasToScreen(canvasPosition)) ?? new Vector3(canvasPosition, 0f);
        effect.Position = world with { Z = 0f };
        effect.SetActive(true);
        effect.Play();
        StartCoroutine(HideWhenDone(effect));
    }

    /// <summary>Prestige empties the grid: its managers come back through the stack.</summary>
    public void ResetGridManagers()
    {
        foreach (var cell in mergeEntities)
        {
            cell.Free();
        }

        Record.managersInGridJson = "";
    }

    internal void BeginDrag()
    {
        controller?.BlockManagerClick();
        ActiveSellButton(true);
    }

    internal void EndDrag()
    {
        ActiveSellButton(false);
        controller?.IsActivateDragBlock();
    }

    protected override void Start()
    {
        if (mergeEntities.Count == 0 && mergeEntitiesParent is not null)
        {
            mergeEntities.AddRange(mergeEntitiesParent.Children.OfType<MergeEntity>());
        }

        if (mergePlaces.Count == 0 && mergePlacesParent is not null)
        {
            mergePlaces.AddRange(mergePlacesParent.Children.OfType<Widget>());
        }

        for (var i = 0; i < mergeEntities.Count; i++)
        {
            mergeEntities[i].grid = this;
            if (i < mergePlaces.Count)
            {
                mergeEntities[i].rootPosTransform = mergePlaces[i];
            }
        }

        if (activeManagerView is not null)
        {
            activeManagerView.grid = this;
        }

        RestoreMergeManagers();
    }

    protected override void OnEnable() => PrestigeResets.OnReset += ResetGridManagers;

    protected override void OnDisable() => PrestigeResets.OnReset -= ResetGridManagers;

    private static IEnumerator HideWhenDone(ParticleEffect effect)
    {
        yield return new WaitWhile(() => effect.IsPlaying);
        effect.SetActive(false);
    }

    private IEnumerable<MergeEntity> Cells() =>
        activeManagerView is null ? mergeEntities : mergeEntities.Append(activeManagerView);
}
