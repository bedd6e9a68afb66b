using System.Runtime.InteropServices;

namespace Petalworks.Desktop.Host;

/// <summary>Turns Ctrl+C, a hang-up and a polite kill into an ordinary close, so the game still says goodbye and saves.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];
    private volatile bool requested;

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, Handle));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every system knows every signal; the window's close button still works.
            }
        }
    }

    /// <summary>True once a signal asked the game to close; read by the frame loop on the main thread.</summary>
    public bool Requested => requested;

    public void Dispose() => registrations.ForEach(r => r.Dispose());

    private void Handle(PosixSignalContext context)
    {
        context.Cancel = true;
        requested = true;
    }
}
