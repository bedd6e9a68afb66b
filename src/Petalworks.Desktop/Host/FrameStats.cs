using System.Globalization;

namespace Petalworks.Desktop.Host;

/// <summary>Frame times of a measured run and what they add up to: median, 99th percentile, worst, and the start-up milestones.</summary>
internal sealed class FrameStats(int frames)
{
    private readonly List<double> times = new(frames);
    private readonly List<double> updates = new(frames);
    private int collectionsAtStart;

    public bool Full => times.Count >= frames;

    public TimeSpan? FirstFrame { get; set; }

    public TimeSpan? Ready { get; set; }

    /// <summary>One frame: all of it, and the part the game's update took.</summary>
    public void Add(TimeSpan frame, TimeSpan update)
    {
        if (times.Count == 0)
        {
            collectionsAtStart = GC.CollectionCount(0);
        }

        times.Add(frame.TotalMilliseconds);
        updates.Add(update.TotalMilliseconds);
    }

    /// <summary>The value below which the given share of frames fall (nearest rank).</summary>
    public static double Percentile(IReadOnlyList<double> sorted, double share) =>
        sorted.Count == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];

    public string Report(int width, int height)
    {
        var sorted = times.Order().ToList();
        var median = Percentile(sorted, 0.5);
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return string.Create(CultureInfo.InvariantCulture, $"""
            frames measured: {sorted.Count} at {width}x{height}
            frame time (update + draw + present): median {median:F2} ms, p99 {Percentile(sorted, 0.99):F2} ms, worst {(sorted.Count > 0 ? sorted[^1] : 0):F2} ms, mean {(sorted.Count > 0 ? sorted.Average() : 0):F2} ms
            of which the game's update: median {Percentile([.. updates.Order()], 0.5):F2} ms, p99 {Percentile([.. updates.Order()], 0.99):F2} ms
            garbage collections while measured: {GC.CollectionCount(0) - collectionsAtStart}
            frames per second at the median: {(median > 0 ? 1000 / median : 0):F0}
            launch to first drawn frame: {FirstFrame?.TotalMilliseconds ?? 0:F0} ms; launch to the location drawn: {Ready?.TotalMilliseconds ?? 0:F0} ms
            resident memory: peak {process.PeakWorkingSet64 / 1048576.0:F0} MiB, now {process.WorkingSet64 / 1048576.0:F0} MiB
            """);
    }
}
