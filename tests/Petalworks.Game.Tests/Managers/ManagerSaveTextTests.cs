/*
 * Pins the text a manager slot is saved as: skill number, end of skill time, working flag and
 * level, separated by commas. Format and TryParse are checked as a pair, then TryParse alone on
 * lenient and on damaged input. Existing saves depend on this layout, so a change to an expected
 * text here means old saves read differently.
 */
using Petalworks.Managers;

namespace Petalworks.Tests.Managers;

public sealed class ManagerSaveTextTests
{
    [Fact]
    public void A_manager_round_trips_through_its_save_text()
    {
        using var f = new ManagerFixture();
        var types = ManagerFixture.AllTypes();
        // 3 December tells month and day apart: the text must start its date with 12/03, and a
        // swapped order would come back as 12 March.
        var manager = new ManagerEntity(types[2], 7, new DateTime(2026, 12, 3, 17, 4, 5, DateTimeKind.Local), true);

        var text = ManagerSaveText.Format(manager);

        Assert.Equal("3,12/03/2026 17:04:05,True,7", text);
        Assert.True(ManagerSaveText.TryParse(text, types, out var back, out _));
        // Compared field by field, because parsing builds a new manager.
        Assert.Equal((manager.Skill, manager.Level, manager.EndOfSkillTime, manager.IsWork), (back!.Skill, back.Level, back.EndOfSkillTime, back.IsWork));
    }

    [Fact]
    public void An_empty_slot_saves_the_empty_text() => Assert.Equal("", ManagerSaveText.Format(null));

    /// <summary>
    /// Levels are pulled into 1 to 9 rather than refused: 12 becomes 9 and 0 becomes 1.
    /// </summary>
    [Theory]
    [InlineData("1,03/14/2026 12:00:00,false,12", ManagerSkill.Cost, 9, false)]
    [InlineData("4,03/14/2026 12:00:00,TRUE,0", ManagerSkill.Capacity, 1, true)]
    public void Flag_case_is_free_and_the_level_is_clamped(string text, ManagerSkill skill, int level, bool isWork)
    {
        Assert.True(ManagerSaveText.TryParse(text, ManagerFixture.AllTypes(), out var manager, out _));
        Assert.Equal((skill, level, isWork), (manager!.Skill, manager.Level, manager.IsWork));
    }

    /// <summary>
    /// Each row breaks one thing and leaves the rest valid, so the reason can only come from that
    /// field. Skill 0 is a number, but AllTypes has no type for NONE, so it fails in the same way
    /// as 7.
    /// </summary>
    [Theory]
    [InlineData("3,03/14/2026 12:00:00,True", "expected 4 fields, found 3")]
    [InlineData("3,03/14/2026 12:00:00,True,2,5", "expected 4 fields, found 5")]
    [InlineData("x,03/14/2026 12:00:00,True,2", "skill is not a number")]
    [InlineData("7,03/14/2026 12:00:00,True,2", "no manager type has skill 7")]
    [InlineData("0,03/14/2026 12:00:00,True,2", "no manager type has skill 0")]
    [InlineData("3,yesterday,True,2", "end of skill time is not a date")]
    [InlineData("3,03/14/2026 12:00:00,yes,2", "working flag is neither True nor False")]
    [InlineData("3,03/14/2026 12:00:00,True,two", "level is not a number")]
    public void A_damaged_text_gives_no_manager_and_says_why(string text, string reason)
    {
        Assert.False(ManagerSaveText.TryParse(text, ManagerFixture.AllTypes(), out var manager, out var error));
        Assert.Null(manager);
        Assert.Equal(reason, error);
    }
}
