using System.Collections.ObjectModel;
using System.Globalization;
using Petalworks.Platform;

namespace Petalworks.Managers;

/// <summary>The content record of one skill type: pictures, name, boost and time tables.</summary>
/// <remarks>Read-only once loaded. The level tables are indexed from level 1; <see cref="RechargeSecondsLevelModifiers"/>
/// and <see cref="Colors"/> are also read at index <c>level</c>, so they hold one entry more than the highest level.</remarks>
public sealed class ManagerEntityType
{
    public required ManagerSkill Type { get; init; }

    public required string SkillName { get; init; }

    public required string SkillIcon { get; init; }

    public required string ManagerFace { get; init; }

    public required string SleepFace { get; init; }

    public required string ManagerSceneSprite { get; init; }

    public required string ManagerBackSceneSprite { get; init; }

    public required float BaseBoost { get; init; }

    public required ReadOnlyCollection<float> BoostLevelModifiers { get; init; }

    public required int WorkSecondsBase { get; init; }

    public required ReadOnlyCollection<int> WorkSecondsLevelModifiers { get; init; }

    public required int RechargeSecondsBase { get; init; }

    public required ReadOnlyCollection<int> RechargeSecondsLevelModifiers { get; init; }

    public required ReadOnlyCollection<Color> Colors { get; init; }

    /// <summary>The skill factor of a level: the base plus the first <paramref name="level"/> modifiers.</summary>
    public float BoostPercentage(int level)
    {
        var boost = BaseBoost;
        for (var i = 0; i < level && i < BoostLevelModifiers.Count; i++)
        {
            boost += BoostLevelModifiers[i];
        }

        return boost;
    }

    /// <summary>The sum of the first <paramref name="count"/> entries; 0 when count is not positive.</summary>
    public static int TotalBonus(int count, IReadOnlyList<int> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        if (count > values.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(count), count, "The table holds fewer entries than the level.");
        }

        var total = 0;
        for (var i = 0; i < count; i++)
        {
            total += values[i];
        }

        return total;
    }

    /// <summary>The work time divided by the factor; cost, speed and capacity multiplied by it.</summary>
    public double CalculateBoostedValue(double value, int level) => Type switch
    {
        ManagerSkill.Work => value / BoostPercentage(level),
        ManagerSkill.Cost or ManagerSkill.Speed or ManagerSkill.Capacity => value * BoostPercentage(level),
        _ => value,
    };

    /// <summary>The line shown on the manager panel for a level.</summary>
    public string EffectText(int level)
    {
        var factor = BoostPercentage(level);
        return Type switch
        {
            ManagerSkill.Cost => "Reduce upgrade cost to " + (factor * 100).ToString("F0", CultureInfo.InvariantCulture) + "%",
            ManagerSkill.Speed => "Move Speed " + factor.ToString(CultureInfo.InvariantCulture) + "x",
            ManagerSkill.Work => "Work Speed " + factor.ToString(CultureInfo.InvariantCulture) + "x",
            ManagerSkill.Capacity => "Capacity " + factor.ToString(CultureInfo.InvariantCulture) + "x",
            _ => "",
        };
    }
}
