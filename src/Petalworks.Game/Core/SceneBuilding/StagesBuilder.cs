/*
 * Creates the world objects of the lift, the shop and the shop's customers, and wires them to each
 * other by assigning their fields. The order of calls follows from the parameters: LiftBase comes
 * first because the lift, the shop and the customers all refer to it, and Shop precedes Customers
 * because the pool hangs under the shop. Lift also reads the line view from the LinesManager, so
 * that must be set beforehand. Controllers, the lift worker and the customers are switched off as
 * they are created, and nothing here switches them on.
 */
using System.Globalization;
using System.Numerics;
using Petalworks.Core.Controllers;
using Petalworks.Core.Lines;
using Petalworks.Core.Workers;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using static Petalworks.Core.SceneBuilding.LocationLayout;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Core.SceneBuilding;

/// <summary>Builds the lift with its base, and the shop with its pool of customers.</summary>
internal static class StagesBuilder
{
    private const int LiftFlowerPlaces = 4;
    private const int LiftGreenLines = 2;
    /// <summary>
    /// The hit box of the lift worker and of each customer, so a change alters the tap area of
    /// both.
    /// </summary>
    private static readonly Vector2 FigureSize = new(0.5f, 0.9f);

    /// <summary>
    /// The position is written with its class name because this method has the same name and would
    /// hide the statically imported member.
    /// </summary>
    public static LiftBase LiftBase(Scene scene) =>
        scene.Create<LiftBase>("LiftBase", null, b => b.LocalPosition = LocationLayout.LiftBase);

    /// <summary>
    /// Takes lines.lineView as it is at the time of the call; assigning another view to the
    /// LinesManager later does not reach the lift.
    /// </summary>
    public static LiftController Lift(Scene scene, BaseStats stats, LinesManager lines, LiftBase liftBase, ManagerSlotFactory slots)
    {
        var lift = scene.Create<LiftController>("Lift", null, c =>
        {
            c.type = ControllerType.LIFT;
            c.baseStats = stats;
            c.linesManager = lines;
            c.lineView = lines.lineView;
            c.SetActive(false);
        });
        SceneKit.RowIcons(lift);
        lift.linesRenderers.Add(SceneKit.WorldSprite(scene, "FloorStrip", lift, LocationLayout.LiftBase + new Vector3(0, -0.1f, 0), "", new Vector2(0.9f, 0.15f)));
        // Position and height both derive from FloorY(LineCount), so the shaft follows the number
        // of lines; its height is one FloorHeight more than that value.
        SceneKit.WorldSprite(scene, "Shaft", lift, new Vector3(ShaftX, FloorY(LineCount) / 2, 0), "lift_shaft", new Vector2(0.9f, FloorY(LineCount) + FloorHeight));
        lift.liftBack = SceneKit.WorldSprite(scene, "LiftBack", lift, LocationLayout.LiftBase, "lift_cabin", new Vector2(0.8f, 1.0f));
        lift.liftFrame = SceneKit.WorldSprite(scene, "LiftFrame", lift, LocationLayout.LiftBase, "lift_cabin_front", new Vector2(0.9f, 1.1f));
        // The label hangs under the lift base and not under the lift, so switching the lift off
        // does not hide it.
        liftBase.resourcesAmountText = SceneKit.WorldLabel(scene, "Amount", liftBase, new Vector3(-0.06f, 1.4f, 0), "0");
        // The marker belongs to the lift and not to the worker, so it stays put when the worker
        // moves. The worker starts at the same point.
        var unload = SceneKit.Marker(scene, "Unload", lift, LocationLayout.LiftBase);
        var worker = scene.Create<LiftWorker>("LiftWorker", lift, w =>
        {
            w.LocalPosition = LocationLayout.LiftBase;
            // Both fields must name the same lift: general worker code reads controller, as
            // GreedyPlayer does for HasManager.
            w.controller = lift;
            w.liftController = lift;
            w.liftBase = liftBase;
            w.putPos = unload;
            w.HitBox = new HitBox(FigureSize);
            w.SetActive(false);
        });
        LineSlotBuilder.FigureParts(scene, worker);
        for (var i = 0; i < LiftFlowerPlaces; i++)
        {
            // Four places at x -0.15, -0.05, 0.05 and 0.15 are centred on the worker. Each is 0.15
            // wide at a step of 0.1, so neighbours overlap by 0.05.
            var place = SceneKit.WorldSprite(scene, Invariant($"Goods_{i}"), worker, new Vector3(-0.15f + (0.1f * i), 0.3f, 0), "", new Vector2(0.15f, 0.15f));
            place.SetActive(false);
            worker.flowersPlaces.Add(place);
        }

        for (var j = 0; j < LiftGreenLines; j++)
        {
            worker.greenLines.Add(scene.Create<SceneObject>(Invariant($"GreenLine_{j}"), worker, o => o.SetActive(false)));
        }

        lift.workerElements.Add(worker);
        lift.arrows = LineSlotBuilder.Arrows(scene, lift, LiftLevelButton);
        LineSlotBuilder.LevelButton(scene, lift, lift, LiftLevelButton);
        // The caller decides how a manager slot is made; this class only passes the lift and the
        // position.
        lift.manager = slots(scene, lift, lift, LiftManagerSlot);
        return lift;
    }

    /// <summary>
    /// Unlike the lift, the shop is handed its line view directly and may be built with null.
    /// </summary>
    public static TowerController Shop(Scene scene, BaseStats stats, LiftBase liftBase, LineView? view, ManagerSlotFactory slots)
    {
        var shop = scene.Create<TowerController>("Shop", null, c =>
        {
            c.type = ControllerType.TOWER;
            c.baseStats = stats;
            c.liftBase = liftBase;
            c.lineView = view;
            c.SetActive(false);
        });
        SceneKit.RowIcons(shop);
        SceneKit.WorldSprite(scene, "ShopFront", shop, new Vector3(0.6f, 0.9f, 0), "shop_front", new Vector2(4.4f, FloorHeight));
        shop.linesRenderers.Add(SceneKit.WorldSprite(scene, "FloorStrip", shop, new Vector3(0.6f, -0.1f, 0), "", new Vector2(4.4f, 0.15f)));
        SceneKit.WorldSprite(scene, "CounterDesk", shop, Counter + new Vector3(-0.4f, 0, 0), "shop_counter", new Vector2(0.8f, 0.6f));
        for (var i = 0; i < CashLabels; i++)
        {
            // The marker and the label at the same index belong together, so both lists must grow
            // in step. Both are children of the shop, which lets the label reuse the marker's
            // local position.
            var at = SceneKit.Marker(scene, Invariant($"CashAt_{i}"), shop, CashLabel(i));
            shop.putCashAnimationsPositions.Add(at);
            shop.putCashAnimations.Add(SceneKit.WorldLabel(scene, Invariant($"Cash_{i}"), shop, at.LocalPosition, active: false));
        }

        shop.arrows = LineSlotBuilder.Arrows(scene, shop, ShopLevelButton);
        LineSlotBuilder.LevelButton(scene, shop, shop, ShopLevelButton);
        shop.manager = slots(scene, shop, shop, ShopManagerSlot);
        return shop;
    }

    /// <summary>The customers wait, inactive, under the pool's root until one is sent in.</summary>
    public static CustmerPoolManager Customers(Scene scene, TowerController shop, LiftBase liftBase)
    {
        // As a child of the shop, the pool and everything in it is inactive in the hierarchy while
        // the shop is off.
        var pool = scene.Create<CustmerPoolManager>("Customers", shop);
        pool.instatiateCustomerPos = SceneKit.Marker(scene, "Spawn", pool, CustomerSpawn);
        var counter = SceneKit.Marker(scene, "Counter", pool, Counter);
        var exit = SceneKit.Marker(scene, "Exit", pool, CustomerExit);
        pool.customersRoot = scene.Create<SceneObject>("CustomersRoot", pool);
        // The whole pool is created up front. Its customers share one spawn, counter and exit
        // marker, so moving a marker changes the route of them all.
        for (var i = 0; i < PoolCustomers; i++)
        {
            var customer = scene.Create<Customer>(Invariant($"Customer_{i}"), pool.customersRoot, c =>
            {
                c.LocalPosition = CustomerSpawn;
                c.controller = shop;
                c.customerPoolManager = pool;
                c.startPos = pool.instatiateCustomerPos;
                c.getPos = counter;
                c.finishPos = exit;
                c.liftBase = liftBase;
                c.HitBox = new HitBox(FigureSize);
                c.SetActive(false);
            });
            customer.resourcesCountText = SceneKit.WorldLabel(scene, "Amount", customer, new Vector3(0, 1.0f, 0), "0", active: false);
            // The fill is a child of the bar's background and equally large, so hiding the
            // background hides both, and the bar is full at its initial scale.
            customer.progressBarBase = SceneKit.WorldSprite(scene, "Progress", customer, new Vector3(0, 0.95f, 0), "progress_back", new Vector2(0.6f, 0.08f));
            customer.progressBarBase.SetActive(false);
            customer.progressBarLineScale = SceneKit.WorldSprite(scene, "Fill", customer.progressBarBase, Vector3.Zero, "progress_fill", new Vector2(0.6f, 0.08f));
            customer.animator = scene.Create<Animator>("Animator", customer);
        }

        return pool;
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until the culture is given; a string
    /// parameter would arrive already formatted with the current culture. Object names thus stay
    /// the same on every device.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
