using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Platform.Engine;

/// <summary>A fresh engine on a headless host for each test, and a log for probes to write to.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    protected List<string> Log { get; } = [];

    public void Dispose() => Host.Dispose();

    /// <summary>Creates a probe writing to <see cref="Log"/>.</summary>
    protected Probe Create(string name, Action<Probe>? setup = null, SceneObject? parent = null) =>
        SceneObject.Instantiate<Probe>(name, parent, p =>
        {
            p.Log = Log;
            setup?.Invoke(p);
        });
}
