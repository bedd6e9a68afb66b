/*
 * Checks the texts, colour and state that stages hand to the rows of the upgrade panel. A stage
 * gets a purchase size through CurrentUpgradeModX and then fills a Row, which merely remembers
 * what it was given. No location is needed, so the prestige multiplier is the neutral 1.
 */
using Petalworks.Core;
using Petalworks.Core.Controllers;
using Petalworks.Managers;
using Petalworks.Platform;

namespace Petalworks.Tests.Core.Controllers;

public sealed class PanelRowTests : IDisposable
{
    private readonly ControllerFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void The_rows_show_the_current_value_and_the_gain_of_the_selected_purchase()
    {
        var line = ControllerFixture.Line(level: 5);
        line.CurrentUpgradeModX = 10;
        var workers = new Row();
        var capacity = new Row();
        var speed = new Row();

        line.SetupAbilityWorkers(workers);
        line.SetupAbilityCapacity(capacity);
        line.SetupAbilityMoveSpeed(speed);

        Assert.Equal(("1", "+1"), (workers.Value, workers.Added));
        var stats = line.baseStats;
        Assert.Equal(MyMath.ToMyString(stats.LineStats[4].income), capacity.Value);
        // Ten levels from 5 lead to 15, so the gain is the income at index 14 less that at index
        // 4.
        Assert.Equal("+" + MyMath.ToMyString(stats.LineStats[14].income - stats.LineStats[4].income), capacity.Added);
        Assert.Equal((1.0, Color.White), (capacity.Prestige, capacity.Colour));
        Assert.Equal(("2.0", "+0"), (speed.Value, speed.Added));
    }

    [Fact]
    public void Past_the_top_level_the_gain_is_zero_and_a_working_skill_colours_its_row()
    {
        var line = ControllerFixture.Line(level: 495, manager: new FakeManagerSlot(ManagerSkill.Capacity, 2, running: true));
        // 495 + 10 passes the 500 levels of the table. The gain is then shown as zero, not as that
        // of the five levels left.
        line.CurrentUpgradeModX = 10;
        var capacity = new Row();
        var lift = ControllerFixture.Lift();
        var liftWorkers = new Row();

        line.SetupAbilityCapacity(capacity);
        lift.SetupAbilityWorkers(liftWorkers);

        Assert.Equal("+0", capacity.Added);
        Assert.Equal(BaseController.SkillRowColor, capacity.Colour);
        Assert.True(liftWorkers.Disabled);
    }

    /// <summary>
    /// The starting values differ from what the tests expect: an empty text is not "+0" and a
    /// prestige of 0 is not 1, so a call that never came is noticed.
    /// </summary>
    private sealed class Row : IUpgradeAbilityRow
    {
        public string Value { get; private set; } = "";

        public string Added { get; private set; } = "";

        public double Prestige { get; private set; }

        public Color Colour { get; private set; }

        public bool Disabled { get; private set; }

        /// <summary>
        /// The icon and name are dropped, as the tests compare only the two values.
        /// </summary>
        public void SetAbility(string icon, string name, string currentValue, string addedValue) => (Value, Added) = (currentValue, addedValue);

        public void SetPrestigeActive(double count) => Prestige = count;

        public void SetAbilitColor(Color color) => Colour = color;

        public void Disable() => Disabled = true;
    }
}
