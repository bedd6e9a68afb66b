namespace Petalworks.Store.Ads;

/// <summary>The listeners a network reports to, each once, in the order they were added.</summary>
public sealed class AdNetworkListeners
{
    private readonly List<IAdNetworkListener> listeners = [];

    public void Add(IAdNetworkListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    // A copy, so a listener added during a report does not disturb it.
    public void Report(Action<IAdNetworkListener> report)
    {
        foreach (var listener in listeners.ToArray())
        {
            report(listener);
        }
    }
}
