/*
 * Checks how the grid is written to and read back from the text in LevelData.managersInGridJson.
 * Filling a cell updates that text, and a new GridFixture given the text in its setup action
 * restores the cells while the panel is being built. Records end with a semicolon and hold five
 * fields separated by commas. The tests cover an exact round trip, tolerated oddities, damaged
 * records and a skill that ended before loading.
 */
using Petalworks.Managers;
using Petalworks.Managers.Grid;
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Tests.Managers.Grid;

public sealed class GridSaveTextTests
{
    [Fact]
    public void The_grid_comes_back_in_its_cells_after_a_restart()
    {
        string text;
        List<(int Cell, ManagerSkill Skill, int Level, bool IsWork, DateTime End)> before;
        using (var f = new GridFixture())
        {
            // Whole seconds are used because the stored time has no finer part, so the end times
            // can compare equal after the restart.
            var second = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);
            f.Put(0, new ManagerEntity(GridFixture.Types[0], 1, second, false));
            f.Put(5, new ManagerEntity(GridFixture.Types[3], 9, second.AddSeconds(150), true));
            f.Put(11, new ManagerEntity(GridFixture.Types[2], 4, second.AddSeconds(420), false));
            // Cells and text are both captured inside the block, before the first fixture is
            // disposed.
            before = Occupied(f);
            text = f.Data.managersInGridJson!;
        }

        using var again = new GridFixture(d => d.managersInGridJson = text);

        Assert.Equal(before, Occupied(again));
        Assert.Equal(text, again.Data.managersInGridJson);
    }

    [Fact]
    public void Each_record_is_the_cell_skill_time_working_flag_and_level()
    {
        using var f = new GridFixture();
        var working = GridFixture.Manager(ManagerSkill.Cost, 1);
        // At level 1 the skill works for 60 + 10 = 70 s, and 100 percent leaves that unchanged,
        // hence the 70 s added to the expected end.
        working.StartSkillWork(100);
        f.Put(4, working);
        // Cell 2 is filled after cell 4 but comes first in the text, so records follow cell order,
        // not the order of filling.
        f.Put(2, ManagerSkill.Speed, 3);
        var now = StoredText.Format(GameClock.Now);
        var end = StoredText.Format(GameClock.Now.AddSeconds(70));

        Assert.Equal("2,Speed," + now + ",False,3;4,Cost," + end + ",True,1;", f.Data.managersInGridJson);
    }

    /// <summary>
    /// An unreadable time does not spoil a record, a skill may be given as its number, level 14 is
    /// clamped to 9 and level 0 to 1, the flag may be lower case, and empty pieces between
    /// semicolons are skipped.
    /// </summary>
    [Theory]
    [InlineData("1,Work,junk,False,3;", 3, ManagerSkill.Work)]
    [InlineData("1,3,06/01/2026 12:00:00,False,3;", 3, ManagerSkill.Work)]
    [InlineData("1,Speed,06/01/2026 12:00:00,True,14;", 9, ManagerSkill.Speed)]
    [InlineData(";;1,Cost,06/01/2026 12:00:00,false,0;;", 1, ManagerSkill.Cost)]
    public void Odd_but_readable_records_are_restored(string text, int level, ManagerSkill skill)
    {
        using var f = new GridFixture(d => d.managersInGridJson = text);

        Assert.Equal((skill, level), (f.Cell(1).ManagerEntity!.Skill, f.Cell(1).Level));
        Assert.DoesNotContain(f.Log, l => l.Contains("Damaged", StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows cover a wrong field count, cells outside 0 to 11, an unknown or NONE skill, an
    /// unreadable flag or level, and a cell that an earlier record has already taken.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("0,Work,06/01/2026 12:00:00,False")]
    [InlineData("12,Work,06/01/2026 12:00:00,False,2")]
    [InlineData("-1,Work,06/01/2026 12:00:00,False,2")]
    [InlineData("0,Fly,06/01/2026 12:00:00,False,2")]
    [InlineData("0,NONE,06/01/2026 12:00:00,False,2")]
    [InlineData("0,Work,06/01/2026 12:00:00,Maybe,2")]
    [InlineData("0,Work,06/01/2026 12:00:00,False,two")]
    [InlineData("3,Work,06/01/2026 12:00:00,False,2")]
    public void A_damaged_record_is_left_out_logged_and_kept_aside_while_the_rest_come_back(string damaged)
    {
        // The good record comes first, so in the last row it keeps cell 3 and the second record
        // for that cell counts as damaged.
        var text = "3,Cost,06/01/2026 12:00:00,False,2;" + damaged + ";";
        PData.SetDataContainer(new PlayerDataContainer());
        try
        {
            using var f = new GridFixture(d => d.managersInGridJson = text);

            Assert.Equal((ManagerSkill.Cost, 2), (f.Cell(3).ManagerEntity!.Skill, f.Cell(3).Level));
            Assert.Equal(1, f.Grid.mergeEntities.Count(c => !c.IsEmpty));
            Assert.Contains(f.Log, l => l.Contains("Damaged manager grid record", StringComparison.Ordinal) && l.Contains(damaged, StringComparison.Ordinal));
            // The whole text is kept aside, good record included, not just the damaged piece.
            Assert.Equal(text, PData.GetString(MergeGrid.DamagedGridKey + "0"));

            // With nobody waiting this call hires nothing. Once a manager is granted, the next
            // hire takes cell 0, which shows that the grid still works and stores itself after a
            // damaged load.
            f.Grid.BuyRandomManager();
            f.Controller.SetStartManagers(1);
            f.Grid.BuyRandomManager();
            Assert.StartsWith("0,", f.Data.managersInGridJson, StringComparison.Ordinal);
        }
        finally
        {
            PData.SetDataContainer(null);
        }
    }

    [Fact]
    public void A_stored_skill_that_ended_while_away_starts_its_recharge()
    {
        var ended = StoredText.Format(new DateTime(2026, 6, 1, 11, 0, 0, DateTimeKind.Local));
        using var f = new GridFixture(d => d.managersInGridJson = "0,Work," + ended + ",True,2;");

        var manager = f.Cell(0).ManagerEntity!;
        Assert.False(manager.IsWork);
        Assert.Equal(MergeEntity.Face(manager), manager.Type.ManagerFace);
    }

    /// <summary>
    /// Cell numbers are attached before empty cells are filtered out, so a manager that came back
    /// in the wrong cell would make the lists differ.
    /// </summary>
    private static List<(int, ManagerSkill, int, bool, DateTime)> Occupied(GridFixture f) =>
        [.. f.Grid.mergeEntities.Select((c, i) => (i, c.ManagerEntity)).Where(p => p.ManagerEntity is not null)
            .Select(p => (p.i, p.ManagerEntity!.Skill, p.ManagerEntity.Level, p.ManagerEntity.IsWork, p.ManagerEntity.EndOfSkillTime))];
}
