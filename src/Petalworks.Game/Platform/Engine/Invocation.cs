namespace Petalworks.Platform.Engine;

/// <summary>A delayed or repeating call owned by a scene object.</summary>
internal sealed class Invocation(SceneObject owner, Action action, float period)
{
    public SceneObject Owner { get; } = owner;

    public Action Action { get; } = action;

    /// <summary>Seconds between runs; 0 for a single call.</summary>
    public float Period { get; } = period;

    public bool Cancelled { get; set; }

    public bool Matches(SceneObject owner, Action? action) =>
        Owner == owner && !Cancelled && (action is null || Action.Equals(action));
}
