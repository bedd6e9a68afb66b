using Petalworks.Core.Services;

namespace Petalworks.Boosters;

/// <summary>
/// Feeds the game loop from one location's boosters: the modifiers, the expiry check, and a call on every change of a
/// booster's active flag. Disposing (when the location scene goes) takes all three back.
/// </summary>
public sealed class BoosterHookup : IDisposable
{
    private readonly IReadOnlyList<GameBooster> boosters;
    private readonly Action<GameBooster, bool> onStatusChange;

    private BoosterHookup(IReadOnlyList<GameBooster> boosters, Action<GameBooster, bool> onStatusChange)
    {
        this.boosters = boosters;
        this.onStatusChange = onStatusChange;
    }

    /// <param name="boosters">The location's boosters, in the order of its rows and icons.</param>
    /// <param name="onStatusChange">The game loop's reaction to a booster starting or stopping (recomputing the modifiers).</param>
    public static BoosterHookup Install(IReadOnlyList<GameBooster> boosters, Action<GameBooster, bool> onStatusChange)
    {
        ArgumentNullException.ThrowIfNull(boosters);
        ArgumentNullException.ThrowIfNull(onStatusChange);
        var hookup = new BoosterHookup(boosters, onStatusChange);
        foreach (var booster in boosters)
        {
            booster.OnActiveStatusChangeEvent += onStatusChange;
        }

        BoosterModifiers.Source = kind => BoosterCombiner.Combine(boosters, TypeOf(kind));
        BoosterModifiers.CheckBoosters = () => BoosterExpiry.CheckBoosters(boosters);
        return hookup;
    }

    public static BoosterType TypeOf(ModifierKind kind) => kind switch
    {
        ModifierKind.Cash => BoosterType.CASH,
        ModifierKind.Capacity => BoosterType.CAPACITY,
        ModifierKind.WorkSpeed => BoosterType.WORK_SPEED,
        ModifierKind.MoveSpeed => BoosterType.MOVE_SPEED,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Unknown modifier"),
    };

    public void Dispose()
    {
        foreach (var booster in boosters)
        {
            booster.OnActiveStatusChangeEvent -= onStatusChange;
        }

        BoosterModifiers.Source = null;
        BoosterModifiers.CheckBoosters = null;
    }
}
