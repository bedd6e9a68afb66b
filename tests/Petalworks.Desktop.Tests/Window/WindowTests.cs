/*
 * Starts the built game as a separate process and judges it from outside, by exit code, error text
 * and the files it leaves in its data folder. The tests share the collection's virtual screen.
 * Those that need a window skip when no display could be had, while the bad-argument and
 * no-display cases run regardless, since they expect the game to stop early.
 */
namespace Petalworks.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class WindowTests(VirtualScreen screen) : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the preferences or log of
    /// another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableFact]
    public void The_data_folder_gets_the_preferences_and_the_log()
    {
        Skip.If(screen.Display is null, screen.SkipReason);
        // Neither level of this path exists yet, so the run also proves that the game creates
        // missing parent folders.
        var data = Path.Combine(folder, "new", "data");
        var run = GameProcess.Run(screen.Display, screen.AlsaConfig, "--screenshot", Path.Combine(folder, "s.png"), "--frames", "1", "--data-dir", data);

        Assert.Equal(0, run.ExitCode);
        Assert.True(File.Exists(Path.Combine(data, "preferences.json")));
        var log = File.ReadAllText(Path.Combine(data, "petalworks.log"));
        Assert.Contains("Start-up: ready in", log, StringComparison.Ordinal);
        Assert.Contains("Screenshot written", log, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void Asked_to_close_the_game_quits_cleanly_and_remembers_the_window_size()
    {
        Skip.If(screen.Display is null, screen.SkipReason);
        var data = Path.Combine(folder, "play");
        var game = GameProcess.Start(screen.Display, screen.AlsaConfig, "--data-dir", data, "--size", "600x1000");
        var log = Path.Combine(data, "petalworks.log");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Waits until the log reports start-up, the game exits, or a minute passes; terminating
        // earlier could hit a game that is not yet ready to quit cleanly. WaitForExit(100) serves
        // as the pause between polls and returns early if the process dies.
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("Start-up: ready", StringComparison.Ordinal)) && !game.HasExited && clock.Elapsed < TimeSpan.FromMinutes(1))
        {
            game.WaitForExit(100);
        }

        GameProcess.Terminate(game);
        var run = GameProcess.Finish(game);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
        var preferences = File.ReadAllText(Path.Combine(data, "preferences.json"));
        Assert.Contains("\"WindowWidth\":\"600\"", preferences, StringComparison.Ordinal);
        Assert.Contains("\"WindowHeight\":\"1000\"", preferences, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--size 10x10", "--size 10x10 is out of range")]
    [InlineData("--bloom", "unknown option '--bloom'")]
    [InlineData("simulate --minutes x", "--minutes needs a number of game minutes")]
    [InlineData("--screenshot /no/such/folder/shot.png", "the folder '/no/such/folder' does not exist")]
    public void Bad_arguments_exit_with_2_and_say_why(string args, string message)
    {
        // Splitting at spaces turns "--size 10x10" into two arguments, so a case cannot hold an
        // argument that itself contains a space.
        var run = GameProcess.Run(screen.Display, screen.AlsaConfig, ["--data-dir", Path.Combine(folder, "d"), .. args.Split(' ')]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(":4242")]
    [InlineData("")]
    public void Without_a_display_the_game_says_so_and_exits_with_1(string display)
    {
        var run = GameProcess.Run(display, screen.AlsaConfig, "--data-dir", Path.Combine(folder, "d"));

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("petalworks: no display", run.Error, StringComparison.Ordinal);
    }
}
