namespace Petalworks.Core.Services;

/// <summary>The four location modifiers that running boosters feed.</summary>
public enum ModifierKind
{
    Cash,
    Capacity,
    WorkSpeed,
    MoveSpeed,
}
