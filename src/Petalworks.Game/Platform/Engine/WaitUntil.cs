namespace Petalworks.Platform.Engine;

/// <summary>Routine wait until a condition holds; checked once per frame, from the next frame on.</summary>
public sealed class WaitUntil(Func<bool> condition) : IRoutineCondition
{
    bool IRoutineCondition.IsSatisfied => condition();
}
