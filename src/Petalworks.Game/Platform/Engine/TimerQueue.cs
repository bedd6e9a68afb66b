namespace Petalworks.Platform.Engine;

/// <summary>Timed work kept sorted latest-first, so the earliest entry is popped from the end without shifting.</summary>
internal sealed class TimerQueue
{
    private readonly List<TimerEntry> items = [];

    /// <summary>The entries, latest first; removing from it keeps the order.</summary>
    public List<TimerEntry> Items => items;

    public void Add(in TimerEntry entry)
    {
        int lo = 0, hi = items.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (items[mid].CompareTo(entry) > 0)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        items.Insert(lo, entry);
    }

    public bool TryPop(double now, out TimerEntry entry)
    {
        var last = items.Count - 1;
        if (last < 0 || items[last].Due > now)
        {
            entry = default;
            return false;
        }

        entry = items[last];
        items.RemoveAt(last);
        return true;
    }

    public void Clear() => items.Clear();
}
