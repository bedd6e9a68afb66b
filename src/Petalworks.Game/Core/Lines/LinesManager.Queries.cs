namespace Petalworks.Core.Lines;

public partial class LinesManager
{
    /// <summary>The number of bought lines, counted in line order.</summary>
    public int GetLastLineBuyIndex()
    {
        var count = 0;
        var counted = 0;
        foreach (var slot in lines)
        {
            if (slot.Active && slot.LineIndex > counted)
            {
                count++;
                counted = slot.LineIndex;
            }
        }

        return count;
    }

    /// <summary>The number of leading slots, from line 1, that are bought.</summary>
    public int GetMaxLineIndex()
    {
        var count = 0;
        while (count < lines.Count && lines[count].LineLevel >= 1)
        {
            count++;
        }

        return count;
    }

    /// <summary>The last bought line's capacity at its level, without the prestige multiplier.</summary>
    public double GetLasLineCurrentCashIncome()
    {
        var number = GetLastLineBuyIndex();
        var slot = lines.Find(candidate => candidate.LineIndex == number);
        if (slot is null || slot.LineLevel < 1)
        {
            return 0;
        }

        var table = slot.line.baseStats.LineStats;
        return table.Count >= slot.LineLevel ? table[slot.LineLevel - 1].income : 0;
    }

    /// <summary>The flower pictures of the bought lines in line order; rebuilt only when the count of bought lines changed.</summary>
    public IReadOnlyList<string> GetAvailableFlowersSprites()
    {
        var bought = 0;
        foreach (var slot in lines)
        {
            if (slot.Active)
            {
                bought++;
            }
        }

        if (bought != flowersSpritesList.Count)
        {
            flowersSpritesList.Clear();
            foreach (var slot in lines)
            {
                if (slot.Active)
                {
                    flowersSpritesList.Add(slot.FlowerSprite);
                }
            }
        }

        return flowersSpritesList;
    }
}
