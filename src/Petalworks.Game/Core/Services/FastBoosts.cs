namespace Petalworks.Core.Services;

/// <summary>Whether a fast boost of a kind runs in the current location; the fast-boost controller installs its answer.</summary>
public static class FastBoosts
{
    /// <summary>Only a running fast-boost controller can say yes, so without one no boost runs.</summary>
    public static Func<FastBoostType, bool> IsRunning { get; set; } = _ => false;

    /// <summary>The factor of a fast boost on the value it touches.</summary>
    public const int Factor = 5;

    /// <summary>Extra soft cash per sold good while a Cash boost runs, on top of the sale itself.</summary>
    public const int CashExtra = 9;
}
