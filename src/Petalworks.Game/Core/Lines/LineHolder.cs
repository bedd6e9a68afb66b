/*
 * Decides what one line slot shows and keeps its lock state in the stored record. SetupLine gives
 * the slot its number, stats and pictures, and SetLineData binds the record that the lock
 * properties read and write. ActivateLine then picks the look: the line itself, its sellers, or
 * the block, which LineBlockStatus shows either with a price or with a running timer. Paying soft
 * cash starts the timer, and CheckTime or a hard cash payment ends the block and goes back through
 * ActivateLine to offer the line for sale.
 */
using System.Globalization;
using Petalworks.Core.Controllers;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Core.Workers;
using Petalworks.Persistence.Records;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Store.Ads;

namespace Petalworks.Core.Lines;

/// <summary>One line slot with its lock: hidden, offered, blocked with an unblock timer, or bought.</summary>
public partial class LineHolder : SceneObject
{
    /// <summary>One ad takes this much off the unblock timer.</summary>
    public static readonly TimeSpan AdTimeCut = TimeSpan.FromMinutes(30);

    public LineController line = null!;
    public int lineIndex;
    public List<SpriteRenderer> linesRenderers = [];
    public SpriteRenderer? floorNumBack;
    public LineSeller? seller;
    public LineSeller? hardSeller;
    /// <summary>
    /// Says that the slot has a block at all, not that it is still closed: it stays true after the
    /// block is lifted, and IsUnlocked in the record tells the difference.
    /// </summary>
    public bool isLineBlocked;
    public SceneObject? blockLine;
    public int unlockHardPrice;
    public Label? timerText;
    public Label? timerTotalText;
    public Button? unlockByCashButton;
    public Button? unlockByHardButton;
    public Button? watchAdButton;
    /// <summary>
    /// The wait before the location's percentage: 3600 seconds at 50 percent make an UnlockDuration
    /// of 1800 seconds.
    /// </summary>
    public int secondsToUnlock;
    public List<LineWorker> workers = [];
    public SceneObject? arrowButton;
    /// <summary>
    /// Filled in when ActivateLine shows the block, and from then on both the price check and the
    /// payment in UnlockByCash use it.
    /// </summary>
    public double softPrice;
    public LinesManager? linesManager;
    public AdsManager? adsManager;
    public Line? lineData;

    /// <summary>
    /// Mirrors whether the handler is attached, so repeated calls can't subscribe twice.
    /// </summary>
    private bool listensToSoftCash;

    public bool Active => LineLevel > 0;

    public int LineIndex => lineIndex;

    public LineController Line => line;

    public Line? LineData => lineData;

    public string FlowerSprite => line.FlowerSprite;

    public int HardLinePrice => line.baseStats.HardLinePrice;

    public ResourcesSilo? ResourcesSilo => line.resourceSilo;

    public int LineLevel
    {
        get => line.Level;
        set => line.Level = value;
    }

    /// <summary>
    /// Without a bound record this reads as the earliest date, which CheckTime takes as time
    /// already up, and a written value is dropped.
    /// </summary>
    public DateTime BlockEndTime
    {
        get => lineData?.unlockTime ?? DateTime.MinValue;
        set
        {
            if (lineData is not null)
            {
                lineData.unlockTime = value;
            }
        }
    }

    public bool IsUnlocked
    {
        get => lineData?.isUnlocked ?? false;
        set
        {
            if (lineData is not null)
            {
                lineData.isUnlocked = value;
            }
        }
    }

    public bool IsLineWaiting
    {
        get => lineData?.isLineWaiting ?? false;
        set
        {
            if (lineData is not null)
            {
                lineData.isLineWaiting = value;
            }
        }
    }

    /// <summary>The full unblock wait under the location's unlock-time percentage.</summary>
    public TimeSpan UnlockDuration =>
        TimeSpan.FromSeconds(secondsToUnlock / 100.0 * BuildingPercentages.Get(GameManager.CurrentLocationId, BuildingUpgradeId.FloorUnlockTime));

    public void SetupLine(BaseStats stats, LineView? view, int number, LinesManager owner)
    {
        ArgumentNullException.ThrowIfNull(stats);
        linesManager = owner;
        lineIndex = number;
        if (number > 1 && stats.BlockTime > 0)
        {
            isLineBlocked = true;
            secondsToUnlock = stats.BlockTime;
            unlockHardPrice = stats.HardBlockPrice;
        }

        line.SetupStats(stats, view);
        line.ShowLine();
        // Without a view the stats still apply, and only the pictures are left as they are.
        if (view is null)
        {
            return;
        }

        // The prestige level selects the picture set; 0 is used while no location is bound.
        var step = GameManager.currentLevelData?.prestigeLevel ?? 0;
        foreach (var renderer in linesRenderers)
        {
            renderer.Sprite = LineView.At(view.floorLines, step);
        }

        if (floorNumBack is not null)
        {
            floorNumBack.Sprite = LineView.At(view.floorNum, step);
        }

        foreach (var worker in workers)
        {
            worker.SetScissor(LineView.At(view.workScissor_t, step), LineView.At(view.workScissor_b, step));
        }
    }

    /// <summary>Binds the slot to its stored record and hands the line's manager slot its text and save action.</summary>
    public void SetLineData(Line record)
    {
        ArgumentNullException.ThrowIfNull(record);
        // The record is held by reference, so later changes to the lock properties land directly
        // in the data that gets saved.
        lineData = record;
        if (line.resourceSilo is not null)
        {
            line.resourceSilo.line = record;
        }

        line.SetManagerSaver(record.SetManagerStringJson, record.managerJson);
    }

    public void ActivateLine(bool activate, bool hidePipe)
    {
        // Returns before touching anything, so the slot keeps whatever it showed before.
        if (hidePipe || (lineIndex == 2 && Tutorial.IsTutorial()))
        {
            return;
        }

        // A level above 1 opens the line even if the record was never marked unlocked; a blocked
        // line at level 1 still needs IsUnlocked. Here activate chooses between the line (true)
        // and its sellers (false), while the blocked case below ignores it.
        if (!isLineBlocked || IsUnlocked || LineLevel > 1)
        {
            blockLine?.SetActive(false);
            seller?.SetActive(!activate);
            hardSeller?.SetActive(!activate);
            line.SetActive(activate);
            return;
        }

        seller?.SetActive(false);
        hardSeller?.SetActive(false);
        line.SetActive(false);
        blockLine?.SetActive(true);
        // Must come before LineBlockStatus, which compares this price with the player's cash to
        // enable the button.
        softPrice = line.baseStats.LinePrice;
        LineBlockStatus(IsLineWaiting);
    }

    public void SetMoveArrowEnable(bool on) => arrowButton?.SetActive(on);

    public void ResetLine(int level)
    {
        line.ResetResourceSilo();
        line.ResetController(level);
    }

    /// <summary>
    /// Resets only the stored state and the flag; the block appears on screen with the next
    /// ActivateLine.
    /// </summary>
    public void RestoreBlock()
    {
        BlockEndTime = GameClock.Now;
        isLineBlocked = true;
        IsUnlocked = false;
        IsLineWaiting = false;
    }

    /// <summary>
    /// The cash event is static and would otherwise keep calling this slot, and keep it in memory,
    /// after the scene is gone.
    /// </summary>
    protected override void OnDisable() => ListenToSoftCash(false);

    protected override void OnDestroy() => ListenToSoftCash(false);

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void ListenToSoftCash(bool on)
    {
        if (on == listensToSoftCash)
        {
            return;
        }

        listensToSoftCash = on;
        if (on)
        {
            PlayerData.OnPlayerSoftCashChange += OnSoftCashChange;
        }
        else
        {
            PlayerData.OnPlayerSoftCashChange -= OnSoftCashChange;
        }
    }

    private void OnSoftCashChange(double cash)
    {
        // Cash equal to the price is enough, matching UnlockByCash, which refuses only a higher
        // price.
        if (unlockByCashButton is not null)
        {
            unlockByCashButton.Interactable = softPrice <= cash;
        }
    }
}
