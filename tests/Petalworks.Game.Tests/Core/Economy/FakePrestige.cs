/*
 * Provides a settable prestige source and a disposable scope that registers a Settings object as
 * the shared instance. Tests hold the scope for as long as formulas must see that object.
 */
using Petalworks.Boosters;
using Petalworks.Core;
using Petalworks.Platform;

namespace Petalworks.Tests.Core.Economy;

internal sealed class FakePrestige(double multiplier, bool active = true) : IPrestigeMultiplierSource
{
    public bool IsActive { get; set; } = active;

    public double CurrentPrestigeMultiplier { get; set; } = multiplier;
}

/// <summary>Registers a settings object for one test and clears it afterwards.</summary>
internal sealed class SettingsScope : IDisposable
{
    public SettingsScope(IPrestigeMultiplierSource? prestige = null, double baseWorkTime = 2.0, Color[]? colors = null)
    {
        Settings = new Settings(new SettingsSO(PostfixList.Standard, baseWorkTime, colors ?? [Color.Black, new Color(1, 2, 3)]), prestige);
        Settings.RegisterInstance();
    }

    public Settings Settings { get; }

    public void Dispose()
    {
        // Settings means the property here, but the type on the next line, because
        // WorkSpeedModifier is static. That modifier would otherwise carry over into later tests.
        Settings.ClearInstance();
        Settings.WorkSpeedModifier = () => 1f;
    }
}
