/*
 * Assembles the object tree of one line slot and wires its parts to each other. Build creates the
 * holder, then the line below it, then the silo and the gardeners, and last the sellers, block,
 * level badge and manager slot. The order matters where a later part takes an earlier one:
 * gardeners copy the line's silo and leaf particles, and the block's buttons call the holder.
 * Positions are local to the parent, so a part's place on the floor is the sum of the offsets
 * above it. Many parts start inactive and wait for game code to show them.
 */
using System.Globalization;
using System.Numerics;
using Petalworks.Core.Controllers;
using Petalworks.Core.Lines;
using Petalworks.Core.Workers;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Store.Ads;
using static Petalworks.Core.SceneBuilding.LocationLayout;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Core.SceneBuilding;

/// <summary>Builds one line slot: the holder with its sellers and block, the line, its gardeners and its silo.</summary>
internal static class LineSlotBuilder
{
    /// <summary>
    /// Shared by the sellers' buttons and the block's; WorldButton uses it both as the drawn
    /// rectangle and as the hit box, so a change here moves the tap area too.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(1.0f, 0.45f);
    private static readonly Vector2 WorkerSize = new(0.45f, 0.8f);

    /// <summary>
    /// The number starts at 1 and must match the slot's place in the manager's list, because
    /// LinesManager later passes index + 1 to the same slot's SetupLine.
    /// </summary>
    public static LineHolder Build(Scene scene, SceneObject root, int number, AdsManager ads, ManagerSlotFactory slots)
    {
        var holder = scene.Create<LineHolder>(Invariant($"Line_{number}"), root, h =>
        {
            h.LocalPosition = new Vector3(0, FloorY(number), 0);
            h.lineIndex = number;
            h.adsManager = ads;
            // The holder stays off until LinesManager.Start has called SetupLine on it and
            // activates it.
            h.SetActive(false);
        });
        var line = scene.Create<LineController>("LineController", holder, c =>
        {
            c.type = ControllerType.LINE;
            c.holder = holder;
            c.SetActive(false);
        });
        // Closes the two-way link: the line got its holder in the setup above, and the holder can
        // get its line only once that exists.
        holder.line = line;
        SceneKit.RowIcons(line);
        line.background = SceneKit.WorldSprite(scene, "Background", line, Vector3.Zero, "", new Vector2(5.6f, FloorHeight));
        line.lineNumberText = SceneKit.WorldLabel(scene, "Number", line, new Vector3(-2.6f, 1.5f, 0));
        line.bigPotRenderer = SceneKit.WorldSprite(scene, "BigPot", line, BigPot, "", new Vector2(0.6f, 0.6f));
        line.cupboardRenderer = SceneKit.WorldSprite(scene, "Cupboard", line, BigPot + new Vector3(0, 0.7f, 0), "", new Vector2(0.6f, 0.5f));
        // Parented to the cupboard, so it follows it: 0.7 for the cupboard plus 0.2 puts the
        // flower 0.9 above the floor.
        line.flowersRenderers.Add(SceneKit.WorldSprite(scene, "CupboardFlower", line.cupboardRenderer, new Vector3(0, 0.2f, 0), "", new Vector2(0.3f, 0.3f)));
        line.leafParticles = scene.Create<SceneObject>("LeafParticles", line, o => o.SetActive(false));
        line.arrows = Arrows(scene, line, LineLevelButton);
        // Must come before the gardeners, as must the leaf particles: Worker copies both
        // references from the line, and they would still be unset if the loop ran first.
        line.resourceSilo = Silo(scene, line);
        for (var k = 0; k < WorkersPerLine; k++)
        {
            var worker = Worker(scene, line, k);
            line.workerElements.Add(worker);
            // The same gardener object goes into both lists, so the line and the holder see one
            // set of workers in the same order.
            holder.workers.Add(worker);
        }

        // Sellers, block and scroll hint hang on the holder rather than on the line, so they can
        // be shown while the line object itself is inactive.
        holder.seller = Seller(scene, holder, line, SoftSeller, hard: false);
        holder.hardSeller = Seller(scene, holder, line, HardSeller, hard: true);
        BuildBlock(scene, holder);
        // The scroll hint stands in the slot's empty right end, clear of the level badge of the floor below.
        holder.arrowButton = scene.Create<SceneObject>("ScrollArrow", holder, o =>
        {
            o.LocalPosition = new Vector3(2.5f, 0.05f, 0);
            o.SetActive(false);
        });
        LevelButton(scene, line, line, LineLevelButton);
        // The factory may return null, so a line can end up without a manager slot.
        line.manager = slots(scene, line, line, LineManagerSlot);
        return holder;
    }

    /// <summary>The level badge of a stage with its text.</summary>
    public static LineUpgradeButton LevelButton(Scene scene, BaseController controller, SceneObject parent, Vector3 local)
    {
        var button = scene.Create<LineUpgradeButton>("LevelButton", parent, b =>
        {
            b.LocalPosition = local;
            b.controller = controller;
            b.HitBox = new HitBox(new Vector2(0.9f, 0.5f));
        });
        button.levelText = SceneKit.WorldLabel(scene, "Level", button, Vector3.Zero);
        button.buttonAnimator = scene.Create<Animator>("Animator", button);
        return button;
    }

    /// <summary>Markers for one, ten and fifty levels, beside the level badge standing at <paramref name="badge"/>.</summary>
    public static Arrow[] Arrows(Scene scene, SceneObject parent, Vector3 badge) =>
        [.. new[] { 1, 10, 50 }.Select((steps, i) => new Arrow
        {
            index = steps,
            view = scene.Create<SceneObject>(Invariant($"Arrow_{steps}"), parent, o =>
            {
                // Beside a line's badge at x = 2.2 the three markers stand at x = 2.75, 2.9 and
                // 3.05, at the badge's own height.
                o.LocalPosition = badge + new Vector3(0.55f + (0.15f * i), 0, 0);
                o.SetActive(false);
            }),
        })];

    private static ResourcesSilo Silo(Scene scene, LineController line)
    {
        var silo = scene.Create<ResourcesSilo>("Silo", line, s =>
        {
            s.LocalPosition = new Vector3(SiloX, 0, 0);
            s.controller = line;
        });
        // The marker is a child of the silo, so the silo's x is subtracted: -2.2 - (-1.6) = -0.6,
        // which lands the stop on the shaft.
        silo.positionForLift = SceneKit.Marker(scene, "LiftStop", silo, new Vector3(ShaftX - SiloX, 0, 0));
        silo.counterText = SceneKit.WorldLabel(scene, "Counter", silo, new Vector3(0, 0.78f, 0), "0");
        silo.flowersInCupAnimator = scene.Create<Animator>("CupAnimator", silo);
        return silo;
    }

    private static LineWorker Worker(Scene scene, LineController line, int k)
    {
        // The three markers belong to the line, not to the gardener, so they stay put while the
        // gardener walks between them. For k = 4 the plant is at x = -0.4 + 4 × 0.55 = 1.8 and the
        // idle spot at 2.1; the drop point is the same for all gardeners.
        var plant = SceneKit.Marker(scene, Invariant($"Plant_{k}"), line, new Vector3(PlantX(k), 0, 0));
        var idle = SceneKit.Marker(scene, Invariant($"Idle_{k}"), line, new Vector3(PlantX(k) + IdleOffset, 0, 0));
        var drop = SceneKit.Marker(scene, Invariant($"Drop_{k}"), line, new Vector3(DropX, 0, 0));
        var worker = scene.Create<LineWorker>(Invariant($"Gardener_{k}"), line, w =>
        {
            w.LocalPosition = idle.LocalPosition;
            w.controller = line;
            w.getPos = plant;
            w.putPos = drop;
            w.startPos = idle;
            w.resourcesSilo = line.resourceSilo;
            w.leafParticles = line.leafParticles;
            w.HitBox = new HitBox(WorkerSize);
            w.SetActive(false);
        });
        FigureParts(scene, worker);
        // Pot and flower hang on the plant marker and stay at the plant, whereas the harvest and
        // watering can below hang on the gardener and move along.
        worker.potRend.Add(SceneKit.WorldSprite(scene, "Pot", plant, Vector3.Zero, "", new Vector2(0.4f, 0.35f)));
        worker.flowerRend = SceneKit.WorldSprite(scene, "Flower", plant, new Vector3(0, 0.35f, 0), "", new Vector2(0.35f, 0.35f));
        worker.harvestedPlant = scene.Create<SceneObject>("Harvest", worker, o => o.SetActive(false));
        worker.wateringCun = scene.Create<SceneObject>("WateringCan", worker, o => o.SetActive(false));
        worker.idlePotSprite = scene.Create<SceneObject>("IdlePot", worker);
        worker.animator = scene.Create<Animator>("Animator", worker);
        worker.scissorsAnimator = scene.Create<Animator>("Scissors", worker);
        worker.scissor_top = SceneKit.WorldSprite(scene, "ScissorTop", worker.scissorsAnimator, Vector3.Zero, "", new Vector2(0.2f, 0.1f));
        worker.scissor_bot = SceneKit.WorldSprite(scene, "ScissorBottom", worker.scissorsAnimator, Vector3.Zero, "", new Vector2(0.2f, 0.1f));
        return worker;
    }

    /// <summary>The amount label and the work progress bar over a figure.</summary>
    public static void FigureParts(Scene scene, BaseWorker worker)
    {
        worker.resourcesCountText = SceneKit.WorldLabel(scene, "Amount", worker, new Vector3(0, 1.0f, 0), "0", active: false);
        worker.progressBarBase = SceneKit.WorldSprite(scene, "Progress", worker, new Vector3(0, 0.85f, 0), "progress_back", new Vector2(0.6f, 0.08f));
        worker.progressBarBase.SetActive(false);
        // As a child of the bar's base the fill is hidden and shown with it, so switching the base
        // is enough.
        worker.progressBarLineScale = SceneKit.WorldSprite(scene, "Fill", worker.progressBarBase, Vector3.Zero, "progress_fill", new Vector2(0.6f, 0.08f));
    }

    private static LineSeller Seller(Scene scene, LineHolder holder, LineController line, Vector3 local, bool hard)
    {
        var seller = scene.Create<LineSeller>(hard ? "HardSeller" : "Seller", holder, s =>
        {
            s.LocalPosition = local;
            s.ctrl = line;
            s.isHardPricedSeller = hard;
            s.SetActive(false);
        });
        seller.button = SceneKit.WorldButton(scene, "Button", seller, Vector3.Zero, "", ButtonSize);
        // The price is written on the button's own label; no separate text object exists for it.
        seller.priceText = seller.button.Label;
        return seller;
    }

    private static void BuildBlock(Scene scene, LineHolder holder)
    {
        var block = scene.Create<SceneObject>("Block", holder, o =>
        {
            o.LocalPosition = Block;
            o.SetActive(false);
        });
        holder.blockLine = block;
        // The three buttons and both timers start inactive on their own, so activating the block
        // alone shows none of them; each must be switched on separately. Button centres are 1.1
        // apart and the buttons 1.0 wide, which leaves a gap of 0.1.
        holder.unlockByCashButton = SceneKit.WorldButton(scene, "UnlockByCash", block, Vector3.Zero, "", ButtonSize, active: false);
        holder.unlockByHardButton = SceneKit.WorldButton(scene, "UnlockByHard", block, new Vector3(1.1f, 0, 0), "", ButtonSize, active: false);
        holder.watchAdButton = SceneKit.WorldButton(scene, "WatchAd", block, new Vector3(-1.1f, 0, 0), "-30m", ButtonSize, active: false);
        holder.timerText = SceneKit.WorldLabel(scene, "Timer", block, new Vector3(0, 0.5f, 0), active: false);
        // Takes the same spot as the timer above, so the two texts overlap if both are active.
        holder.timerTotalText = SceneKit.WorldLabel(scene, "TotalTime", block, new Vector3(0, 0.5f, 0), active: false);
        holder.unlockByCashButton.OnClick += holder.UnlockByCash;
        holder.unlockByHardButton.OnClick += holder.UnlockByHardCash;
        holder.watchAdButton.OnClick += holder.DecreaseTimeByAd;
    }

    /// <summary>
    /// Taking a FormattableString keeps the text unformatted until here, so object names come out
    /// the same under every system culture.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
