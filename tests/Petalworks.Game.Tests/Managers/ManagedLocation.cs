using Petalworks.Core;
using Petalworks.Managers;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Managers;

/// <summary>Location 0 on a headless host, reached through its manager slots.</summary>
internal sealed class ManagedLocation : IDisposable
{
    public static readonly IReadOnlyList<ManagerEntityType> Types = ManagerTypesContent.Load(ContentFolder.Locate());

    public ManagedLocation(string? dataFolder = null, DateTimeOffset? start = null) => Location = new LocationFixture(dataFolder, start);

    public LocationFixture Location { get; }

    public BaseManager LineSlot(int number) => (BaseManager)Location.Slot(number).line.manager!;

    public BaseManager LiftSlot => (BaseManager)Location.Game.liftManager!;

    public TowerManager ShopSlot => (TowerManager)Location.Game.shopManager!;

    /// <summary>Buys line 1 with its seller, as a new player does.</summary>
    public void BuyFirstLine() => Location.Tap(Location.Slot(1).seller!.button!);

    public void Dispose() => Location.Dispose();
}
