/*
 * Plays the same scripted visit to the ad twice, differing only in the text the script waits for
 * before it closes the ad. Each case writes a save, runs the game as a child process on it, and
 * compares the boost's end time before and after. The folder is made anew for each case, so no
 * boost carries over.
 */
namespace Petalworks.Desktop.Tests.Window;

/// <summary>A rewarded ad of the simulated network watched through the window, from the boost panel's button.</summary>
[Collection(WindowCollection.Name)]
public sealed class AdTests(VirtualScreen screen) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-ads-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableTheory]
    [InlineData("Reward earned", true)]
    [InlineData("ADVERTISEMENT", false)]
    public void The_ad_boost_is_paid_only_when_the_ad_is_closed_after_its_countdown(string closeWhenShown, bool paid)
    {
        Skip.If(screen.Display is null, screen.SkipReason);
        var data = Path.Combine(folder, "data");
        PreparedSave.Write(data, softCash: 500, hardCash: 7);
        // Read before the game runs, as the game writes to the same data folder.
        var before = SavedGame.Read(screen, data).AdBoostEnd;
        var script = Path.Combine(folder, "script.txt");
        File.WriteAllText(script, $"""
            wait-ready
            wait 20
            tap-object OpenAdsBoost
            wait-text Watch Ad
            tap-object AdsBoosterPanel/WatchAd
            wait-text {closeWhenShown}
            tap-object AdScreen/Close
            wait 30
            quit
            """);
        var run = GameProcess.Run(screen.Display, screen.AlsaConfig, "--data-dir", data, "--script", script);

        // Checked before the save is read: a failed script would also leave the boost unchanged
        // and let the unpaid case pass for the wrong reason.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
        var after = SavedGame.Read(screen, data).AdBoostEnd;
        if (paid)
        {
            Assert.True(after > before, $"the boost still ends at {after}");
        }
        else
        {
            Assert.Equal(before, after);
        }
    }
}
