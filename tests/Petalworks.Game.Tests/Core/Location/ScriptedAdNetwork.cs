using Petalworks.Store.Ads;

namespace Petalworks.Tests.Core.Location;

/// <summary>An ad network whose every ad ends as the test says.</summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    public bool Ready { get; set; } = true;

    public AdShowResult NextResult { get; set; } = AdShowResult.Finished;

    public int Shown { get; private set; }

    public bool IsInitialized => true;

    public bool IsReady(string placementId) => Ready;

    public void Show(string placementId, Action<AdShowResult> onResult)
    {
        Shown++;
        onResult(NextResult);
    }
}
