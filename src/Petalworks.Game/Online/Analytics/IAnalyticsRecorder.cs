namespace Petalworks.Online.Analytics;

/// <summary>Where app events go: the desktop records them to a local log, tests keep them in memory.</summary>
public interface IAnalyticsRecorder
{
    void Record(string eventName, IReadOnlyDictionary<string, string>? parameters);
}
