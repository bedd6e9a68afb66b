/*
 * Tells whether one save copy is still loading, usable or unavailable.
 */
namespace Petalworks.Persistence.Store;

public enum IStorageState
{
    LOADING = 0,
    DATA_ENABLE = 1,
    DATA_DISABLE = 2,
}
