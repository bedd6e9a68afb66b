/*
 * Checks how a manager type turns a level into a factor, how that factor changes a value for each
 * skill, and how it is worded for the player. The types come from ManagerFixture.Type, which adds
 * 0.25 per level, so every expected number can be worked out by hand.
 */
using Petalworks.Managers;

namespace Petalworks.Tests.Managers;

public sealed class ManagerEntityTypeTests
{
    /// <summary>
    /// Work divides by the factor (3.0 / 1.5 = 2.0), while Cost, Speed and Capacity multiply. NONE
    /// leaves the value at 40 although its factor is still 1.5.
    /// </summary>
    [Theory]
    [InlineData(ManagerSkill.Work, 1.5f, 3.0, 2.0)]
    [InlineData(ManagerSkill.Cost, 0.8f, 100.0, 80.0)]
    [InlineData(ManagerSkill.Speed, 2f, 1.5, 3.0)]
    [InlineData(ManagerSkill.Capacity, 1.5f, 40.0, 60.0)]
    [InlineData(ManagerSkill.NONE, 1.5f, 40.0, 40.0)]
    public void Each_skill_changes_its_value_by_the_level_factor(ManagerSkill skill, float factor, double value, double boosted)
    {
        // Level 1 factor = base + first modifier.
        var type = ManagerFixture.Type(skill, factor - 0.25f);

        Assert.Equal(factor, type.BoostPercentage(1), 5);
        Assert.Equal(boosted, type.CalculateBoostedValue(value, 1), 5);
    }

    /// <summary>
    /// The base is 1.25, so level 9 gives 1.25 + 9 × 0.25 = 3.5. Level 12 runs past the nine
    /// modifiers and keeps that factor.
    /// </summary>
    [Theory]
    [InlineData(0, 1.25f)]
    [InlineData(1, 1.5f)]
    [InlineData(9, 3.5f)]
    [InlineData(12, 3.5f)]
    public void Boost_adds_the_first_level_modifiers_and_stops_at_the_table_end(int level, float expected) =>
        Assert.Equal(expected, ManagerFixture.Type(ManagerSkill.Speed).BoostPercentage(level));

    /// <summary>
    /// The cost row reads 0.55 + 0.25 = 0.8 as 80%.
    /// </summary>
    [Theory]
    [InlineData(ManagerSkill.Cost, 0.55f, "Reduce upgrade cost to 80%")]
    [InlineData(ManagerSkill.Speed, 1.25f, "Move Speed 1.5x")]
    [InlineData(ManagerSkill.Work, 1.75f, "Work Speed 2x")]
    [InlineData(ManagerSkill.Capacity, 2f, "Capacity 2.25x")]
    [InlineData(ManagerSkill.NONE, 2f, "")]
    public void Effect_text_reads_the_factor_of_the_level(ManagerSkill skill, float baseBoost, string text) =>
        Assert.Equal(text, ManagerFixture.Type(skill, baseBoost).EffectText(1));

    [Fact]
    public void Total_bonus_sums_the_first_entries_and_refuses_a_short_table()
    {
        int[] table = [5, 7, 11];

        // A negative count sums nothing, 2 sums 5 + 7, and 4 asks for more than the three entries.
        Assert.Equal(0, ManagerEntityType.TotalBonus(-1, table));
        Assert.Equal(12, ManagerEntityType.TotalBonus(2, table));
        Assert.Throws<ArgumentOutOfRangeException>(() => ManagerEntityType.TotalBonus(4, table));
    }
}
