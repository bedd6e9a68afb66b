/*
 * Checks how a manager's skill and a running boost alter a line's work time, walking speed and
 * load. Each test gives a line a FakeManagerSlot with a skill, a factor and a running flag, then
 * compares the line's value with the unmodified one taken from Settings or the line's stats.
 */
using Petalworks.Core;
using Petalworks.Core.Services;
using Petalworks.Managers;

namespace Petalworks.Tests.Core.Controllers;

public sealed class WorkingValuesTests : IDisposable
{
    private readonly ControllerFixture fixture = new();

    public void Dispose()
    {
        // The delegate is static and would outlive the test that replaced it, so it goes back to
        // reporting no boost as running.
        FastBoosts.IsRunning = _ => false;
        fixture.Dispose();
    }

    [Fact]
    public void A_working_work_skill_and_a_work_speed_boost_divide_the_work_step_by_the_factor_and_by_five()
    {
        var line = ControllerFixture.Line(manager: new FakeManagerSlot(ManagerSkill.Work, 1.5, running: true));
        var baseTime = Settings.Instance!.BaseWorkTime;
        Assert.Equal(baseTime / 1.5, line.WorkSpeed, 9);

        FastBoosts.IsRunning = kind => kind == FastBoostType.WorkSpeed;

        // Skill and boost stack: the base time ends up divided by 1.5 and then by 5, which is 7.5
        // in all.
        Assert.Equal(baseTime / 1.5 / 5, line.WorkSpeed, 9);
    }

    [Theory]
    [InlineData(ManagerSkill.Speed, true, 1.4f)]
    [InlineData(ManagerSkill.Speed, false, 1f)]
    [InlineData(ManagerSkill.Capacity, true, 1f)]
    public void Only_a_working_speed_skill_changes_the_walking_speed(ManagerSkill skill, bool running, float factor)
    {
        var line = ControllerFixture.Line(manager: new FakeManagerSlot(skill, 1.4, running));
        Assert.Equal(line.baseStats.BaseMoveSpeed * factor, line.MoveSpeed, 4);
    }

    [Fact]
    public void A_working_capacity_skill_enlarges_the_load_and_the_panel_values_but_not_the_offline_base()
    {
        var line = ControllerFixture.Line(level: 10, manager: new FakeManagerSlot(ManagerSkill.Capacity, 2, running: true));
        var clear = Settings.CalculateLineCapacity(line.baseStats, 10);

        Assert.Equal(clear * 2, line.ResourcesCapacity);
        Assert.Equal(clear * 2, line.CalculateResourcesCapacity(line.baseStats, 10));
        // The clear value leaves the manager out, so it stays at half of the two values above.
        Assert.Equal(clear, line.ResourceCapacityClear);
    }
}
