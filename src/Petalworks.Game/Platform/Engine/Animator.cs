namespace Petalworks.Platform.Engine;

/// <summary>
/// Animation parameters and a current state by name, for game code to set and a renderer to pose figures from.
/// At LateUpdate the first transition (in the order added) that leaves the current state and whose trigger is set
/// (the trigger is then used up) or whose flag has its value moves to the new state. Triggers nothing uses stay set.
/// </summary>
public sealed class Animator : SceneObject
{
    /// <summary>The "from" of a transition that can leave any state.</summary>
    public const string AnyState = "*";

    private readonly Dictionary<string, bool> flags = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> transitions = [];

    /// <summary>The state shown now; "Idle" until played or moved.</summary>
    public string CurrentState { get; private set; } = "Idle";

    /// <summary>Scaled seconds spent in the current state, times <see cref="Speed"/>.</summary>
    public float StateTime { get; private set; }

    /// <summary>Playback speed of the state clock.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Sets a flag.</summary>
    public void SetBool(string name, bool value) => flags[name] = value;

    /// <summary>A flag's value (false when never set).</summary>
    public bool GetBool(string name) => flags.GetValueOrDefault(name);

    /// <summary>Sets a number (a blend value, for instance).</summary>
    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>A number's value (0 when never set).</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    /// <summary>Sets a trigger until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>Clears a trigger.</summary>
    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>True while a trigger is set.</summary>
    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>Moves to a state at once, restarting its clock.</summary>
    public void Play(string state)
    {
        CurrentState = state;
        StateTime = 0f;
    }

    /// <summary>Adds a transition taken when a trigger is set.</summary>
    public void AddTriggerTransition(string from, string to, string trigger) =>
        transitions.Add(new AnimatorTransition(from, to, trigger, true, true));

    /// <summary>Adds a transition taken while a flag has a value.</summary>
    public void AddBoolTransition(string from, string to, string flag, bool value) =>
        transitions.Add(new AnimatorTransition(from, to, flag, false, value));

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        StateTime += Time.deltaTime * Speed;
        foreach (var t in transitions)
        {
            if (!t.Leaves(CurrentState))
            {
                continue;
            }

            // A set trigger may restart its own state; a flag only moves to another state.
            var taken = t.IsTrigger
                ? triggers.Remove(t.Parameter)
                : GetBool(t.Parameter) == t.FlagValue && !string.Equals(t.To, CurrentState, StringComparison.Ordinal);
            if (taken)
            {
                Play(t.To);
                return;
            }
        }
    }
}
