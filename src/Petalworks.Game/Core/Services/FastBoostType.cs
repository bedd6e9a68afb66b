/*
 * Keys the question that FastBoosts.IsRunning answers, one value per boost.
 */
namespace Petalworks.Core.Services;

public enum FastBoostType
{
    Cash = 0,
    MoveSpeed = 1,
    WorkSpeed = 2,
    Capacity = 3,
}
