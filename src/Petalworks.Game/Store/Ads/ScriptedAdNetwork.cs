namespace Petalworks.Store.Ads;

/// <summary>
/// An ad network for tests: the test says whether an ad is ready and how the next show ends. Shows end at once with
/// <see cref="NextResult"/>, or, while <see cref="HoldResults"/> is set, wait until the test calls <see cref="Finish"/>.
/// Readiness stays as set; a show while not ready fails, as a real network's does.
/// </summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    private readonly AdNetworkListeners listeners = new();
    private readonly Queue<string> held = new();

    public bool IsSupported { get; set; } = true;

    public bool IsInitialized { get; private set; }

    public string? GameId { get; private set; }

    public bool? TestMode { get; private set; }

    public bool Ready { get; set; } = true;

    public AdShowResult NextResult { get; set; } = AdShowResult.Finished;

    public bool HoldResults { get; set; }

    /// <summary>How many shows were asked for, ready or not.</summary>
    public int Shown { get; private set; }

    public void AddListener(IAdNetworkListener listener) => listeners.Add(listener);

    public void Initialize(string gameId, bool testMode)
    {
        GameId = gameId;
        TestMode = testMode;
        IsInitialized = true;
    }

    public bool IsReady(string placementId) => Ready;

    public void Show(string placementId)
    {
        Shown++;
        if (!Ready)
        {
            ReportError("No ad is ready for placement '" + placementId + "'");
            ReportFinish(placementId, AdShowResult.Failed);
            return;
        }

        listeners.Report(l => l.OnAdsDidStart(placementId));
        if (HoldResults)
        {
            held.Enqueue(placementId);
            return;
        }

        ReportFinish(placementId, NextResult);
    }

    /// <summary>Ends the oldest held show.</summary>
    public void Finish(AdShowResult result)
    {
        if (!held.TryDequeue(out var placementId))
        {
            throw new InvalidOperationException("No ad is being shown.");
        }

        ReportFinish(placementId, result);
    }

    public void ReportReady(string placementId)
    {
        Ready = true;
        listeners.Report(l => l.OnAdsReady(placementId));
    }

    public void ReportFinish(string placementId, AdShowResult result) => listeners.Report(l => l.OnAdsDidFinish(placementId, result));

    public void ReportError(string message) => listeners.Report(l => l.OnAdsDidError(message));
}
