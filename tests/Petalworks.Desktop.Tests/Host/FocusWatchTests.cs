/*
 * Feeds FocusWatch a string of frames and records which callbacks it makes. The game counts as
 * active while focused and not minimised, and a callback is due when that state changes between
 * frames.
 */
using Petalworks.Desktop.Host;

namespace Petalworks.Desktop.Tests.Host;

public sealed class FocusWatchTests
{
    /// <summary>
    /// The first frame sets the starting state and calls nothing, so "FF TF" gives resume alone. In
    /// "TF FF FF TT TF" the middle frames are all inactive, so one pause is heard.
    /// </summary>
    [Theory]
    [InlineData("FF", "")]
    [InlineData("TF", "")]
    [InlineData("TF FF", "pause")]
    [InlineData("TF TT", "pause")]
    [InlineData("TF FF TF", "pause resume")]
    [InlineData("TF FF FF TT TF", "pause resume")]
    [InlineData("FF TF", "resume")]
    public void Pause_and_resume_follow_each_change_of_focus_or_minimising_once(string frames, string expected)
    {
        var heard = new List<string>();
        var watch = new FocusWatch(() => heard.Add("pause"), () => heard.Add("resume"));
        // Each frame: focused (T/F), minimised (T/F).
        foreach (var frame in frames.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            watch.Observe(frame[0] == 'T', frame[1] == 'T');
        }

        Assert.Equal(expected, string.Join(' ', heard));
    }
}
