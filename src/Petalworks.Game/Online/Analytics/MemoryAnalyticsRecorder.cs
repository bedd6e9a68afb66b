/*
 * Collects events in memory in call order; Events is a live view of the same list, so later
 * records show up in it.
 */
namespace Petalworks.Online.Analytics;

/// <summary>Keeps every recorded event in order.</summary>
public sealed class MemoryAnalyticsRecorder : IAnalyticsRecorder
{
    private readonly List<RecordedEvent> events = [];

    public IReadOnlyList<RecordedEvent> Events => events;

    public void Record(string eventName, IReadOnlyDictionary<string, string>? parameters) => events.Add(new RecordedEvent(eventName, parameters));
}
