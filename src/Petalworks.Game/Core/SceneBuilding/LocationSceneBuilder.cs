/*
 * Turns loaded content into a playable location scene. RegisterMainScene hands SceneManager a
 * callback, and Build does the work when that callback runs: settings, camera and ads first, then
 * the lines, lift, shop and customers, then the GameManager that refers to them, and finally the
 * screens and panels that need the GameManager. Objects are passed on by reference as they are
 * created, so a step can move only as long as everything it takes already exists.
 */
using Petalworks.Boosters;
using Petalworks.Boosters.FastBoosts;
using Petalworks.Boosters.FlyingBonus;
using Petalworks.Core.Controllers;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Lines;
using Petalworks.Locations;
using Petalworks.Managers;
using Petalworks.Managers.Grid;
using Petalworks.Platform.Engine;
using Petalworks.Store.Ads;
using Petalworks.Ui.Main;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Core.SceneBuilding;

/// <summary>Builds a location scene from content, as a scene file would: the objects and their editor-set fields (layout: <see cref="LocationLayout"/>).</summary>
public static class LocationSceneBuilder
{
    public const string MainSceneName = "MainScene";
    public const int MainSceneIndex = 1;

    /// <summary>Registers location 0's scene, built from <paramref name="content"/>.</summary>
    public static void RegisterMainScene(ContentPack content, LocationBase location)
    {
        // Checked here so that a missing argument fails at registration, not later when the scene
        // is built.
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(location);
        SceneManager.Register(MainSceneName, MainSceneIndex, scene => Build(scene, content, location));
    }

    public static GameManager Build(Scene scene, ContentPack content, LocationBase location)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(content);
        var managerTypes = ManagerTypesContent.Load(content.Folder);
        var slots = ManagerSlotBuilder.Factory(managerTypes);
        var settings = new Settings(content.Settings);
        // SceneSettings makes this the process-wide instance when enabled; the main screen and
        // prestige builders below receive the same object.
        scene.Create<SceneSettings>("Settings", null, s => s.settings = settings);
        var cam = scene.Create<Camera>("Main Camera", null, c =>
        {
            c.Position = LocationLayout.CameraPosition;
            c.OrthographicSize = LocationLayout.CameraSize;
        });
        var ads = scene.Create<AdsManager>("AdsManager");
        var lines = scene.Create<LinesManager>("Lines", null, m =>
        {
            // One stats entry per line, from the same list that sets the number of slots below, so
            // LinesManager.Start finds an entry for each slot.
            m.linesStats = [.. content.Lines];
            m.lineView = LocationContent.LoadLineView(content.Folder, location.locationIndex);
            // Kept inactive while its slots are still being added below.
            m.SetActive(false);
        });
        for (var n = 1; n <= content.Lines.Count; n++)
        {
            var slot = LineSlotBuilder.Build(scene, lines, n, ads, slots);
            // Appending in number order puts line n at index n - 1 in both lists, which the
            // manager's index-based code relies on.
            lines.lines.Add(slot);
            lines.lineControllers.Add(slot.line);
        }

        scene.Create<LinesViewControl>("LinesColumn", lines, column =>
        {
            // A copy of the list, so slots added to the manager later would not join the column.
            column.lines = [.. lines.lines];
            column.startPoint = SceneKit.Marker(scene, "FirstFloor", lines, new System.Numerics.Vector3(0, LocationLayout.FloorY(1), 0));
            column.delta = LocationLayout.FloorHeight;
        });
        var liftBase = StagesBuilder.LiftBase(scene);
        var lift = StagesBuilder.Lift(scene, content.Lift, lines, liftBase, slots);
        var shop = StagesBuilder.Shop(scene, content.Shop, liftBase, lines.lineView, slots);
        var pool = StagesBuilder.Customers(scene, shop, liftBase);
        // The pool is built from the finished shop, so the shop's manager slot can receive it only
        // now; other kinds of slot are passed over.
        if (shop.manager is TowerManager shopSlot)
        {
            shopSlot.customerPool = pool;
        }

        var gm = scene.Create<GameManager>("GameManager", null, g =>
        {
            g.cam = cam;
            g.adsManager = ads;
            g.linesManager = lines;
            g.towerController = shop;
            g.liftController = lift;
            g.liftBase = liftBase;
            g.customersPool = pool;
            g.currentLocationBase = location;
            // Lines come first in number order, then the lift, then the shop.
            g.baseControllers = [.. lines.lineControllers.Cast<BaseController>(), lift, shop];
            g.liftManager = lift.manager;
            g.shopManager = shop.manager;
            // OfType drops lines without a manager slot, so an index here need not match the
            // line's index.
            g.linesManagers = [.. lines.lineControllers.Select(line => line.manager).OfType<IManagerSlot>()];
        });
        // The back reference has to wait, because the GameManager is created from the finished
        // lines.
        lines.gm = gm;
        ScreenBuilder.BuildOfflinePopup(scene, gm);
        ScreenBuilder.BuildRatingPopup(scene, gm);
        ScreenBuilder.BuildLabels(scene, gm);
        var ui = MainScreenBuilder.Build(scene, gm, settings);
        FastBoostBuilder.Build(scene, gm, ui);
        FlyingBonusBuilder.Build(scene, gm, ui);
        PrestigeBuilder.Build(scene, gm, ui, settings, content.Prestiges);
        BoostersBuilder.Build(scene, gm, ui, content.Folder);

        // Tapping a stage's manager slot opens this panel; among the main screen's panels it counts as one open.
        var managers = ManagerPanelBuilder.Build(scene, managerTypes, gm.baseControllers.Select(c => c.manager).OfType<BaseManager>(), ads);
        // With worldPositionStays false the panel keeps its local placement and is laid out
        // relative to its new parent.
        managers.managerControlPanel?.SetParent(ui.AllPanelParent, worldPositionStays: false);
        return gm;
    }
}
