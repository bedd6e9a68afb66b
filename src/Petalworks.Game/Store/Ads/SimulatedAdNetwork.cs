using System.Collections;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Store.Ads;

/// <summary>
/// An ad network that runs inside the game, for the desktop: after initialising it loads an ad per placement, which
/// is ready after <see cref="FillDelaySeconds"/> with a chance of <see cref="FillRate"/> (no fill reports an error
/// and tries again). Showing opens an <see cref="AdScreen"/> with the next of our own ads in turn; closing it reports
/// finished or skipped and loads the next.
/// Its timers run on a kept scene object in real time, so every report arrives on the main thread inside a frame.
/// </summary>
public sealed class SimulatedAdNetwork : IAdNetwork
{
    public const float DefaultFillDelaySeconds = 3f;
    public const int DefaultCountdownSeconds = 5;

    private readonly AdNetworkListeners listeners = new();
    private readonly HashSet<string> ready = new(StringComparer.Ordinal);
    private SceneObject? runner;
    private int adsShown;

    public SimulatedAdNetwork(
        float fillDelaySeconds = DefaultFillDelaySeconds,
        float fillRate = 1f,
        int countdownSeconds = DefaultCountdownSeconds,
        IReadOnlyList<string>? placements = null)
    {
        if (!float.IsFinite(fillDelaySeconds) || fillDelaySeconds < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(fillDelaySeconds), fillDelaySeconds, "The fill delay is a finite number of seconds, 0 or more.");
        }

        if (!(fillRate >= 0f && fillRate <= 1f))
        {
            throw new ArgumentOutOfRangeException(nameof(fillRate), fillRate, "The fill rate is a chance from 0 to 1.");
        }

        ArgumentOutOfRangeException.ThrowIfNegative(countdownSeconds);
        FillDelaySeconds = fillDelaySeconds;
        FillRate = fillRate;
        CountdownSeconds = countdownSeconds;
        Placements = placements ?? ["rewardedVideo"];
    }

    public float FillDelaySeconds { get; }

    /// <summary>The chance that a load finds an ad.</summary>
    public float FillRate { get; }

    /// <summary>How long an ad must play before closing it counts as watched.</summary>
    public int CountdownSeconds { get; }

    /// <summary>The placements configured on the network's side; only these load ads.</summary>
    public IReadOnlyList<string> Placements { get; }

    public bool IsSupported => true;

    public bool IsInitialized { get; private set; }

    /// <summary>The ad on screen, or null.</summary>
    public AdScreen? Screen { get; private set; }

    public void AddListener(IAdNetworkListener listener) => listeners.Add(listener);

    public void Initialize(string gameId, bool testMode)
    {
        ArgumentException.ThrowIfNullOrEmpty(gameId);
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        runner = SceneObject.Instantiate<SceneObject>("Simulated ad network");
        SceneObject.DontDestroyOnLoad(runner);
        foreach (var placement in Placements)
        {
            runner.StartCoroutine(Load(placement));
        }
    }

    public bool IsReady(string placementId) => ready.Contains(placementId);

    public void Show(string placementId)
    {
        var refused = !IsInitialized ? "the network is not initialised"
            : Screen is not null ? "another ad is on screen"
            : !ready.Remove(placementId) ? "no ad is ready"
            : null;
        if (refused is not null)
        {
            listeners.Report(l => l.OnAdsDidError("Cannot show an ad for placement '" + placementId + "': " + refused));
            listeners.Report(l => l.OnAdsDidFinish(placementId, AdShowResult.Failed));
            return;
        }

        var ad = SimulatedAd.All[adsShown++ % SimulatedAd.All.Count];
        Screen = AdScreen.Open(ad, CountdownSeconds, result => Closed(placementId, result));
        listeners.Report(l => l.OnAdsDidStart(placementId));
    }

    private void Closed(string placementId, AdShowResult result)
    {
        Screen = null;
        listeners.Report(l => l.OnAdsDidFinish(placementId, result));
        if (runner is { IsDestroyed: false })
        {
            runner.StartCoroutine(Load(placementId));
        }
    }

    // Chance is drawn only when the outcome is in doubt, so a certain fill leaves the game's random sequence alone.
    private bool Fills() => FillRate >= 1f || (FillRate > 0f && GameRandom.Value < FillRate);

    private IEnumerator Load(string placementId)
    {
        while (true)
        {
            yield return new WaitForSecondsRealtime(FillDelaySeconds);
            if (Fills())
            {
                ready.Add(placementId);
                listeners.Report(l => l.OnAdsReady(placementId));
                yield break;
            }

            listeners.Report(l => l.OnAdsDidError("No ad to fill placement '" + placementId + "'; trying again"));
        }
    }
}
