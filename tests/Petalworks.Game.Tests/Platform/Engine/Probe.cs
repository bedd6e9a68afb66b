/*
 * Writes engine lifecycle calls as "name:call" strings to a list that a test can swap for its own,
 * so the order of calls across several objects can be asserted. Awake, Start, Update and OnDisable
 * go through Record and can also run a hook; the other overrides just log.
 */
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Platform.Engine;

/// <summary>A scene object that writes its lifecycle calls to a shared log and can run an action inside any of them.</summary>
public class Probe : SceneObject
{
    public List<string> Log { get; set; } = [];

    public Action<Probe>? WhenAwake { get; set; }

    public Action<Probe>? WhenStart { get; set; }

    public Action<Probe>? WhenUpdate { get; set; }

    public Action<Probe>? WhenDisable { get; set; }

    public int Updates { get; private set; }

    protected override void Awake() => Record("Awake", WhenAwake);

    protected override void OnEnable() => Record("OnEnable", null);

    protected override void Start() => Record("Start", WhenStart);

    protected override void Update()
    {
        Updates++;
        Record("Update", WhenUpdate);
    }

    protected override void OnDisable() => Record("OnDisable", WhenDisable);

    protected override void OnDestroy() => Record("OnDestroy", null);

    protected override void OnApplicationPause(bool paused) => Log.Add($"{Name}:Pause({paused})");

    protected override void OnApplicationQuit() => Log.Add($"{Name}:Quit");

    /// <summary>
    /// The entry is added before the hook runs, so whatever the hook logs comes after the call that
    /// caused it.
    /// </summary>
    private void Record(string call, Action<Probe>? then)
    {
        Log.Add($"{Name}:{call}");
        then?.Invoke(this);
    }
}
