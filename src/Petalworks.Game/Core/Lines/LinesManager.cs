/*
 * Keeps a location's line slots in step with their levels. Start sets up each slot with its stats,
 * subscribes to its line's purchase event, gathers the silos and then runs RefreshLines, which
 * sorts the slots into bought, next to buy and further away. The lists lines and linesStats are
 * read by the same index, so they must be filled in line order before Start, with a stats entry
 * for each slot. ResetAllLinesWithout and RestoreBlocks only pass the change to the slots; the
 * count of bought lines is renewed by RefreshLines.
 */
using Petalworks.Core.Controllers;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Workers;
using Petalworks.Platform.Engine;

namespace Petalworks.Core.Lines;

/// <summary>Owns the line slots: offers the next line, re-announces purchases and answers questions about bought lines.</summary>
public partial class LinesManager : SceneObject
{
    /// <summary>Slots whose block returns with a prestige reset.</summary>
    public static readonly int[] BlockedSlots = [6, 11, 16, 21, 26];

    public List<LineHolder> lines = [];
    public List<LineController> lineControllers = [];
    public List<BaseStats> linesStats = [];
    public GameManager? gm;
    public LineView? lineView;
    public SceneObject? goToLastActiveLineButton;
    public bool isLinesReady;
    public int activeLinesCount;
    public List<string> flowersSpritesList = [];

    private readonly List<ResourcesSilo> liftPositions = [];

    public event Action<int>? OnLineBuyEvent;

    public event Action<double>? OnLineBlockDisableEvent;

    public IReadOnlyList<LineController> Lines => lineControllers;

    public IReadOnlyList<LineHolder> LinesHolders => lines;

    public List<BaseStats> LineStats
    {
        get => linesStats;
        set => linesStats = value;
    }

    public LineView? LineView
    {
        set => lineView = value;
    }

    public int ActiveLinesCount => activeLinesCount;

    /// <summary>The silos of all slots in line order, for the lift.</summary>
    public IReadOnlyList<ResourcesSilo> ResLiftPositions => liftPositions;

    public bool IsManagersReady() => isLinesReady;

    public void RefreshLines()
    {
        // Past location 0 the first line needs no purchase: it is raised to level 1 here so that
        // the loop below counts it as bought.
        if (GameManager.CurrentLocationId > 0 && lines.Count > 0 && lines[0].LineLevel == 0)
        {
            lines[0].LineLevel = 1;
        }

        activeLinesCount = 0;
        // Index of the last bought slot so far; the slot right after it is the one on offer.
        // Starting at -1 lets location 0 offer its very first slot. Levels 3, 1, 0, 0 activate
        // slots 0 and 1, offer slot 2 and leave slot 3 to the last branch.
        var last = GameManager.CurrentLocationId > 0 ? 0 : -1;
        for (var i = 0; i < lines.Count; i++)
        {
            var slot = lines[i];
            if (slot.LineLevel > 0)
            {
                activeLinesCount++;
                slot.ActivateLine(true, false);
                slot.SetMoveArrowEnable(i == lines.Count - 1);
                if (i > 3)
                {
                    goToLastActiveLineButton?.SetActive(true);
                }

                last = i;
            }
            else if (i == last + 1)
            {
                slot.ActivateLine(false, false);
                slot.SetMoveArrowEnable(i >= 5);
            }
            else
            {
                slot.ActivateLine(false, true);
                slot.SetMoveArrowEnable(false);
            }
        }

        isLinesReady = true;
    }

    public void LineBlockDisabled(int lineNumber) => OnLineBlockDisableEvent?.Invoke(lineNumber);

    public void TriggerOnLineBuyEvent(int lineNumber) => OnLineBuyEvent?.Invoke(lineNumber);

    /// <summary>Prestige: walking from the last slot, the first <paramref name="count"/> slots return to level 1, the rest to 0.</summary>
    public void ResetAllLinesWithout(int count)
    {
        for (var i = lines.Count - 1; i >= 0; i--)
        {
            // With 30 slots and a count of 3, indexes 29 down to 3 get level 0 and indexes 2 to 0
            // get level 1.
            lines[i].ResetLine(i < count ? 1 : 0);
        }
    }

    public void RestoreBlocks()
    {
        foreach (var number in BlockedSlots)
        {
            // Numbers start at 1 and a shorter location skips those it lacks: with 10 lines only
            // number 6 applies, at index 5.
            if (number <= lines.Count)
            {
                lines[number - 1].RestoreBlock();
            }
        }
    }

    protected override void Start()
    {
        liftPositions.Clear();
        for (var i = 0; i < lines.Count; i++)
        {
            var slot = lines[i];
            slot.SetupLine(linesStats[i], lineView, i + 1, this);
            slot.line.OnLineBuyEvent += TriggerOnLineBuyEvent;
            slot.SetActive(true);
            // A slot without a silo is left out, so positions in this list follow line order but
            // need not equal line numbers.
            if (slot.ResourcesSilo is { } silo)
            {
                liftPositions.Add(silo);
            }
        }

        GetAvailableFlowersSprites();
        RefreshLines();
    }

    protected override void OnDestroy()
    {
        foreach (var slot in lines)
        {
            slot.line.OnLineBuyEvent -= TriggerOnLineBuyEvent;
        }
    }
}
