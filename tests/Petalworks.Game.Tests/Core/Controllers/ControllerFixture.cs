/*
 * Gives tests a line, a lift or a shop without building a whole location. The constructor sets up
 * the shared state that the stages rely on, an empty player data container and the registered
 * settings, and the static factories then create stages on the host. The factories take no
 * fixture, so a test must keep one alive while it uses them.
 */
using Petalworks.Core;
using Petalworks.Core.Controllers;
using Petalworks.Persistence.Store;
using Petalworks.Platform.Engine;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Core.Controllers;

/// <summary>Stages standing alone on a headless host, with the shipped stats and no location record.</summary>
public sealed class ControllerFixture : IDisposable
{
    private readonly HeadlessHost host = new();

    private readonly Settings settings = new(LocationFixture.Content.Settings);

    public ControllerFixture()
    {
        PData.SetDataContainer(new PlayerDataContainer());
        settings.RegisterInstance();
    }

    public static LineController Line(int tier = 1, int level = 1, IManagerSlot? manager = null) =>
        SceneObject.Instantiate<LineController>("Line", null, c =>
        {
            c.type = ControllerType.LINE;
            c.baseStats = LocationFixture.Content.Lines[tier - 1];
            c.manager = manager;
            // The level comes last, when the type, stats and manager it may depend on are in
            // place.
            c.Level = level;
        });

    public static LiftController Lift(int level = 1) =>
        SceneObject.Instantiate<LiftController>("Lift", null, c =>
        {
            c.type = ControllerType.LIFT;
            c.baseStats = LocationFixture.Content.Lift;
            c.Level = level;
        });

    public static TowerController Shop(int level = 1) =>
        SceneObject.Instantiate<TowerController>("Shop", null, c =>
        {
            c.type = ControllerType.TOWER;
            c.baseStats = LocationFixture.Content.Shop;
            c.Level = level;
        });

    public void Dispose()
    {
        // Undone in the reverse order of the setup, with the host last. Passing null drops the
        // container, so the next test does not see this player's data.
        settings.ClearInstance();
        PData.SetDataContainer(null);
        host.Dispose();
    }
}
