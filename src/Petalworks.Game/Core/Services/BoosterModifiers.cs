namespace Petalworks.Core.Services;

/// <summary>The combined factor of the location's running boosters per modifier; the boosters install it.</summary>
public static class BoosterModifiers
{
    /// <summary>Without boosters nothing multiplies: every modifier is 1.</summary>
    public static Func<ModifierKind, float>? Source { get; set; }

    /// <summary>Clears the boosters whose time is over; installed with <see cref="Source"/>.</summary>
    public static Action? CheckBoosters { get; set; }

    public static float Get(ModifierKind kind) => Source?.Invoke(kind) ?? 1f;
}
