using Petalworks.Managers;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Managers;

public sealed class BaseManagerSaveTests
{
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
        Assert.True(f.Slot.SkillUseAvailable);
        Assert.Equal("", f.Saves[^1]);
        Assert.True(f.Slot.emptyManagerPlaceholder!.ActiveSelf);
        Assert.False(f.Slot.levelBlock!.ActiveSelf);
    }

    [Fact]
    public void A_manager_survives_a_restart_from_the_save_file()
    {
        var folder = Directory.CreateTempSubdirectory("petalworks-managers-").FullName;
        var previousLevels = LevelDataHolder.levels;
        try
        {
            string written;
            using (var first = new SlotFixture())
            {
                var line = UseStoreFrom(folder).levels[0];
                first.Slot.SetManagerSaverAction(line.SetManagerStringJson, line.managerJson);
                first.Place(ManagerSkill.Speed, 6);
                first.Host.StepFrames(1);
                first.Slot.SkillActivate();
                written = ManagerSaveText.Format(first.Slot.managerEntity);
                Assert.Equal(written, line.managerJson);
                LevelDataHolder.SaveLevels();
                new LocalStorageDataHolder(folder).SaveData(PData.Data);
            }

            using var second = new SlotFixture(UseStoreFrom(folder).levels[0].managerJson!);

            Assert.Equal(written, ManagerSaveText.Format(second.Slot.managerEntity));
            Assert.True(second.Slot.SkillActivated);
        }
        finally
        {
            LevelDataHolder.levels = previousLevels;
            PData.SetDataContainer(null);
            Directory.Delete(folder, recursive: true);
        }
    }

    // A fresh process: the store comes from the file, and the location records from the store.
    private static LevelData UseStoreFrom(string folder)
    {
        PData.SetDataContainer(new LocalStorageDataHolder(folder).GetContainer());
        LevelDataHolder.Init();
        return LevelDataHolder.GetLevelData(0);
    }
}
