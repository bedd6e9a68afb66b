using System.Globalization;
using Petalworks.Online.Analytics;

namespace Petalworks.Core.Services;

/// <summary>The app events of the production core, sent to the process's analytics recorder when one is installed.</summary>
public static class GameAnalytics
{
    public static IAnalyticsRecorder? Recorder { get; set; }

    public static void LogLineBuyPurchase(int lineIndex, bool isHard) =>
        Send("Line Buy " + Number(lineIndex), "taken", "Hard: " + (isHard ? "True" : "False"));

    /// <summary>Whether it was paid with hard cash is not sent.</summary>
    public static void LogLineUnlockPurchase(int lineIndex, bool isHard) =>
        Send("Line Unlock", "taken", "Line " + Number(lineIndex));

    public static void LogOfflineIncomeEvent(string adsStatus) => Send("Offline Income Ads Status", "ads status", adsStatus);

    public static void LogCustomEvent(string eventName) => Recorder?.Record(eventName, null);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Send(string eventName, string key, string value) =>
        Recorder?.Record(eventName, new Dictionary<string, string> { [key] = value });
}
