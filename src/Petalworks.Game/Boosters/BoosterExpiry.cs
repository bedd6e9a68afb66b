namespace Petalworks.Boosters;

/// <summary>The once-a-second check of a location's boosters.</summary>
public static class BoosterExpiry
{
    /// <summary>Clears the flag of every booster whose time is over; each cleared flag raises that booster's event.</summary>
    public static void CheckBoosters(IReadOnlyList<GameBooster> boosters)
    {
        ArgumentNullException.ThrowIfNull(boosters);
        foreach (var booster in boosters)
        {
            if (booster.IsActive && !booster.IsBoostActive)
            {
                booster.IsActive = false;
            }
        }
    }
}
