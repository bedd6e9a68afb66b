/*
 * Places a manager in the lift's slot, starts its skill and checks that one value of the lift
 * changes by the level's factor while the others stay put, then that the change ends with the
 * skill. Value maps each skill to the lift property it affects, and Others reads the remaining
 * ones.
 */
using Petalworks.Core.Controllers;
using Petalworks.Managers;

namespace Petalworks.Tests.Managers;

public sealed class SkillEffectTests : IDisposable
{
    private readonly ManagedLocation location = new();

    public void Dispose() => location.Dispose();

    /// <summary>
    /// Work is the one skill that divides: with a factor of 2 its value would halve, while the
    /// others would double.
    /// </summary>
    public static TheoryData<ManagerSkill, int, bool> Cases => new()
    {
        // skill, level, true when the value is divided by the factor
        { ManagerSkill.Speed, 1, false },
        { ManagerSkill.Work, 3, true },
        { ManagerSkill.Capacity, 9, false },
        { ManagerSkill.Cost, 5, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_running_skill_changes_its_working_value_of_the_stage_by_the_level_factor_and_stops_with_it(ManagerSkill skill, int level, bool divides)
    {
        var lift = location.Location.Game.liftController;
        var slot = location.LiftSlot;
        // Read before the manager is placed, so the baseline holds no effect of his.
        var before = Value(lift, skill);
        var others = Others(lift, skill);
        var manager = ManagerPlacement.Place(slot, skill, level);
        location.Location.Host.StepFrames(1);

        slot.SkillActivate();

        var factor = manager.Type.BoostPercentage(level);
        Assert.Equal(divides ? before / factor : before * factor, Value(lift, skill), 4);
        Assert.Equal(others, Others(lift, skill));

        // Two seconds beyond the work time, in half-second frames, makes sure the end has passed
        // and the slot has had frames to notice it.
        location.Location.Host.StepSeconds(manager.WorkSeconds(level) + 2, 0.5f);
        Assert.False(slot.SkillActivated);
        Assert.Equal(before, Value(lift, skill), 4);
    }

    /// <summary>
    /// Cost falls to the default arm and is measured by the price of the lift's next level.
    /// </summary>
    private static double Value(LiftController lift, ManagerSkill skill) => skill switch
    {
        ManagerSkill.Speed => lift.MoveSpeed,
        ManagerSkill.Work => lift.WorkSpeed,
        ManagerSkill.Capacity => lift.ResourcesCapacity,
        _ => lift.CalculateUpgradePrice(lift.Level + 1),
    };

    /// <summary>
    /// The skills are listed in a fixed order, so the lists before and after can be compared entry
    /// by entry.
    /// </summary>
    private static List<double> Others(LiftController lift, ManagerSkill skill) =>
        [.. new[] { ManagerSkill.Speed, ManagerSkill.Work, ManagerSkill.Capacity, ManagerSkill.Cost }.Where(s => s != skill).Select(s => Value(lift, s))];
}
