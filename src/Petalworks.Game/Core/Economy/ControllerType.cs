namespace Petalworks.Core;

/// <summary>Kind of production stage.</summary>
public enum ControllerType
{
    LINE = 0,
    LIFT = 1,
    TOWER = 2,
}
