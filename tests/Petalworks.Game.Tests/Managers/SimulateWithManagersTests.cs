using Petalworks.Core.Simulation;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;

namespace Petalworks.Tests.Managers;

public sealed class SimulateWithManagersTests
{
    [Fact]
    public void Simulate_with_managers_puts_each_stage_its_best_manager_and_saves_them()
    {
        var folder = Directory.CreateTempSubdirectory("petalworks-simulate-").FullName;
        try
        {
            using var stdout = new StringWriter();
            using var stderr = new StringWriter();

            var code = SimulateCommand.Run(["--minutes", "1", "--managers"], folder, stdout, stderr);

            Assert.True(code == 0, stderr.ToString());
            PData.SetDataContainer(new LocalStorageDataHolder(folder).GetContainer());
            LevelDataHolder.Init();
            var record = LevelDataHolder.GetLevelData(0);
            Assert.StartsWith("3,", record.levels[0].managerJson, StringComparison.Ordinal);
            Assert.StartsWith("2,", record.liftManagerStringJson, StringComparison.Ordinal);
            Assert.StartsWith("4,", record.shopManagerStringJson, StringComparison.Ordinal);
        }
        finally
        {
            LevelDataHolder.levels = [];
            PData.SetDataContainer(null);
            Directory.Delete(folder, recursive: true);
        }
    }
}
