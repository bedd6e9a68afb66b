/*
 * Three states with fixed numbers, so an unset field reads as IDLE.
 */
namespace Petalworks.Core.Workers;

public enum MovingElementState
{
    IDLE = 0,
    MOVE = 1,
    WORK = 2,
}
