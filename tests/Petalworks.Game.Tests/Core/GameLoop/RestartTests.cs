/*
 * Checks that a location survives the end of its process, by running two fixtures one after the
 * other on the same folder. The first changes the game and saves, and a copy of that save is kept.
 * The copy is put back after the first session ends, and the second fixture loads it. The folder
 * belongs to the test, because a fixture given a folder does not delete it.
 */
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Core.GameLoop;

public sealed class RestartTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-restart-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_pause_saves_the_location_and_a_new_process_finds_it_as_it_was()
    {
        DateTime blockEnd;
        double cash;
        using (var first = new LocationFixture(folder))
        {
            PlayerData.SoftCash = 1e9;
            for (var n = 1; n <= 5; n++)
            {
                first.Slot(n).line.BuyLine(100);
            }

            first.Slot(3).line.Level = 42;
            first.Slot(2).ResourcesSilo!.Resources = 123.5;
            first.LiftBase.ResourcesAmount = 77;
            first.Game.liftController.Level = 12;
            first.Game.towerController.Level = 9;
            // Starts the wait on slot 6 and takes its price, so the block's end and the cash are
            // read only afterwards.
            first.Slot(6).UnlockByCash();
            blockEnd = first.Slot(6).BlockEndTime;
            cash = PlayerData.SoftCash;

            first.Host.Pause();
            // Must run inside the using block, before disposing the first session writes the save
            // again.
            KeepSaveAsWrittenByThePause();
        }

        RestoreSave();
        using var second = new LocationFixture(folder);

        Assert.Equal(cash, PlayerData.SoftCash);
        Assert.Equal([1, 1, 42, 1, 1, 0, 0], second.Lines.lines.Take(7).Select(slot => slot.LineLevel));
        Assert.Equal(123.5, second.Slot(2).ResourcesSilo!.Resources);
        Assert.Equal(77, second.LiftBase.ResourcesAmount);
        Assert.Equal((12, 9), (second.Game.liftController.Level, second.Game.towerController.Level));
        Assert.True(second.Slot(6).IsLineWaiting);
        // One second of tolerance allows for precision lost when the end time is stored.
        Assert.Equal(blockEnd, second.Slot(6).BlockEndTime, TimeSpan.FromSeconds(1));
        Assert.True(second.Slot(6).watchAdButton!.ActiveInHierarchy);
        Assert.True(second.Slot(3).line.ActiveInHierarchy);
        // The pattern also fails on a missing seller, so slot 7 must have one that is hidden.
        Assert.True(second.Slot(7).seller is { ActiveInHierarchy: false });
    }

    [Fact]
    public void A_damaged_level_in_the_save_opens_the_location_with_the_level_at_its_bound()
    {
        using (var first = new LocationFixture(folder))
        {
            PlayerData.SoftCash = 100;
            first.Slot(1).line.BuyLine(100);
            // The values go straight into the records, past the controllers. On loading, 900
            // becomes 500, -4 becomes 0, a lift level of 99999 becomes 1500 and a stock of -12
            // becomes 0.
            LevelDataHolder.GetLevelData(0).levels[0].level = 900;
            LevelDataHolder.GetLevelData(0).levels[1].level = -4;
            LevelDataHolder.GetLevelData(0).liftLevel = 99999;
            LevelDataHolder.GetLevelData(0).liftBaseResourcesAmount = -12;
            LevelDataHolder.SaveLevels();
            PData.Save();
            KeepSaveAsWrittenByThePause();
        }

        RestoreSave();
        using var second = new LocationFixture(folder);

        Assert.Equal((500, 0), (second.Slot(1).LineLevel, second.Slot(2).LineLevel));
        Assert.Equal((1500, 0.0), (second.Game.liftController.Level, second.LiftBase.ResourcesAmount));
        Assert.True(second.Slot(1).line.ActiveInHierarchy);
    }

    private string SavePath => Path.Combine(folder, PlayerDataFile.FileName);

    private string KeptPath => Path.Combine(folder, "kept.data");

    // The session's end saves again; a killed process would not, so the test restarts from the pause's file.
    private void KeepSaveAsWrittenByThePause() => File.Copy(SavePath, KeptPath, overwrite: true);

    /// <summary>
    /// Overwriting is needed because the ended session left its own save at this path.
    /// </summary>
    private void RestoreSave() => File.Copy(KeptPath, SavePath, overwrite: true);
}
