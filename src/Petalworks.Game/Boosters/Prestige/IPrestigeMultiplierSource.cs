namespace Petalworks.Boosters;

/// <summary>What the capacity formulas need from a location's prestige controller.</summary>
public interface IPrestigeMultiplierSource
{
    /// <summary>True while the controller's scene object is active; only then does its multiplier apply.</summary>
    bool IsActive { get; }

    /// <summary>The multiplier of the current prestige step.</summary>
    double CurrentPrestigeMultiplier { get; }
}
