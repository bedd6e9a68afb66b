/*
 * Runs the simulate command for four game minutes with managers switched on, then reads the save
 * back to see that the first line, the lift and the shop each got one. The command writes to a
 * temporary folder, and the static stores used for reading are cleared before that folder is
 * deleted.
 */
using Petalworks.Core.Simulation;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;

namespace Petalworks.Tests.Managers;

public sealed class SimulateWithManagersTests
{
    [Fact]
    public void Simulate_with_managers_hires_through_the_panel_into_every_built_stage_and_saves_them()
    {
        var folder = Directory.CreateTempSubdirectory("petalworks-simulate-").FullName;
        try
        {
            using var stdout = new StringWriter();
            using var stderr = new StringWriter();

            var code = SimulateCommand.Run(["--minutes", "4", "--managers"], folder, stdout, stderr);

            // On failure the command's error output becomes the assertion message.
            Assert.True(code == 0, stderr.ToString());
            // A fresh holder reads the folder again, so the checks see what reached the disk and
            // not what the run left in memory.
            PData.SetDataContainer(new LocalStorageDataHolder(folder).GetContainer());
            LevelDataHolder.Init();
            var record = LevelDataHolder.GetLevelData(0);
            // The stack brings a manager about every half minute, and the first ones go to the empty slots.
            Assert.False(string.IsNullOrEmpty(record.levels[0].managerJson));
            Assert.False(string.IsNullOrEmpty(record.liftManagerStringJson));
            Assert.False(string.IsNullOrEmpty(record.shopManagerStringJson));
        }
        finally
        {
            LevelDataHolder.levels = [];
            PData.SetDataContainer(null);
            Directory.Delete(folder, recursive: true);
        }
    }
}
