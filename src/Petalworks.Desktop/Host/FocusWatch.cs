namespace Petalworks.Desktop.Host;

/// <summary>Turns the window's focus and minimised state into pause and resume, each raised once per change.</summary>
/// <remarks>The state seen in the first frame is taken as it is, so a window that opens unfocused does not pause at once.</remarks>
internal sealed class FocusWatch(Action pause, Action resume)
{
    private bool? active;

    public void Observe(bool focused, bool minimised)
    {
        var now = focused && !minimised;
        if (active is { } was && was != now)
        {
            (now ? resume : pause)();
        }

        active = now;
    }
}
