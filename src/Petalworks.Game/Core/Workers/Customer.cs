using Petalworks.Core.Controllers;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Core.Workers;

/// <summary>A shop customer: walks to the counter, buys from the lift base, and leaves with the cash it paid shown.</summary>
public class Customer : SceneObject
{
    /// <summary>Distance at which a customer counts as arrived.</summary>
    public const float ArrivalDistance = 0.1f;

    /// <summary>A purchase worth no more than this is dropped (the single-precision 0.1).</summary>
    public const double MinimumSale = 0.1f;

    public Label? resourcesCountText;
    public SceneObject? progressBarBase;
    public SceneObject? progressBarLineScale;
    public TowerController controller = null!;
    public CustmerPoolManager customerPoolManager = null!;
    public SceneObject? startPos;
    public SceneObject? finishPos;
    public SceneObject? getPos;
    public SceneObject? elementView;
    public LiftBase liftBase = null!;
    public SceneObject? moveToPos;
    public MovingCustomerState state;
    public Animator? animator;

    /// <summary>False turns off taps for this customer.</summary>
    public bool enabled = true;

    /// <summary>True while the customer faces back (walking home).</summary>
    public bool facingBack;

    private WorkTimer timer;
    private AmountText amountText;
    private double resources;
    private double pendingPurchase;

    public double Resources
    {
        get => resources;
        set
        {
            resources = value;
            amountText.Show(resourcesCountText, value);
        }
    }

    public double ResourcesCapacity => controller.ResourcesCapacity;

    public double getTimer => timer.getTimer;

    public double baseTimer => timer.baseTimer;

    /// <summary>Sends the customer (back) to the counter.</summary>
    public void StartShoping()
    {
        moveToPos = getPos;
        InitState(MovingCustomerState.MOVE_TO_SHOP);
    }

    /// <summary>Starts the purchase at the counter.</summary>
    public void StartWork()
    {
        InitState(MovingCustomerState.BUY);
        pendingPurchase = Math.Min(ResourcesCapacity - resources, liftBase.ResourcesAmount);
        timer.Start(WorkTimer.LoadTime(pendingPurchase, ResourcesCapacity, controller.WorkSpeed));
        animator?.SetBool("Work", true);
    }

    public void InitState(MovingCustomerState newState)
    {
        state = newState;
        facingBack = newState == MovingCustomerState.GO_HOME;
        animator?.SetBool("Move", newState is MovingCustomerState.MOVE_TO_SHOP or MovingCustomerState.GO_HOME);
        resourcesCountText?.SetActive(newState == MovingCustomerState.GO_HOME && resources > 0);
        progressBarBase?.SetActive(newState == MovingCustomerState.BUY);
        if (newState == MovingCustomerState.SHOP_IDLE && controller.HasManager)
        {
            StartWork();
        }
    }

    public void UpdateMove()
    {
        if (state == MovingCustomerState.BUY)
        {
            Buy();
            return;
        }

        if (state is not (MovingCustomerState.MOVE_TO_SHOP or MovingCustomerState.GO_HOME) || moveToPos is null)
        {
            return;
        }

        if (!Motion.Step(this, moveToPos.Position, controller.MoveSpeed, ArrivalDistance))
        {
            return;
        }

        if (state == MovingCustomerState.GO_HOME)
        {
            customerPoolManager.ReturnCustomer(this);
        }
        else
        {
            InitState(MovingCustomerState.SHOP_IDLE);
        }
    }

    /// <summary>Entering the pool again: inactive, empty and ready to walk to the shop.</summary>
    public void ResetForPool()
    {
        state = MovingCustomerState.MOVE_TO_SHOP;
        Resources = 0;
        SetActive(false);
    }

    /// <summary>The player taps the customer: one waiting at the counter buys when no manager runs the shop.</summary>
    public void OnCustomerTap()
    {
        if (state == MovingCustomerState.SHOP_IDLE && enabled && !controller.HasManager)
        {
            StartWork();
        }
    }

    protected override void OnTap(PointerEvent e) => OnCustomerTap();

    private void Buy()
    {
        if (timer.Tick(Time.deltaTime, out var progress))
        {
            Motion.Fill(progressBarLineScale, progress);
            return;
        }

        animator?.SetBool("Work", false);
        var bought = liftBase.GetResources(pendingPurchase) * GameManager.cashModifier;
        if (bought > MinimumSale)
        {
            Resources += controller.PutResources(bought);
        }

        customerPoolManager.RandomCustomer();
        moveToPos = finishPos;
        InitState(MovingCustomerState.GO_HOME);
    }
}
