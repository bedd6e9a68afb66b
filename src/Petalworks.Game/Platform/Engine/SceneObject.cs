namespace Petalworks.Platform.Engine;

/// <summary>
/// Base of every object in a scene. Lifecycle: Awake (once, when first active) → OnEnable → Start (once, at the
/// start of the first frame it is active in) → FixedUpdate/Update/LateUpdate every frame → OnDisable → OnDestroy.
/// An object created under an inactive parent (or set inactive by its setup) is not awakened until it becomes active.
/// </summary>
public partial class SceneObject
{
    private bool activeSelf = true;

    /// <summary>The object's name, as a designer gave it.</summary>
    public string Name { get; set; } = "";

    /// <summary>A free-form tag used by the game to find groups of objects.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The scene that holds the object.</summary>
    public Scene Scene { get; internal set; } = null!;

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when the object and all its parents are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True once the object has been destroyed at the end of a frame.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool Awoken { get; private set; }

    internal bool Enabled { get; private set; }

    internal bool Started { get; set; }

    internal bool DestroyPending { get; set; }

    /// <summary>True when the object takes part in frames: enabled and not about to be destroyed.</summary>
    internal bool Live => Enabled && !DestroyPending;

    /// <summary>Sets the object's own active flag; children follow through <see cref="ActiveInHierarchy"/>.</summary>
    public void SetActive(bool value)
    {
        if (value == activeSelf || IsDestroyed)
        {
            return;
        }

        activeSelf = value;
        RefreshActive(Parent is null || Parent.ActiveInHierarchy);
    }

    /// <summary>Called once, when the object is first active.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Called each time the object becomes active in the hierarchy.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once, at the start of the first frame in which the object is active.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Called after each fixed step of game time.</summary>
    protected virtual void FixedUpdate()
    {
    }

    /// <summary>Called once per frame while the object is active.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Called once per frame after every Update and the due invokes and routines.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Called each time the object stops being active in the hierarchy, and before it is destroyed.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Called when an object that was ever awakened is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Called with true when the application goes to the background and false when it returns.</summary>
    protected virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Called when the application is about to close.</summary>
    protected virtual void OnApplicationQuit()
    {
    }

    internal void CallStart()
    {
        Started = true;
        Start();
    }

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallApplicationPause(bool paused) => OnApplicationPause(paused);

    internal void CallApplicationQuit() => OnApplicationQuit();

    /// <summary>Recomputes the hierarchy flag after a change above or at this object, raising the lifecycle calls.</summary>
    internal void RefreshActive(bool parentActive)
    {
        var now = activeSelf && parentActive && !IsDestroyed;
        if (now == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = now;
        if (now)
        {
            Enter();
        }
        else
        {
            Exit();
        }

        // Callbacks above may have changed this object's state again; children follow what holds now.
        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshActive(ActiveInHierarchy);
        }
    }

    /// <summary>Wakes an object whose awakening was held back while its scene was being built.</summary>
    internal void WakeAfterBuild()
    {
        if (ActiveInHierarchy && !Awoken && !IsDestroyed)
        {
            Enter();
        }
    }

    internal void DisableForDestroy() => Exit();

    internal void FinishDestroy()
    {
        if (Awoken)
        {
            EngineErrors.Guard(this, static o => o.OnDestroy());
        }

        IsDestroyed = true;
        ActiveInHierarchy = false;
        Scheduler.StopOwned(this);
    }

    private void Enter()
    {
        if (!Awoken)
        {
            if (Scene.IsBuilding)
            {
                return;
            }

            Awoken = true;
            EngineErrors.Guard(this, static o => o.Awake());
            if (!ActiveInHierarchy || Enabled)
            {
                return;
            }
        }

        Enabled = true;
        Scheduler.ResumeOwned(this);
        EngineErrors.Guard(this, static o => o.OnEnable());
    }

    private void Exit()
    {
        if (!Enabled)
        {
            return;
        }

        Enabled = false;
        Scheduler.SuspendOwned(this);
        EngineErrors.Guard(this, static o => o.OnDisable());
    }
}
