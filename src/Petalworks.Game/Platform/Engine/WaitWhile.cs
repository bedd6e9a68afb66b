namespace Petalworks.Platform.Engine;

/// <summary>Routine wait while a condition holds; checked once per frame, from the next frame on.</summary>
public sealed class WaitWhile(Func<bool> condition) : IRoutineCondition
{
    bool IRoutineCondition.IsSatisfied => !condition();
}
