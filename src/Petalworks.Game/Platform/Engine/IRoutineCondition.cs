namespace Petalworks.Platform.Engine;

/// <summary>A wait that a routine checks once per frame until it holds.</summary>
internal interface IRoutineCondition
{
    bool IsSatisfied { get; }
}
