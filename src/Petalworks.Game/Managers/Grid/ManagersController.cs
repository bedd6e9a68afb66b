using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Store.Ads;

namespace Petalworks.Managers.Grid;

/// <summary>The location's manager panel: the waiting stack that refills over time, hiring, and the socket of the open stage.</summary>
public partial class ManagersController : SceneObject, IManagerPanel
{
    private static ManagersController? instance;
    private Func<bool>? previousCanClick;

    public MergeGrid? grid;
    public IReadOnlyList<ManagerEntityType> managerTypes = [];
    public AdsManager? adsManager;
    public Widget? managerControlPanel;
    public ActiveManagerView? activeManagerView;
    public Label? managersCountText;
    public Button? addManagersByAds;
    public Button? hireManager;
    public Slider? nextManagerProgressSlider;
    public Button? closeButton;
    public SceneObject? lineIcon;
    public Label? lineIndexText;
    public SceneObject? liftIcon;
    public SceneObject? shopIcon;
    public BaseManager? activeManager;
    public int nextTickCounter;
    public bool isCheckManagersInGrid;

    /// <summary>The location whose stack and grid this is; the current location when the scene did not set one.</summary>
    public LevelData? levelData;

    /// <summary>The controller of the running scene; one destroyed with its scene counts as none.</summary>
    public static ManagersController? Instance => instance is { IsDestroyed: false } ? instance : null;

    /// <summary>False while a drag on the grid must not be taken for a tap on a slot.</summary>
    public bool IsManagerCanClick { get; private set; } = true;

    public LevelData Record => levelData ??= GameManager.currentLevelData ?? throw new InvalidOperationException("No location is bound");

    /// <summary>Forgets the running controller, as its scene ending does.</summary>
    public void ClearInstance()
    {
        if (instance == this)
        {
            instance = null;
        }

        if (ManagerPanel.Current == this)
        {
            ManagerPanel.Current = null;
        }

        if (previousCanClick is not null)
        {
            Tutorial.IsManagerCanClick = previousCanClick;
            previousCanClick = null;
        }
    }

    /// <summary>Hands a manager (or none) to the slot whose panel is open.</summary>
    public void SetActiveManagerEntity(ManagerEntity? manager) => activeManager?.SetManagerEntity(manager);

    /// <summary>The location's managers that count for prestige.</summary>
    public int GetTotalManagers() => grid?.ManagersForPrestige ?? 0;

    public void BlockManagerClick() => IsManagerCanClick = false;

    /// <summary>Lets slots take taps again two physics steps after a drag, so its release is not read as a tap.</summary>
    public void IsActivateDragBlock()
    {
        if (ActiveInHierarchy)
        {
            StartCoroutine(UnblockAfterSteps());
        }
        else
        {
            IsManagerCanClick = true;
        }
    }

    protected override void Awake()
    {
        if (Instance is null)
        {
            instance = this;
            ManagerPanel.Current = this;
            previousCanClick = Tutorial.IsManagerCanClick;
            Tutorial.IsManagerCanClick = () => IsManagerCanClick;
        }

        if (hireManager is not null && grid is not null)
        {
            hireManager.OnClick += grid.BuyRandomManager;
        }

        if (addManagersByAds is not null)
        {
            addManagersByAds.OnClick += AddManagersByAds;
        }

        if (closeButton is not null)
        {
            closeButton.OnClick += CloseSkillsPanel;
        }

        if (activeManagerView?.skillButton is { } skillButton)
        {
            skillButton.OnClick += ActivateSkill;
        }
    }

    protected override void Start()
    {
        StartStack();
        InvokeRepeating(GenerateNewManager, 0f, 1f);
    }

    protected override void OnDestroy() => ClearInstance();

    private System.Collections.IEnumerator UnblockAfterSteps()
    {
        yield return new WaitForFixedUpdate();
        yield return new WaitForFixedUpdate();
        IsManagerCanClick = true;
    }
}
