using Petalworks.Online.Analytics;

namespace Petalworks.Online.Social;

/// <summary>The app-events wrapper. A request made while no instance exists does nothing.</summary>
public sealed class FacebookController
{
    private const string RewardedVideoWatched = "rewarded_video_watched";

    private readonly IAnalyticsRecorder recorder;
    private bool initialized;

    public FacebookController(IAnalyticsRecorder recorder)
    {
        this.recorder = recorder;
        Instance ??= this;
    }

    public static FacebookController? Instance { get; private set; }

    public static bool IsInited => Instance is { initialized: true };

    /// <summary>Initialises the app-events service, as the scene object does when it starts.</summary>
    public void Start() => initialized = true;

    public void Destroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void PaymentStatus(string status) => Send("Payment status", status, "payment status of user");

    public void LogCustomEvent(string eventName, string text) => Send(eventName, text, "");

    public void RewardedVideoWatchFinishEvent() => Send("fb_mobile_spent_credits", RewardedVideoWatched, RewardedVideoWatched);

    public void RewardedVideoCustomEvent(string type) => Send("Rewarded Video Custom", type, RewardedVideoWatched);

    private static Dictionary<string, string> P(string content, string description) => new(StringComparer.Ordinal)
    {
        ["fb_content_id"] = content,
        ["fb_description"] = description,
        ["fb_success"] = "1",
    };

    // Ordinary events go out only once the service is initialised.
    private void Send(string eventName, string content, string description)
    {
        if (initialized)
        {
            recorder.Record(eventName, P(content, description));
        }
    }

    /// <summary>An event with a number to sum (a merge with the level it reached).</summary>
    public void LogEvent(string eventName, int valueToSum)
    {
        if (initialized)
        {
            recorder.Record(eventName, new Dictionary<string, string>(StringComparer.Ordinal)
            {
                ["valueToSum"] = valueToSum.ToString(System.Globalization.CultureInfo.InvariantCulture),
            });
        }
    }
}
