/*
 * Checks what a manager slot does with its saved text, both when the text cannot be read and when
 * the manager is taken away. SlotFixture starts the slot from the given text and collects its
 * saves and log lines for the assertions.
 */
using Petalworks.Managers;
using Petalworks.Platform;

namespace Petalworks.Tests.Managers;

public sealed class BaseManagerSaveTests
{
    /// <summary>
    /// Each text breaks one thing: a missing fourth field, a 9 in front, an impossible month and
    /// day, or a flag that is no boolean.
    /// </summary>
    [Theory]
    [InlineData("3,06/01/2026 12:00:00,True")]
    [InlineData("9,06/01/2026 12:00:00,True,2")]
    [InlineData("3,13/45/2026 12:00:00,True,2")]
    [InlineData("3,06/01/2026 12:00:00,maybe,2")]
    public void A_damaged_save_leaves_the_slot_empty_and_keeps_the_text(string stored)
    {
        using var f = new SlotFixture(stored);

        Assert.True(f.Slot.Ready);
        Assert.False(f.Slot.Active);
        Assert.True(f.Slot.emptyManagerPlaceholder!.ActiveSelf);
        // No save may follow, since it would overwrite the damaged text.
        Assert.Empty(f.Saves);
        Assert.Contains(f.Log, l => l.Level == LogLevel.Error && l.Line.Contains(stored, StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_slot_reads_as_no_manager_and_saves_the_empty_text()
    {
        using var f = new SlotFixture();
        f.Place(ManagerSkill.Cost, 3);
        Assert.Equal((3, ManagerSkill.Cost), (f.Slot.ManagerLevel, f.Slot.SkillType));

        f.Slot.SetManagerEntityNone();

        Assert.Equal((0, ManagerSkill.NONE, false), (f.Slot.ManagerLevel, f.Slot.SkillType, f.Slot.SkillActivated));
        Assert.Equal(BaseManager.testTag, f.Slot.SaveTag);
        Assert.True(f.Slot.SkillUseAvailable);
        Assert.Equal("", f.Saves[^1]);
        Assert.True(f.Slot.emptyManagerPlaceholder!.ActiveSelf);
        Assert.False(f.Slot.levelBlock!.ActiveSelf);
    }
}
