/*
 * Checks the scene that LocationFixture builds against the constants in LocationLayout. The
 * fixture is made new for the test and disposed after it, while the scene itself is read through
 * the static SceneManager. The single test goes from the scene's name and build index to the
 * thirty line slots, and then to the lift base, customers and stage managers.
 */
using System.Numerics;
using Petalworks.Core.SceneBuilding;
using Petalworks.Managers;
using Petalworks.Platform.Engine;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Core.SceneBuilding;

public sealed class LocationSceneTests : IDisposable
{
    private readonly LocationFixture location = new();

    public void Dispose() => location.Dispose();

    [Fact]
    public void The_main_scene_stands_as_its_layout_says()
    {
        var game = location.Game;
        Assert.Equal(("MainScene", 1), (SceneManager.GetActiveScene().name, SceneManager.GetActiveScene().buildIndex));
        Assert.Equal(30, location.Lines.lines.Count);
        // Slots are numbered from 1, so the range runs from 1 to 30 and matches the numbering
        // FloorY expects.
        Assert.All(Enumerable.Range(1, 30), n =>
        {
            var slot = location.Slot(n);
            Assert.Equal(new Vector3(0, LocationLayout.FloorY(n), 0), slot.Position);
            Assert.Equal(new Vector3(LocationLayout.ShaftX, LocationLayout.FloorY(n), 0), slot.ResourcesSilo!.positionForLift!.Position);
            Assert.Equal(LocationLayout.WorkersPerLine, slot.line.workerElements.Count);
        });
        Assert.Equal(LocationLayout.LiftBase, location.LiftBase.Position);
        Assert.Equal(LocationLayout.Counter, location.Game.customersPool!.customers[0].getPos!.Position);
        Assert.Equal(LocationLayout.PoolCustomers, game.customersPool!.customers.Count);
        Assert.Equal(32, game.baseControllers.Count);
        Assert.All(game.baseControllers, stage => Assert.IsAssignableFrom<BaseManager>(stage.manager));
        Assert.IsType<TowerManager>(game.towerController.manager);
        Assert.Equal(30, game.linesManagers.Count);
    }
}
