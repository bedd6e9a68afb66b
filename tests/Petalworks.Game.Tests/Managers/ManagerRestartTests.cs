/*
 * Runs a managed location twice over one temporary folder to check what survives a restart. The
 * first run is paused and disposed before the second opens the same folder, so the second can only
 * know the managers from what was stored. One test restores healthy managers, the other starts
 * from a damaged text.
 */
using Petalworks.Core.GameLoop;
using Petalworks.Managers;
using Petalworks.Platform;

namespace Petalworks.Tests.Managers;

public sealed class ManagerRestartTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-managers-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Managers_of_a_line_the_lift_and_the_shop_come_back_after_a_restart_from_the_save_file()
    {
        string[] saved;
        DateTimeOffset later;
        using (var first = new ManagedLocation(folder))
        {
            first.BuyFirstLine();
            ManagerPlacement.Place(first.LineSlot(1), ManagerSkill.Work, 4);
            ManagerPlacement.Place(first.LiftSlot, ManagerSkill.Speed, 7);
            ManagerPlacement.Place(first.ShopSlot, ManagerSkill.Cost, 2);
            first.Location.Play(1);
            first.LiftSlot.SkillActivate();
            // Taken after the skill starts, so the lift's text carries the running flag and its
            // end time.
            saved = Texts(first);
            first.Location.Host.Pause();
            // Ten seconds is shorter than the lift manager's skill, so it must still be running
            // when the second location opens.
            later = GameClock.LocalNow.AddSeconds(10);
        }

        using var second = new ManagedLocation(folder, later);

        // The texts hold an end time, not a time left, so they match exactly even though the clock
        // has moved on.
        Assert.Equal(saved, Texts(second));
        Assert.True(second.LiftSlot.SkillActivated);
        Assert.Equal((4, 7, 2), (second.LineSlot(1).ManagerLevel, second.LiftSlot.ManagerLevel, second.ShopSlot.ManagerLevel));
    }

    [Fact]
    public void A_damaged_manager_save_leaves_the_slot_empty_and_the_text_stored()
    {
        // It has the four fields a save text needs, but the second cannot be read as a date.
        const string damaged = "2,not a time,True,3";
        using (var first = new ManagedLocation(folder))
        {
            GameManager.currentLevelData!.liftManagerStringJson = damaged;
            first.Location.Host.Pause();
        }

        var errors = new List<string>();
        // The sink is added before the second location is built, so errors logged while it loads
        // are caught too.
        using var log = DevLog.AddSink((level, line) =>
        {
            if (level == LogLevel.Error)
            {
                errors.Add(line);
            }
        });
        using var second = new ManagedLocation(folder);
        second.Location.Play(2);

        Assert.False(second.LiftSlot.Active);
        Assert.True(second.LiftSlot.Ready);
        // The stored text must outlive two seconds of play; an empty slot saving itself would
        // replace it with an empty text.
        Assert.Equal(damaged, GameManager.currentLevelData!.liftManagerStringJson);
        Assert.Contains(errors, e => e.Contains(damaged, StringComparison.Ordinal));
    }

    private static string[] Texts(ManagedLocation location) =>
        [.. new[] { location.LineSlot(1), location.LiftSlot, location.ShopSlot }.Select(s => ManagerSaveText.Format(s.managerEntity))];
}
