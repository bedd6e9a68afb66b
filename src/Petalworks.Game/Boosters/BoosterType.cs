namespace Petalworks.Boosters;

/// <summary>Which modifier a booster feeds; <see cref="ANY"/> only matches in the booster-use achievements.</summary>
public enum BoosterType
{
    WORK_SPEED = 0,
    CAPACITY = 1,
    MOVE_SPEED = 2,
    CASH = 3,
    ANY = 4,
}
