using System.Numerics;
using Petalworks.Managers;
using Petalworks.Managers.Grid;
using Petalworks.Persistence.Records;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Store.Ads;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Managers.Grid;

/// <summary>A headless engine with one stage-less manager slot and the manager panel over a location record of its own.</summary>
internal sealed class GridFixture : IDisposable
{
    public static readonly IReadOnlyList<ManagerEntityType> Types = ManagerFixture.AllTypes();

    private readonly IDisposable logSink;
    private readonly IAdNetwork? previousNetwork = AdsManager.Network;

    /// <summary>The record is made on the fixture's clock: nothing was away unless <paramref name="setup"/> says so.</summary>
    public GridFixture(Action<LevelData>? setup = null)
    {
        Host = new HeadlessHost(localTimeZone: TimeZoneInfo.Utc);
        logSink = DevLog.AddSink((_, line) => Log.Add(line));
        AdsManager.Network = Ads;
        Data = new LevelData();
        setup?.Invoke(Data);
        var scene = SceneManager.GetActiveScene();
        Slot = ManagerSlotBuilder.Create<BaseManager>(scene, null, null, Vector3.Zero, Types);
        Slot.SetManagerSaverAction(_ => { }, "");
        var ads = scene.Create<AdsManager>("Ads");
        Controller = ManagerPanelBuilder.Build(scene, Types, [Slot], ads, Data);
        Host.StepFrames(1);
    }

    public HeadlessHost Host { get; }

    public LevelData Data { get; }

    public BaseManager Slot { get; }

    public ManagersController Controller { get; }

    public ScriptedAdNetwork Ads { get; } = new();

    public List<string> Log { get; } = [];

    public MergeGrid Grid => Controller.grid!;

    public ActiveManagerView Socket => Controller.activeManagerView!;

    public MergeEntity Cell(int index) => Grid.mergeEntities[index];

    public static ManagerEntity Manager(ManagerSkill skill, int level) =>
        new(Types.First(t => t.Type == skill), level, GameClock.Now, false);

    public ManagerEntity Put(int cell, ManagerSkill skill, int level) => Put(cell, Manager(skill, level));

    public ManagerEntity Put(int cell, ManagerEntity manager)
    {
        Cell(cell).SetManagerEntity(manager, AnimationState.Idle);
        return manager;
    }

    public void Open() => Controller.OpenManagerPanel(Slot);

    /// <summary>Drags a cell by the pointer from its centre to a canvas point and lets go.</summary>
    public void Drag(MergeEntity cell, Vector2 to) => Host.Drag(cell.ScreenCenter, Canvas.CanvasToScreen(to));

    /// <summary>Lets a cell go at a canvas point without the pointer, as a release there would.</summary>
    public void Drop(MergeEntity cell, Vector2 at)
    {
        cell.PlaceAt(at);
        Grid.CheckNearest(cell);
    }

    public void Dispose()
    {
        Controller.ClearInstance();
        AdsManager.Network = previousNetwork;
        logSink.Dispose();
        Host.Dispose();
    }
}
