/*
 * Turns delivered goods into soft cash and shows each sale on a floating label. PutResources is
 * the entry point: it pays any Cash boost extra, credits the amount scaled by the building's
 * income percentage and calls ShowCashLabel, which borrows an inactive label from
 * putCashAnimations and hides it again after LabelShowTime. Level handling comes from
 * MainStageController, which calls Init to refresh figures, prices and floor pictures.
 */
using Petalworks.Core.GameLoop;
using Petalworks.Core.Lines;
using Petalworks.Core.Services;
using Petalworks.Core.Workers;
using Petalworks.Persistence.Records;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Core.Controllers;

/// <summary>The shop: customers buy from the lift base here, and every sale credits the location's soft cash.</summary>
public class TowerController : MainStageController
{
    /// <summary>Delay of the green extra label of a Cash fast boost.</summary>
    public const float ExtraLabelDelay = 0.35f;

    /// <summary>How long a cash label stays up.</summary>
    public const float LabelShowTime = 1.75f;

    public static readonly Color BoostLabelColor = new(80, 220, 90);

    public LiftBase? liftBase;
    public List<Label> putCashAnimations = [];
    public List<SceneObject> putCashAnimationsPositions = [];
    public List<SpriteRenderer> linesRenderers = [];
    public LineView? lineView;

    /// <summary>
    /// Keeps one hide action per label, so repeated sales hand the same delegate to Invoke.
    /// </summary>
    private readonly Dictionary<Label, Action> hideLabel = [];

    public LiftBase? LiftBase => liftBase;

    public override void Init()
    {
        resourcesCapacity = Settings.CalculateTowerCapacity(baseStats, Level);
        moveSpeed = Settings.CalculateTowerMovementSpeed(baseStats, Level);
        CalculatePrices();
        ShowPrestigeStep(lineView, linesRenderers);
        HandWorkersToManager();
    }

    public override int CalculateWorkersCount(int level) => Settings.CalculateTowerWorkers(level);

    public override double CalculateUpgradePrice(int level) => WithCostSkill(Settings.CalculateTowerPrice(baseStats, level));

    /// <summary>Sells goods: shows the cash label and credits amount / 100 × the building's income percentage.</summary>
    public double PutResources(double amount)
    {
        if (amount > 0)
        {
            ShowCashLabel(amount, Color.White);
            if (FastBoosts.IsRunning(FastBoostType.Cash))
            {
                // The extra is based on the raw amount, is not scaled by the income percentage and
                // is missing from the return value. It is paid at once; only its label waits, so
                // that it appears after the white one.
                var extra = amount * FastBoosts.CashExtra;
                PlayerData.SoftCash += extra;
                Invoke(() => ShowCashLabel(extra, BoostLabelColor), ExtraLabelDelay);
            }
        }

        // A percentage of 150 turns an amount of 200 into 200 / 100 * 150 = 300. The white label
        // still shows the raw 200.
        var credited = amount / 100 * BuildingPercentages.Get(GameManager.CurrentLocationId, BuildingUpgradeId.BuildingIncome);
        PlayerData.SoftCash += credited;
        return credited;
    }

    protected override int StoredLevel(LevelData data) => data.shopLevel;

    protected override void StoreLevel(LevelData data, int level) => data.shopLevel = level;

    private void ShowCashLabel(double amount, Color color)
    {
        // An active label is one still on show. When all are busy the sale gets no label, but the
        // cash is credited regardless.
        var label = putCashAnimations.Find(candidate => !candidate.ActiveSelf);
        if (label is null)
        {
            return;
        }

        if (putCashAnimationsPositions.Count > 0)
        {
            label.Position = putCashAnimationsPositions[GameRandom.Range(0, putCashAnimationsPositions.Count)].Position;
        }

        label.Text = AmountTexts.Get(amount);
        label.Color = color;
        label.SetActive(true);
        if (!hideLabel.TryGetValue(label, out var hide))
        {
            hide = () => label.SetActive(false);
            hideLabel[label] = hide;
        }

        label.Invoke(hide, LabelShowTime);
    }
}
