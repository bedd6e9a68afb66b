/*
 * Four states with fixed numbers, so an unset field reads as MOVE_TO_SHOP.
 */
namespace Petalworks.Core.Workers;

public enum MovingCustomerState
{
    MOVE_TO_SHOP = 0,
    SHOP_IDLE = 1,
    BUY = 2,
    GO_HOME = 3,
}
