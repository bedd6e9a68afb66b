namespace Petalworks.Core.Services;

/// <summary>The main tutorial's two flags as the production core reads them; the tutorial installs its own answers.</summary>
public static class Tutorial
{
    /// <summary>True while the main tutorial runs.</summary>
    public static Func<bool> IsTutorial { get; set; } = () => false;

    /// <summary>A build without the tutorial plays every location as after it.</summary>
    public static Func<bool> IsTutorialDone { get; set; } = () => true;

    /// <summary>Whether the manager screens take taps now; the manager panel installs its answer.</summary>
    public static Func<bool> IsManagerCanClick { get; set; } = () => true;

    /// <summary>Line 1 passed level 4: the tutorial's lift-manager step may start.</summary>
    public static Action? EnableLiftManagerStep { get; set; }
}
