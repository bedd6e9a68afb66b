/*
 * Runs one production line whose level is kept in the Line record of its LineHolder. Setting Level
 * drives the rest: it raises the events, stores the clamped level and calls Init, which recomputes
 * capacity, speed and worker count, sets up workers and prices and ends in RefreshView. SetupStats
 * has to come before Init, because the formulas and pictures read baseStats. Both purchase methods
 * set Level to 1, take the payment and share FinishPurchase, which refreshes the lines, announces
 * the purchase and saves.
 */
using System.Globalization;
using Petalworks.Core.Lines;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Core.Workers;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Saving;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Core.Controllers;

/// <summary>One production line: its level lives in the line's record, reached through its slot.</summary>
public class LineController : BaseController
{
    public Label? lineNumberText;
    public ResourcesSilo? resourceSilo;
    public SpriteRenderer? background;
    public List<SpriteRenderer> flowersRenderers = [];
    public SpriteRenderer? bigPotRenderer;
    public SpriteRenderer? cupboardRenderer;
    public SceneObject? leafParticles;

    /// <summary>
    /// Holds the level while no Line record is attached; as soon as Line is non-null, both
    /// accessors use the record instead.
    /// </summary>
    private int detachedLevel;

    public event Action<int>? OnLineBuyEvent;

    public event Action<int, int>? OnLineLevelChangeAchEvent;

    public LineHolder? lineHolder => holder;

    /// <summary>
    /// Built from the name and index, so changing either one changes the tag; the invariant culture
    /// keeps the digits independent of the device language.
    /// </summary>
    public override string SaveTag => Name + LineIndex.ToString(CultureInfo.InvariantCulture);

    /// <summary>The line's level; a stored level outside 0..500 (a damaged save) reads and writes as the nearest bound.</summary>
    public override int Level
    {
        get => Math.Clamp(Line?.level ?? detachedLevel, 0, SettingsSO.maxLineLevel);
        set
        {
            // Both events fire before the store, so subscribers that read Level still see the old
            // one. They receive the requested value unclamped: asking for 600 on a line at 499
            // reports 499 and 600, while 500 is stored.
            RaiseLevelChange(value);
            OnLineLevelChangeAchEvent?.Invoke(Level, value);
            var stored = Math.Clamp(value, 0, SettingsSO.maxLineLevel);
            if (Line is { } line)
            {
                line.level = stored;
            }
            else
            {
                detachedLevel = stored;
            }

            // Has to follow the store, because Init reads Level back for its formulas and
            // pictures.
            Init();
        }
    }

    public ResourcesSilo? RSForLift => resourceSilo;

    public Line? Line => holder?.LineData;

    public string FlowerSprite => baseStats.FlowerSprite;

    public IEnumerable<LineWorker> LineWorkers => workerElements.OfType<LineWorker>();

    public void SetManagerSaver(Action<string> saveAction, string? prevSave) => manager?.SetManagerSaverAction(saveAction, prevSave);

    /// <summary>
    /// Only stores the references; nothing is recomputed or redrawn until Init runs.
    /// </summary>
    public void SetupStats(BaseStats stats, LineView? view)
    {
        baseStats = stats;
        lineViewStats = view;
    }

    public override void Init()
    {
        // These fields take the plain formula results; the skill bonuses and the capacity modifier
        // are applied only in the Calculate overrides below.
        resourcesCapacity = Settings.CalculateLineCapacity(baseStats, Level);
        moveSpeed = Settings.CalculateLineMovementSpeed(baseStats, Level);
        workerCount = CalculateWorkersCount(Level);
        if (background is not null)
        {
            background.Sprite = baseStats.BackgroundSprite;
        }

        InitWorkers();
        CalculatePrices();
        RefreshView();
    }

    /// <summary>Takes the pot, colour and cupboard pictures of the highest level threshold reached.</summary>
    public override void RefreshView()
    {
        // Without a view, or without a step for this level, the current pictures stay as they are.
        if (lineViewStats?.StepAt(Level) is not { } step)
        {
            return;
        }

        foreach (var worker in LineWorkers)
        {
            worker.SetFlower(baseStats.FlowerSprite);
            worker.SetPot(step.pot);
        }

        if (bigPotRenderer is not null)
        {
            bigPotRenderer.Sprite = step.pot2;
            // A colour text that does not parse as hex falls back to white instead of keeping the
            // previous tint.
            bigPotRenderer.Color = Color.TryParseHex(step.color, out var tint) ? tint : Color.White;
        }

        if (cupboardRenderer is not null)
        {
            cupboardRenderer.Sprite = step.cupboard;
        }
    }

    public override double CalculateResourcesCapacity(BaseStats stats, int level) =>
        WithCapacitySkill(Settings.CalculateLineCapacity(stats, level) * GameManager.capacityModifier);

    public override float CalculateMovementSpeed(BaseStats stats, int level) => WithSpeedSkill(Settings.CalculateLineMovementSpeed(stats, level));

    public override int CalculateWorkersCount(int level) => Settings.CalculateLineWorkers(level);

    public override double CalculateUpgradePrice(int level) => WithCostSkill(Settings.CalculateLinePrice(baseStats, level));

    /// <summary>The soft price of this line under a purchase percentage.</summary>
    public double SoftLinePrice(int modifier) => baseStats.LinePrice / 100 * modifier;

    /// <summary>The hard price of this line under a purchase percentage; the base price drops its remainder first.</summary>
    public int HardLinePrice(int modifier) => modifier * (baseStats.HardLinePrice / 100);

    /// <summary>
    /// The balance is not checked here. With a LinePrice of 2000 and a modifier of 50 the charge is
    /// 2000 / 100 * 50 = 1000.
    /// </summary>
    public void BuyLine(int modifier)
    {
        Level = 1;
        PlayerData.SoftCash -= SoftLinePrice(modifier);
        GameFeedback.Play(GameCue.SpendEffect);
        FinishPurchase(false);
    }

    /// <summary>
    /// Integer division comes first in the price: a HardLinePrice of 250 with a modifier of 50
    /// costs 50 * 2 = 100, not 125.
    /// </summary>
    public void BuyLineHard(int modifier)
    {
        Level = 1;
        PlayerData.HardCash -= HardLinePrice(modifier);
        GameFeedback.Play(GameCue.HardSpendEffect);
        FinishPurchase(true);
    }

    public void ResetResourceSilo()
    {
        if (resourceSilo is not null)
        {
            resourceSilo.Resources = 0;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        CurrentUpgradeModX = 1;
    }

    /// <summary>Shows the number and the goods picture, and hands the figures to the manager slot.</summary>
    public void ShowLine()
    {
        if (lineNumberText is not null)
        {
            lineNumberText.Text = LineIndex.ToString(CultureInfo.InvariantCulture);
        }

        foreach (var renderer in flowersRenderers)
        {
            renderer.Sprite = baseStats.FlowerSprite;
        }

        HandWorkersToManager();
    }

    private void FinishPurchase(bool withHardCash)
    {
        holder?.linesManager?.RefreshLines();
        GameFeedback.Play(GameCue.BuySound);
        GameAnalytics.LogLineBuyPurchase(LineIndex, withHardCash);
        OnLineBuyEvent?.Invoke(LineIndex);
        // Saving comes last so that the new level, the payment and whatever the OnLineBuyEvent
        // subscribers changed are already in place.
        SaveLoadManager.Instance?.SaveLocalData();
    }
}
