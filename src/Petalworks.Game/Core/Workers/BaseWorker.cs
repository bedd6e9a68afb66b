using Petalworks.Core.Controllers;
using Petalworks.Core.Services;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Core.Workers;

/// <summary>A figure of a stage: walks between markers, works on arrival, and waits for a tap unless a manager runs it.</summary>
public abstract class BaseWorker : SceneObject
{
    /// <summary>Distance at which a figure counts as arrived.</summary>
    public const float ArrivalDistance = 0.01f;

    /// <summary>The progress bar stays hidden below this progress.</summary>
    public const double ProgressBarThreshold = 0.05;

    public Label? resourcesCountText;
    public SceneObject? progressBarBase;
    public SceneObject? progressBarLineScale;
    public BaseController controller = null!;
    public SceneObject? moveToPos;
    public MovingElementState State;

    /// <summary>False turns off taps and movement for this figure.</summary>
    public bool enabled = true;

    protected WorkTimer timer;
    private AmountText amountText;
    private double resources;

    public double Resources
    {
        get => resources;
        set
        {
            resources = value;
            ShowAmount();
        }
    }

    public double ResourcesCapacity => controller.ResourcesCapacity;

    public double getTimer => timer.getTimer;

    public double baseTimer => timer.baseTimer;

    public abstract void StartWork();

    public virtual void InitState(MovingElementState state)
    {
        State = state;
        resourcesCountText?.SetActive(state != MovingElementState.IDLE);
        progressBarBase?.SetActive(false);
        if (state == MovingElementState.IDLE && controller.manager is { Active: true } slot)
        {
            slot.WorkerIsNotWorking(this);
        }
    }

    /// <summary>One frame: a step toward the target, or a step of the work under way.</summary>
    public void UpdateMove()
    {
        if (State == MovingElementState.WORK)
        {
            Work();
            return;
        }

        if (State != MovingElementState.MOVE || moveToPos is null)
        {
            return;
        }

        if (Motion.Step(this, moveToPos.Position, MoveSpeed, ArrivalDistance))
        {
            Position = moveToPos.Position;
            InitState(MovingElementState.WORK);
            OnArrive();
            Work();
        }
    }

    public void ProgressBar(double progress)
    {
        progressBarBase?.SetActive(progress >= ProgressBarThreshold);
        Motion.Fill(progressBarLineScale, progress);
    }

    /// <summary>The player taps the figure: it starts when no manager runs the stage and it is standing.</summary>
    public void OnWorkerTap()
    {
        if (controller.HasManager || !enabled || GameUi.IsAnyUiOrPanel() || State != MovingElementState.IDLE)
        {
            return;
        }

        GameFeedback.Play(GameCue.ButtonSound);
        StartWork();
    }

    protected override void OnTap(PointerEvent e) => OnWorkerTap();

    protected virtual float MoveSpeed => controller.MoveSpeed;

    /// <summary>Sets up the work of the marker just reached.</summary>
    protected abstract void OnArrive();

    /// <summary>One frame of the work under way.</summary>
    protected abstract void Work();

    protected void MoveTo(SceneObject? target)
    {
        moveToPos = target;
        InitState(MovingElementState.MOVE);
    }

    /// <summary>Runs one frame of the timed step; false once it is over.</summary>
    protected bool StepTimer()
    {
        if (!timer.Tick(Time.deltaTime, out var progress))
        {
            return false;
        }

        ProgressBar(progress);
        return true;
    }

    protected virtual void ShowAmount() => amountText.Show(resourcesCountText, resources);
}
