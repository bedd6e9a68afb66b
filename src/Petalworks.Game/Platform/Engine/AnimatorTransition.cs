namespace Petalworks.Platform.Engine;

/// <summary>A move from one state (or any, "*") to another when a trigger is set or a flag has a value.</summary>
internal sealed record AnimatorTransition(string From, string To, string Parameter, bool IsTrigger, bool FlagValue)
{
    public bool Leaves(string state) => From == Animator.AnyState || string.Equals(From, state, StringComparison.Ordinal);
}
