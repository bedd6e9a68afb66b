using Petalworks.Core;
using Petalworks.Core.Controllers;
using Petalworks.Core.Workers;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Managers;

/// <summary>The manager slot of a production stage: a manager here keeps the stage's figures working without taps
/// and offers a timed skill that changes one working value of the stage.</summary>
public partial class BaseManager : SceneObject, IManagerSlot
{
    /// <summary>The save tag of a slot that has no stage.</summary>
    public const string testTag = "TestManager";

    public BaseController? controller;

    /// <summary>The skill types a save text is read back with; without them a stored manager is not restored.</summary>
    public IReadOnlyList<ManagerEntityType>? managerTypes;

    public ManagerEntity? managerEntity;

    /// <summary>The save text handed in by the stage's owner before the slot starts.</summary>
    public string managerStringJson = "";

    protected IReadOnlyList<BaseWorker> workers = [];

    private Action<string>? saveManagerStringAction;

    /// <summary>Skill running, time left, total seconds of the period; the manager panel's progress bar listens.</summary>
    public event Action<bool, TimeSpan, int>? OnTimeChangeEvent;

    /// <summary>A skill was started: the presentation plays its effect and sound.</summary>
    public static event Action<BaseManager>? OnSkillStartEvent;

    /// <summary>The slot has started: its stored manager is restored and its view set up.</summary>
    public bool Ready { get; private set; }

    public bool Active => managerEntity is not null;

    public int ManagerLevel
    {
        get => managerEntity?.Level ?? 0;
        set => managerEntity?.SetLevel(value);
    }

    public ManagerSkill SkillType => managerEntity?.Skill ?? ManagerSkill.NONE;

    public bool IsManagerSkillActive => managerEntity is { IsWork: true };

    public bool SkillActivated => IsManagerSkillActive;

    public bool SkillUseAvailable => EndOfManagerTime - GameClock.Now < TimeSpan.Zero;

    /// <summary>The manager's end of skill time; an empty slot reads as long past.</summary>
    public DateTime EndOfManagerTime => managerEntity?.EndOfSkillTime ?? GameClock.Now.AddMinutes(-1);

    public string SaveTag => controller?.SaveTag ?? testTag;

    public string ManagerName => (controller?.ControllerName ?? Name) + " manager";

    public ControllerType? ControllerType => controller?.Type;

    public BaseController? Controller => controller;

    public IReadOnlyList<BaseWorker> Workers => workers;

    public double CalculateSkillBonus(double value) =>
        managerEntity is null ? value : managerEntity.Type.CalculateBoostedValue(value, ManagerLevel);

    public void SetManagerSaverAction(Action<string> saveAction, string? previousSave)
    {
        saveManagerStringAction = saveAction;
        managerStringJson = previousSave ?? "";
    }

    /// <summary>Puts a manager into the slot (or empties it), saves and refreshes everything that shows it.</summary>
    public virtual void SetManagerEntity(ManagerEntity? manager)
    {
        managerEntity = manager;
        SaveManager();
        InitView();
        if (manager is not null)
        {
            StartWorkRoutine();
        }
    }

    public void SetManagerEntityNone() => SetManagerEntity(null);

    public void SetupWorkers(IReadOnlyList<BaseWorker> stageWorkers)
    {
        workers = stageWorkers;
        if (Active)
        {
            StartWorkRoutine();
        }
    }

    public void WorkerIsNotWorking(BaseWorker worker)
    {
        if (Active && workers.Contains(worker))
        {
            worker.StartWork();
        }
    }

    /// <summary>Builds the save text and hands it to the stage's owner.</summary>
    public void SaveManager()
    {
        var text = ManagerSaveText.Format(managerEntity);
        if (saveManagerStringAction is null)
        {
            DevLog.Warning("No save action for " + ManagerName + "; its manager is not stored");
            return;
        }

        saveManagerStringAction(text);
    }

    protected override void Start()
    {
        // A manager placed before the start wins over the stored one.
        if (managerEntity is null)
        {
            RestoreManager();
        }

        if (managerEntity is not null)
        {
            CheckOfflineSkillExpireDate();
            if (managerEntity.IsWork)
            {
                controller?.CalculatePrices();
            }

            StartWorkRoutine();
        }

        InitView();
        Ready = true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            CheckOfflineSkillExpireDate();
        }
    }

    /// <summary>A tap on the slot opens the manager panel for it.</summary>
    protected override void OnTap(PointerEvent e) => ManagerPanel.Open(this);

    /// <summary>Reads the stored manager back; a damaged text is logged and kept, and the slot stays empty.</summary>
    private void RestoreManager()
    {
        if (managerStringJson.Length == 0)
        {
            return;
        }

        if (managerTypes is null)
        {
            DevLog.Warning("No manager types in this scene; the manager of " + ManagerName + " stays stored: " + managerStringJson);
            return;
        }

        if (!ManagerSaveText.TryParse(managerStringJson, managerTypes, out var manager, out var error))
        {
            DevLog.Error("Damaged manager save of " + ManagerName + " (" + error + "), slot left empty: " + managerStringJson);
            return;
        }

        manager!.CheckWorkState();
        SetManagerEntity(manager);
    }
}
