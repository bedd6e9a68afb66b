using Petalworks.Core.GameLoop;
using Petalworks.Core.Lines;
using Petalworks.Core.Services;
using Petalworks.Core.Workers;
using Petalworks.Managers;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;

namespace Petalworks.Core.Controllers;

/// <summary>A production stage: owns its level and turns it into the working values its figures read every step.</summary>
public abstract partial class BaseController : SceneObject
{
    /// <summary>Editor name only; the panel title comes from the stats.</summary>
    public string controllerName = "";
    public ControllerType type;
    public BaseStats baseStats = new();
    public List<BaseWorker> workerElements = [];
    public IManagerSlot? manager;
    public string workSpeedIcon = "";
    public string workersIcon = "";
    public string moveSpeedIcon = "";
    public string capacityIcon = "";
    public Arrow[] arrows = [];
    public LineHolder? holder;
    public LineView? lineViewStats;
    public bool IsMaxTabActive;
    public int CurrentUpgradeModX = 1;
    public int workerCount;

    /// <summary>Capacity at the current level before skill, modifiers and fast boost.</summary>
    public double resourcesCapacity;

    /// <summary>Movement speed at the current level before skill, modifiers and fast boost.</summary>
    public float moveSpeed;
    public bool isStartExecuted;

    /// <summary>The markers are still in use; a line at its top level retires them for good.</summary>
    public bool active = true;
    public int LastBoostLevel;

    private int level;

    public event Action<int>? OnLevelChangeEvent;

    public virtual string SaveTag => Name;

    public virtual int Level
    {
        get => level;
        set => level = value;
    }

    public int LineIndex => holder?.LineIndex ?? 1;

    public string WorkerIcon => baseStats.FlowerSprite;

    public IReadOnlyList<BaseWorker> Workers => workerElements;

    public IManagerSlot? Manager => manager;

    public BaseStats BaseStats => baseStats;

    public string ControllerName => baseStats.ControllerName;

    public ControllerType Type => type;

    /// <summary>True when a manager keeps this stage working without taps.</summary>
    public bool HasManager => manager is { Active: true };

    public float MoveSpeed
    {
        get
        {
            double speed = moveSpeed;
            if (IsSkillRunning(ManagerSkill.Speed))
            {
                speed = manager!.CalculateSkillBonus(speed);
            }

            var result = (float)speed * GameManager.mSpeedModifier;
            return FastBoosts.IsRunning(FastBoostType.MoveSpeed) ? result * FastBoosts.Factor : result;
        }
    }

    /// <summary>Seconds of one full work step.</summary>
    public double WorkSpeed
    {
        get
        {
            var seconds = (Settings.Instance ?? throw new InvalidOperationException("The scene has no settings object, so a work step has no length")).BaseWorkTime;
            if (IsSkillRunning(ManagerSkill.Work))
            {
                seconds = manager!.CalculateSkillBonus(seconds);
            }

            return FastBoosts.IsRunning(FastBoostType.WorkSpeed) ? seconds / FastBoosts.Factor : seconds;
        }
    }

    public double ResourcesCapacity
    {
        get
        {
            var capacity = WithCapacitySkill(resourcesCapacity) * GameManager.capacityModifier;
            return FastBoosts.IsRunning(FastBoostType.Capacity) ? capacity * FastBoosts.Factor : capacity;
        }
    }

    /// <summary>Capacity with the prestige multiplier and nothing else: the base of the offline estimate.</summary>
    public double ResourceCapacityClear => Settings.CalculateCapacity(type, baseStats, Level);

    public double LineSoftPrice => baseStats.LinePrice;

    public double LineBlockPrice => baseStats.LineBlockPrice;

    public int LineHardPrice() => holder?.HardLinePrice ?? 0;

    public int GetMaxControllerLevel() => type switch
    {
        ControllerType.LINE => SettingsSO.maxLineLevel,
        ControllerType.LIFT => SettingsSO.maxLiftLevel,
        ControllerType.TOWER => SettingsSO.maxShopLevel,
        _ => 0,
    };

    /// <summary>Computes the working values of the current level and refreshes what shows them.</summary>
    public abstract void Init();

    public abstract void RefreshView();

    public abstract double CalculateResourcesCapacity(BaseStats stats, int level);

    public abstract float CalculateMovementSpeed(BaseStats stats, int level);

    public abstract int CalculateWorkersCount(int level);

    public abstract double CalculateUpgradePrice(int level);

    /// <summary>Activates the first <see cref="workerCount"/> figures; a figure once active stays so.</summary>
    public void InitWorkers()
    {
        var count = Math.Min(workerCount, workerElements.Count);
        for (var i = 0; i < count; i++)
        {
            if (!workerElements[i].ActiveSelf)
            {
                workerElements[i].SetActive(true);
            }
        }
    }

    public void ResetManager() => manager?.SetManagerEntityNone();

    public void ResetController(int newLevel)
    {
        ResetManager();
        Level = newLevel;
    }

    /// <summary>Called by the manager slot when its view is set up and when a skill ends.</summary>
    public void RecalculateStats()
    {
        GameUi.RefreshUpgradePanel(this);
        CheckAvailabilityArrows(PlayerData.SoftCash, ArrowsOff);
    }

    protected override void OnEnable() => PlayerData.OnPlayerSoftCashChange += OnSoftCashChange;

    protected override void OnDisable() => PlayerData.OnPlayerSoftCashChange -= OnSoftCashChange;

    protected override void Start()
    {
        Init();
        CheckAvailabilityArrows(PlayerData.SoftCash, ArrowsOff);
        isStartExecuted = true;
    }

    protected void HandWorkersToManager() => manager?.SetupWorkers(workerElements);

    protected void RaiseLevelChange(int newLevel)
    {
        if (newLevel > 0)
        {
            OnLevelChangeEvent?.Invoke(newLevel);
        }
    }

    protected bool IsSkillRunning(ManagerSkill skill) => manager is { } slot && slot.SkillType == skill && slot.SkillActivated;

    protected double WithCapacitySkill(double capacity) =>
        IsSkillRunning(ManagerSkill.Capacity) ? manager!.CalculateSkillBonus(capacity) : capacity;

    protected float WithSpeedSkill(float speed) =>
        IsSkillRunning(ManagerSkill.Speed) ? (float)manager!.CalculateSkillBonus(speed) : speed;

    protected double WithCostSkill(double price) =>
        IsSkillRunning(ManagerSkill.Cost) ? manager!.CalculateSkillBonus(price) : price;

    private void OnSoftCashChange(double cash) => CheckAvailabilityArrows(cash, ArrowsOff);
}
