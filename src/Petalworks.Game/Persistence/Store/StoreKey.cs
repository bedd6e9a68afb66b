/*
 * Rejects a null key with one fixed message and no parameter name; an empty key passes.
 */
namespace Petalworks.Persistence.Store;

internal static class StoreKey
{
    public const string NullKeyMessage = "Key can't be null";

    public static void Require(string? key)
    {
        if (key is null)
        {
            throw new ArgumentNullException(null, NullKeyMessage);
        }
    }
}
