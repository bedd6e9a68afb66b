/*
 * Follows a manager's skill through its cycle of working, recharging and being ready again, driven
 * by the fixture's clock. One end time, EndOfManagerTime, serves both the working and the
 * recharging period, and SkillActivated tells which of them it closes. The tests reach the end of
 * a period by normal play, by a pause, by loading an old save and by a clock set back. Tests that
 * use the skill step a frame or more after placing a manager, since it is not ready at that very
 * instant.
 */
using Petalworks.Core.Services;
using Petalworks.Managers;

namespace Petalworks.Tests.Managers;

public sealed class BaseManagerSkillTests
{
    // The fixture's level 1 manager works 70 s and recharges 580 s.
    [Theory]
    [InlineData(100, 100, 70, 580, " 1m 10s")]
    [InlineData(150, 50, 105, 290, " 1m 45s")]
    public void A_skill_runs_expires_while_playing_and_recharges(int workPercent, int waitPercent, int workSeconds, int rechargeSeconds, string timer)
    {
        // The percentages scale the periods: 150 % of 70 s is 105 s, shown as 1m 45s, and 50 % of
        // 580 s is 290 s.
        BuildingPercentages.Source = (_, id) => id switch
        {
            BuildingUpgradeId.ManagerWorkTime => workPercent,
            BuildingUpgradeId.ManagerWaitTime => waitPercent,
            _ => BuildingPercentages.Neutral,
        };
        try
        {
            using var f = new SlotFixture();
            f.Place(ManagerSkill.Work);
            var ticks = new List<(bool Running, int Total)>();
            f.Slot.OnTimeChangeEvent += (running, _, total) => ticks.Add((running, total));

            f.Slot.skillButton!.Click();
            var started = f.Now;
            Assert.Equal(timer, f.Slot.timerLabel!.Text);
            Assert.True(f.Slot.SkillActivated);
            Assert.Equal(started.AddSeconds(workSeconds), f.Slot.EndOfManagerTime);
            Assert.False(f.Slot.skillButtonHolder!.ActiveSelf);
            Assert.True(f.Slot.workEffect!.ActiveSelf);

            f.Play(workSeconds - 1);
            Assert.True(f.Slot.SkillActivated);

            // The first play stopped one second before the end, so this goes 1.5 s past it. The
            // recharge may start from the moment the end is noticed, which is why its end is
            // allowed up to 1.5 s of delay.
            f.Play(2.5);
            Assert.False(f.Slot.SkillActivated);
            Assert.False(f.Slot.SkillUseAvailable);
            var rechargeEnd = f.Slot.EndOfManagerTime;
            Assert.InRange((rechargeEnd - started.AddSeconds(workSeconds)).TotalSeconds, rechargeSeconds, rechargeSeconds + 1.5);
            Assert.True(f.Slot.animator!.GetBool(BaseManager.RechargeFlag));
            Assert.False(f.Slot.workEffect.ActiveSelf);
            // The event's total is the unscaled 580 s in both cases, even when the recharge really
            // lasts 290 s. The last tick likewise reports 70 and not 105.
            Assert.Contains(ticks, t => !t.Running && t.Total == 580);

            f.Play(rechargeSeconds + 1);
            Assert.True(f.Slot.SkillUseAvailable);
            Assert.True(f.Slot.skillButtonHolder.ActiveSelf);
            Assert.False(f.Slot.timerLabel.ActiveSelf);
            Assert.False(f.Slot.animator.GetBool(BaseManager.RechargeFlag));
            Assert.Equal((true, 70), ticks[^1]);
            Assert.Equal(ManagerSaveText.Format(f.Slot.managerEntity), f.Saves[^1]);
        }
        finally
        {
            // The source is static, so leaving it set would change the periods in other tests.
            BuildingPercentages.Source = null;
        }
    }

    [Fact]
    public void The_skill_can_be_used_only_once_its_time_is_strictly_past()
    {
        using var f = new SlotFixture();
        f.Place(ManagerSkill.Speed);

        // Right after placing, the end time is not yet behind the clock, so activation does
        // nothing. A single frame moves the clock past it.
        Assert.False(f.Slot.SkillUseAvailable);
        f.Slot.SkillActivate();
        Assert.False(f.Slot.SkillActivated);

        f.Host.StepFrames(1);
        f.Slot.SkillActivate();
        Assert.True(f.Slot.SkillActivated);
    }

    // Saved with the skill working until 30 s from now; then the game is away. Recharge: 580 s at level 1.
    [Theory]
    [InlineData(60, false, 30 + 580)]
    [InlineData(700, true, 700)]
    public void A_skill_that_ends_while_the_game_is_paused_is_caught_up_on_resume(int awaySeconds, bool available, int endFromNow)
    {
        using var f = new SlotFixture();
        f.Place(ManagerSkill.Capacity);
        f.Host.StepFrames(1);
        f.Slot.SkillActivate();
        var start = f.Now;
        // Forty of the 70 s are played, leaving 30. After 60 s away the skill ended halfway, and
        // the recharge runs until 30 + 580 = 610 s from the pause.
        f.Host.StepSeconds(40);

        f.Host.Pause();
        f.Host.AdvanceWallClock(TimeSpan.FromSeconds(awaySeconds));
        f.Host.Resume();
        f.Host.StepFrames(1);

        Assert.False(f.Slot.SkillActivated);
        Assert.Equal(available, f.Slot.SkillUseAvailable);
        // The 40 s already played are added because start was taken at activation. After 700 s
        // away the recharge is long over, and the end time expected is the moment of resuming, 740
        // s from start, not the 650 s at which the recharge ran out.
        Assert.InRange((f.Slot.EndOfManagerTime - start).TotalSeconds, endFromNow + 40 - 1, endFromNow + 40 + 1);
    }

    // A save read back with the skill ended: the recharge is the base (600 s) plus the single entry at level 4 (−20 s).
    [Theory]
    [InlineData(-100, false, 480)]
    [InlineData(-1000, true, -420)]
    [InlineData(50, false, 50)]
    public void A_stored_skill_is_caught_up_when_the_slot_starts(int endFromNow, bool available, int expectedEndFromNow)
    {
        var start = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);
        // The offsets count from start, which has to agree with the fixture's clock. Ended 100 s
        // ago with a 580 s recharge leaves 480 s; ended 1000 s ago gives −420, so the skill is
        // ready; an end 50 s ahead means it is still working.
        var stored = ManagerSaveText.Format(new ManagerEntity(ManagerFixture.Type(ManagerSkill.Cost), 4, start.AddSeconds(endFromNow), true));

        using var f = new SlotFixture(stored);

        Assert.True(f.Slot.Active);
        Assert.Equal(4, f.Slot.ManagerLevel);
        Assert.Equal(available, f.Slot.SkillUseAvailable);
        Assert.Equal(endFromNow > 0, f.Slot.SkillActivated);
        Assert.Equal(start.AddSeconds(expectedEndFromNow), f.Slot.EndOfManagerTime);
    }

    [Theory]
    [InlineData(true, 70)]
    [InlineData(false, 580)]
    public void A_clock_set_back_leaves_at_most_one_full_period(bool working, int longest)
    {
        using var f = new SlotFixture();
        f.Place(ManagerSkill.Work);
        f.Host.StepFrames(1);
        f.Slot.SkillActivate();
        if (!working)
        {
            // One second more than the 70 s of work puts the slot into its recharge before the
            // clock is moved.
            f.Play(71);
        }

        f.Host.Clock.Advance(TimeSpan.FromDays(-2));
        f.Play(1);

        Assert.Equal(working, f.Slot.SkillActivated);
        // Without a limit the wait would grow by two days. It is cut to one full period, 70 s or
        // 580 s, and the 2 s below that allow for the time just played.
        Assert.InRange((f.Slot.EndOfManagerTime - f.Now).TotalSeconds, longest - 2, longest);
        Assert.Contains(f.Log, l => l.Line.Contains("clock went back", StringComparison.Ordinal));
    }
}
