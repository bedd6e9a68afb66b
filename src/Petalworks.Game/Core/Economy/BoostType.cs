namespace Petalworks.Core;

/// <summary>Effect of a level milestone. <see cref="SPEED"/> occurs in no table.</summary>
public enum BoostType
{
    CAPACITY = 0,
    SPEED = 1,
    WORKERS = 2,
}
