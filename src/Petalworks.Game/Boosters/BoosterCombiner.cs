namespace Petalworks.Boosters;

/// <summary>Turns a location's running boosters into one modifier.</summary>
public static class BoosterCombiner
{
    /// <summary>
    /// The product of the running multiplying boosters of <paramref name="type"/>, times the sum of the running adding ones
    /// when there are any (not one plus the sum); 1 when none runs.
    /// </summary>
    public static float Combine(IReadOnlyList<GameBooster> boosters, BoosterType type)
    {
        ArgumentNullException.ThrowIfNull(boosters);
        if (type == BoosterType.ANY)
        {
            throw new ArgumentOutOfRangeException(nameof(type), type, "ANY feeds no modifier");
        }

        var product = 1f;
        var sum = 0f;
        var anyAdding = false;
        foreach (var booster in boosters)
        {
            if (booster.type != type || !booster.IsActive)
            {
                continue;
            }

            if (booster.isMultiplier)
            {
                product *= booster.boostAmount;
            }
            else
            {
                sum += booster.boostAmount;
                anyAdding = true;
            }
        }

        return anyAdding ? product * sum : product;
    }
}
