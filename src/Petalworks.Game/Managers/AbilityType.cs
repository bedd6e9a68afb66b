namespace Petalworks.Managers;

/// <summary>The working value a row of the upgrade panel shows.</summary>
public enum AbilityType
{
    NONE = 0,
    RESOURCES_CAPACITY = 1,
    MOVE_SPEED = 2,
    WORKERS_COUNT = 3,
    WORK_SPEED = 4,
}
