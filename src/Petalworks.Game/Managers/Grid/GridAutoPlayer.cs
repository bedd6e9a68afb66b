namespace Petalworks.Managers.Grid;

/// <summary>What a player does on the manager panel, for headless runs: fill empty slots from the stack, hire the rest
/// into the grid and merge every equal pair, all through the panel's own buttons and drops.</summary>
public sealed class GridAutoPlayer(ManagersController panel)
{
    /// <summary>One look at the panel; <paramref name="slots"/> are the slots worth a manager now (stages already bought).</summary>
    public void Act(IEnumerable<BaseManager> slots)
    {
        ArgumentNullException.ThrowIfNull(slots);
        var grid = panel.grid ?? throw new InvalidOperationException("The manager panel has no grid");
        foreach (var slot in slots)
        {
            if (!slot.Active && panel.ManagersStackCount > 0)
            {
                panel.OpenManagerPanel(slot);
                grid.BuyRandomManager();
                panel.CloseSkillsPanel();
            }
        }

        for (var waiting = panel.ManagersStackCount; waiting > 0 && grid.mergeEntities.Exists(c => c.IsEmpty); waiting--)
        {
            grid.BuyRandomManager();
        }

        MergePairs(grid);
    }

    // A merge can make a new equal pair anywhere, so the search starts over after each one.
    private static void MergePairs(MergeGrid grid)
    {
        while (MergeOnePair(grid))
        {
        }
    }

    private static bool MergeOnePair(MergeGrid grid)
    {
        var cells = grid.mergeEntities;
        for (var i = 0; i < cells.Count; i++)
        {
            for (var j = i + 1; j < cells.Count; j++)
            {
                if (cells[i].Mergable(cells[j]))
                {
                    cells[j].PlaceAt(cells[i].RootPosition);
                    grid.CheckNearest(cells[j]);
                    return true;
                }
            }
        }

        return false;
    }
}
