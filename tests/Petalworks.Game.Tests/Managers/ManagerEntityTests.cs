/*
 * Checks a manager's level limits and its skill clock, apart from any grid or slot. EndOfSkillTime
 * has two meanings: the end of work while IsWork is true, and the end of the recharge otherwise.
 * ManagerFixture supplies a clock that starts at Start and moves on with Advance, so end times can
 * be compared exactly.
 */
using Petalworks.Managers;

namespace Petalworks.Tests.Managers;

public sealed class ManagerEntityTests
{
    [Fact]
    public void A_new_manager_is_level_one_and_available_now()
    {
        using var f = new ManagerFixture();
        var manager = new ManagerEntity(ManagerFixture.Type(ManagerSkill.Work));

        Assert.Equal(1, manager.Level);
        Assert.False(manager.IsWork);
        // An end time equal to the present means there is no recharge to wait for.
        Assert.Equal(ManagerFixture.Start, manager.EndOfSkillTime);
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(0, 1)]
    [InlineData(5, 5)]
    [InlineData(10, 9)]
    public void Levels_are_clamped_to_one_to_nine(int level, int expected)
    {
        using var f = new ManagerFixture();
        var manager = new ManagerEntity(ManagerFixture.Type(ManagerSkill.Cost));

        manager.SetLevel(level);

        Assert.Equal(expected, manager.Level);
    }

    [Fact]
    public void Work_and_recharge_scale_with_the_building_percentages()
    {
        using var f = new ManagerFixture();
        var manager = new ManagerEntity(ManagerFixture.Type(ManagerSkill.Work), 3, ManagerFixture.Start, false);

        // Level 3: work 60 + 30 = 90 s, recharge 600 − 60 = 540 s.
        manager.StartSkillWork(150);
        Assert.True(manager.IsWork);
        // The percentage scales the whole work time: 90 s at 150 percent make 135 s.
        Assert.Equal(ManagerFixture.Start.AddSeconds(135), manager.EndOfSkillTime);

        f.Advance(135);
        manager.StartSkillRecharge(50);
        Assert.False(manager.IsWork);
        // The recharge counts from the moment it starts, 135 s in, and 540 s at 50 percent make
        // 270 s.
        Assert.Equal(ManagerFixture.Start.AddSeconds(135 + 270), manager.EndOfSkillTime);
    }

    [Fact]
    public void A_skill_found_expired_in_a_save_recharges_for_the_base_plus_the_single_entry_at_its_level()
    {
        using var f = new ManagerFixture();
        var ended = ManagerFixture.Start.AddSeconds(-10);
        var manager = new ManagerEntity(ManagerFixture.Type(ManagerSkill.Speed), 4, ended, true);

        manager.CheckWorkState();

        Assert.False(manager.IsWork);
        // The recharge counts from the stored end, not from now, so 10 of its 580 s have already
        // passed. Just 20 s come off the base here at level 4, whereas a recharge begun through
        // StartSkillRecharge loses 60 s at level 3.
        Assert.Equal(ended.AddSeconds(600 - 20), manager.EndOfSkillTime);
    }

    [Fact]
    public void A_skill_still_running_in_a_save_keeps_running()
    {
        using var f = new ManagerFixture();
        // Five seconds are still left, so the check must change neither the flag nor the end.
        var end = ManagerFixture.Start.AddSeconds(5);
        var manager = new ManagerEntity(ManagerFixture.Type(ManagerSkill.Speed), 4, end, true);

        manager.CheckWorkState();

        Assert.True(manager.IsWork);
        Assert.Equal(end, manager.EndOfSkillTime);
    }

    [Fact]
    public void A_rank_up_makes_the_skill_available_again()
    {
        using var f = new ManagerFixture();
        // An end one hour ahead makes the reset visible: the rank up has to pull it back to the
        // present as well as stop the work.
        var manager = new ManagerEntity(ManagerFixture.Type(ManagerSkill.Capacity), 2, ManagerFixture.Start.AddHours(1), true);

        manager.IncreaseRank();

        Assert.Equal(3, manager.Level);
        Assert.False(manager.IsWork);
        Assert.Equal(ManagerFixture.Start, manager.EndOfSkillTime);
    }

    /// <summary>
    /// Work time is 60 s plus 10 s a level: level 1 gives 70 s and level 9 gives 150 s.
    /// </summary>
    [Theory]
    [InlineData(1, "Effect:  1m 10s")]
    [InlineData(9, "Effect:  2m 30s")]
    public void The_effect_label_shows_the_work_time_of_the_level(int level, string text)
    {
        using var f = new ManagerFixture();
        var manager = new ManagerEntity(ManagerFixture.Type(ManagerSkill.Work), level, ManagerFixture.Start, false);

        Assert.Equal(text, manager.EffectDurationText);
    }
}
