/*
 * Supplies the lift's own formulas, artwork and saved level to the shared stage logic. Init turns
 * Level into capacity, speed and worker count, then updates the figures, markers and sprites. The
 * silos and flower sprites come from linesManager, and both lists are empty while it is null.
 */
using Petalworks.Core.Lines;
using Petalworks.Core.Workers;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;

namespace Petalworks.Core.Controllers;

/// <summary>The lift: one worker that carries goods from the line silos down to the lift base.</summary>
public class LiftController : MainStageController
{
    public LinesManager? linesManager;
    public List<SpriteRenderer> linesRenderers = [];
    public SpriteRenderer? liftBack;
    public SpriteRenderer? liftFrame;
    public LineView? lineView;

    public IReadOnlyList<string> AvailableFlowers => linesManager?.GetAvailableFlowersSprites() ?? [];

    public IReadOnlyList<ResourcesSilo> ResourcesSilos() => linesManager?.ResLiftPositions ?? [];

    public override void Init()
    {
        resourcesCapacity = Settings.CalculateLiftCapacity(baseStats, Level);
        moveSpeed = Settings.CalculateLiftMovementSpeed(baseStats, Level);
        // Must be set before InitWorkers, which activates as many figures as this count allows.
        workerCount = CalculateWorkersCount(Level);
        InitWorkers();
        CalculatePrices();
        ShowPrestigeStep(lineView, linesRenderers);
        if (lineView is not null)
        {
            SetSprite(liftBack, LineView.At(lineView.liftBack, PrestigeStep));
            SetSprite(liftFrame, LineView.At(lineView.liftFrame, PrestigeStep));
        }

        // Runs after InitWorkers, so the figures are already switched on when a slot with a
        // manager restarts the idle ones.
        HandWorkersToManager();
    }

    public override int CalculateWorkersCount(int level) => Settings.CalculateLiftWorkers(level);

    /// <summary>
    /// The Cost skill is applied to each level's price, so the sums built from it, marker prices
    /// included, change while that skill runs.
    /// </summary>
    public override double CalculateUpgradePrice(int level) => WithCostSkill(Settings.CalculateLiftPrice(baseStats, level));

    protected override int StoredLevel(LevelData data) => data.liftLevel;

    protected override void StoreLevel(LevelData data, int level) => data.liftLevel = level;
}
