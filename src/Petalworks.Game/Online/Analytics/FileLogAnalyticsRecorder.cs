/*
 * Turns each app event into one tab-separated line stamped by the game clock and appends it to the
 * log, opening and closing the file per call.
 */
using System.Globalization;
using System.Text.Json;
using Petalworks.Platform;

namespace Petalworks.Online.Analytics;

/// <summary>Appends every event as one line (time, name, JSON parameters) to a local file.</summary>
public sealed class FileLogAnalyticsRecorder(string path) : IAnalyticsRecorder
{
    public void Record(string eventName, IReadOnlyDictionary<string, string>? parameters)
    {
        // Null parameters are written as {}, so the third column is never blank.
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{GameClock.Now:yyyy-MM-dd HH:mm:ss}\t{eventName}\t{(parameters is null ? "{}" : JsonSerializer.Serialize(parameters))}{Environment.NewLine}");
        try
        {
            File.AppendAllText(path, line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A failed write loses this event only; the game goes on with a warning.
            DevLog.Warning($"An app event could not be recorded to {path}: {e.Message}");
        }
    }
}
