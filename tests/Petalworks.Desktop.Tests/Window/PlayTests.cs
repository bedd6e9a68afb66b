/*
 * Drives the real game process with small scripts and judges it by exit code, error text,
 * screenshot and save. Play writes the script and waits for the game to end; the focus test uses
 * GameProcess.Start instead, because it has to read the save while the game is still running,
 * through Poll. Tests that need a window are skipped without a display, while the script mistakes
 * are checked everywhere. All files of a test live in its own folder, deleted afterwards.
 */
namespace Petalworks.Desktop.Tests.Window;

/// <summary>Location 0 played through the window with scripted input, checked on the picture and in the save.</summary>
[Collection(WindowCollection.Name)]
public sealed class PlayTests(VirtualScreen screen) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-play-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableFact]
    public void Buying_the_first_line_and_a_level_through_the_window_reaches_the_save()
    {
        Skip.If(screen.Display is null, screen.SkipReason);
        var data = Path.Combine(folder, "data");
        PreparedSave.Write(data, softCash: 500, hardCash: 7);
        var shot = Path.Combine(folder, "bought.png");
        var run = Play(data, $"""
            wait-ready
            wait 20
            tap-object Line_1/Seller/Button
            wait 20
            tap-object Line_1/LineController/LevelButton
            wait 20
            tap-object UpgradePanel/Card/LevelUp
            wait 20
            screenshot {shot}
            back
            wait 20
            quit
            """);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
        var save = SavedGame.Read(screen, data);
        // Two is the level after one purchase of the line and one level-up; LineLevels[0] belongs
        // to Line_1, and the other lines must stay at 0.
        Assert.Equal(2, save.LineLevels[0]);
        Assert.All(save.LineLevels.Skip(1), level => Assert.Equal(0, level));
        // The line costs 10 and its second level 1; customers may have paid for flowers since.
        Assert.InRange(save.SoftCash, 489, 5000);
        Assert.True(File.Exists(shot));
    }

    [SkippableFact]
    public void Losing_focus_saves_at_once_so_a_crash_afterwards_loses_nothing()
    {
        Skip.If(screen.Display is null, screen.SkipReason);
        var data = Path.Combine(folder, "data");
        var file = Path.Combine(folder, "script.txt");
        // The long wait after pause keeps the game from reaching the script's end, so no ordinary
        // exit can write the save in its place.
        File.WriteAllText(file, "wait-ready\nwait 20\ntap-object Line_1/Seller/Button\nwait 900\npause\nwait 100000\n");
        var game = GameProcess.Start(screen.Display, screen.AlsaConfig, "--data-dir", data, "--script", file);
        try
        {
            // Buying writes the save with the session's start; going to the background writes it again with the leaving time.
            var bought = Poll(game, data, save => save.LineLevels is [1, ..]);
            Assert.NotNull(bought);
            // The first save already shows the bought line, so only a LastSession more than a
            // second later proves that a second write took place.
            var left = Poll(game, data, save => save.LastSession > bought.LastSession.AddSeconds(1));
            Assert.True(left is { LineLevels: [1, ..] }, "the game in the background did not write its save");
        }
        finally
        {
            // Kill gives the game no chance to save on the way out. Waiting for the exit lets go
            // of the data folder before Dispose deletes it.
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }
    }

    [SkippableTheory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void The_location_is_drawn_whole_with_the_purse_in_the_top_bar(int width, int height)
    {
        Skip.If(screen.Display is null, screen.SkipReason);
        var data = Path.Combine(folder, "data");
        PreparedSave.Write(data, softCash: 123_456, hardCash: 42);
        var shot = Path.Combine(folder, "location.png");
        var run = Play(data, $"""
            wait-ready
            wait 60
            screenshot {shot}
            quit
            """, "--size", $"{width}x{height}");

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
        var png = PngImage.Read(File.ReadAllBytes(shot));
        Assert.Equal((width, height), (png.Width, png.Height));
        var colours = Enumerable.Range(0, width * height).Select(i => (png.Rgb[i * 3], png.Rgb[(i * 3) + 1], png.Rgb[(i * 3) + 2])).Distinct().Count();
        // A blank or flat picture has few colours, so a high count stands for a drawn location
        // without comparing against a stored image.
        Assert.True(colours > 3000, $"only {colours} distinct colours: is the location drawn?");

        // The bar is dark across the top, and the soft cash amount is white text on it beside the coin.
        var s = width / 1080f;
        // Positions are given for a 1080-wide picture and scaled by s: at width 540, s is 0.5 and
        // row 120 becomes row 60. More than 60% of that row must be dark, which leaves room for
        // icons and text.
        var dark = Enumerable.Range(0, width).Count(x => png[x, (int)(120 * s)] is { R: < 110, G: < 100, B: < 120 });
        Assert.True(dark > width * 0.6, $"the top bar is not there ({dark} of {width} pixels dark)");
        var text = 0;
        // The box beside the coin is x 125 to 500 and y 140 to 220 at full size; at width 540 it
        // is x 62 to 250 and y 70 to 110.
        for (var y = (int)(140 * s); y < (int)(220 * s); y++)
        {
            for (var x = (int)(125 * s); x < (int)(500 * s); x++)
            {
                text += png[x, y] is { R: > 235, G: > 230, B: > 220 } ? 1 : 0;
            }
        }

        // A pixel count grows with the area, hence s twice: 400 white pixels at width 1080, but
        // 100 at width 540.
        Assert.True(text > 400 * s * s, $"no amount beside the coin ({text} white pixels)");
    }

    /// <summary>
    /// A plain Theory, with no skip: the script is refused before a window is needed, so these
    /// cases run without a display.
    /// </summary>
    [Theory]
    [InlineData("hop 3", "line 1: cannot read 'hop 3'")]
    [InlineData("wait 5\ntap 10", "line 2: cannot read 'tap 10'")]
    [InlineData("wait-text", "line 1: cannot read 'wait-text'")]
    public void A_script_with_a_mistake_is_refused_before_the_window_opens(string script, string message)
    {
        var file = Path.Combine(folder, "bad.txt");
        File.WriteAllText(file, script);
        var run = GameProcess.Run(screen.Display, screen.AlsaConfig, "--data-dir", Path.Combine(folder, "d"), "--script", file);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Error, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void A_script_that_taps_what_is_not_there_fails_and_says_which_line()
    {
        Skip.If(screen.Display is null, screen.SkipReason);
        var run = Play(Path.Combine(folder, "data"), "wait-ready\ntap-object Line_1/NoSuchButton\nquit");

        Assert.Equal(Desktop.Cli.ExitCodes.Failed, run.ExitCode);
        Assert.Contains("script line 2: no live object 'Line_1/NoSuchButton'", run.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Rereads the save until the condition holds and returns that save. Null means the game exited
    /// or a minute passed first, so callers must check for it.
    /// </summary>
    private SavedGame? Poll(System.Diagnostics.Process game, string data, Func<SavedGame, bool> until)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!game.HasExited && clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            // The file may not be there yet, as the game writes it only at some point after
            // starting, so its existence is tested before reading.
            if (File.Exists(Path.Combine(data, "player.data")) && SavedGame.Read(screen, data) is { } save && until(save))
            {
                return save;
            }

            // Serves as a pause of up to 300 milliseconds between reads that ends early if the
            // game exits.
            game.WaitForExit(300);
        }

        return null;
    }

    /// <summary>
    /// Blocks until the game ends, so the script must finish with quit or fail; otherwise
    /// GameProcess stops it at its time limit. Extra arguments go after the common ones.
    /// </summary>
    private GameRun Play(string data, string script, params string[] more)
    {
        var file = Path.Combine(folder, "script.txt");
        File.WriteAllText(file, script);
        return GameProcess.Run(screen.Display, screen.AlsaConfig, ["--data-dir", data, "--script", file, .. more]);
    }
}
