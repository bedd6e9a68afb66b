using Petalworks.Boosters;
using Petalworks.Platform;

namespace Petalworks.Core;

/// <summary>The scene's settings object: the settings record, the location's prestige controller and the
/// stage formulas, reachable process-wide through <see cref="Instance"/>.</summary>
public partial class Settings
{
    private static string[]? postfixCopy;

    /// <summary>The settings record.</summary>
    public SettingsSO settings;

    /// <summary>The location's prestige controller; absent in scenes without prestige.</summary>
    public IPrestigeMultiplierSource? prestigeController;

    /// <summary>Creating the first settings object makes the process-wide copy of the postfix list.</summary>
    public Settings(SettingsSO settings, IPrestigeMultiplierSource? prestigeController = null)
    {
        ArgumentNullException.ThrowIfNull(settings);
        this.settings = settings;
        this.prestigeController = prestigeController;
        postfixCopy ??= [.. settings.mFloatPostfixes];
    }

    /// <summary>The enabled settings object, or null while none is.</summary>
    public static Settings? Instance { get; private set; }

    /// <summary>The process-wide postfix list; until a settings object exists, the standard list.</summary>
    public static IReadOnlyList<string> FloatPostfixes => postfixCopy ?? PostfixList.Standard;

    /// <summary>The location's work-speed modifier (1 when no booster runs); wired by the game loop.</summary>
    public static Func<float> WorkSpeedModifier { get; set; } = () => 1f;

    /// <summary>Seconds of one work step: the record's base work time over the work-speed modifier.</summary>
    public double BaseWorkTime => settings.baseWorkTime / WorkSpeedModifier();

    /// <summary>The record's per-second currency divisors.</summary>
    public IReadOnlyList<double> SoftPerSecondDelimeters => settings.softCurrencyBySecondDelimeters;

    /// <summary>Colour of a booster quality; white for a quality outside the colour list.</summary>
    public Color this[int quality] =>
        quality >= 0 && quality < settings.itemsQualityColors.Count ? settings.itemsQualityColors[quality] : Color.White;

    /// <summary>Makes this object the process-wide instance (when it is enabled).</summary>
    public void RegisterInstance() => Instance = this;

    /// <summary>Clears the process-wide instance if it is this object (when it is destroyed).</summary>
    public void ClearInstance()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>Forgets the postfix copy, so the next settings object makes a fresh one.</summary>
    internal static void ResetPostfixCopy() => postfixCopy = null;
}
