/*
 * Plays the game headless with fixed frame steps and reports its progress as text or JSON rows.
 * Run parses the options, picks the data folder and turns expected failures into exit codes, while
 * Simulate owns the host and session for the length of one run. Its inner loop places managers and
 * lets the player act before stepping a batch of frames, and its outer loop writes a row. The
 * game, player and manager objects belong together and are replaced as a set when a prestige
 * purchase restarts the game.
 */
using System.Diagnostics;
using Petalworks.Boosters;
using Petalworks.Core.GameLoop;
using Petalworks.Locations;
using Petalworks.Online.Analytics;
using Petalworks.Persistence.Records;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Core.Simulation;

/// <summary>Plays location 0 without a window and prints how it grows, a row per game minute.</summary>
public static class SimulateCommand
{
    /// <summary>Game seconds of one simulated frame.</summary>
    public const float FrameSeconds = 0.05f;

    /// <summary>The player looks at the location this often (game seconds).</summary>
    public const float PlayerPeriod = 0.5f;

    /// <summary>Runs the command; returns the process exit code (0 done, 2 bad options, 1 a failure).</summary>
    public static int Run(IReadOnlyList<string> args, string? dataDir, TextWriter stdout, TextWriter stderr)
    {
        ArgumentNullException.ThrowIfNull(stdout);
        ArgumentNullException.ThrowIfNull(stderr);
        var options = SimulateOptions.Parse(args, out var error);
        if (options is null)
        {
            stderr.WriteLine("simulate: " + error);
            stderr.WriteLine(SimulateOptions.Usage);
            return 2;
        }

        // Without a data folder the run plays in a fresh temporary one, which the finally block
        // deletes after success and failure alike.
        var folder = dataDir ?? Directory.CreateTempSubdirectory("petalworks-simulate-").FullName;
        try
        {
            var contentFolder = ContentFolder.Locate();
            Simulate(options, folder, ContentPack.Load(contentFolder), LocationContent.Load(contentFolder, 0), dataDir is not null, stdout);
            return 0;
        }
        catch (Exception e) when (e is ContentException or IOException or UnauthorizedAccessException or TimeoutException)
        {
            stderr.WriteLine("simulate: " + e.Message);
            return 1;
        }
        finally
        {
            // Simulate has returned or thrown by now, so its using declarations have already
            // disposed the session and host that worked in this folder.
            if (dataDir is null)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static void Simulate(SimulateOptions options, string folder, ContentPack content, LocationBase location, bool saveBack, TextWriter stdout)
    {
        var wall = Stopwatch.StartNew();
        // Seeding comes before the host and session are created, so random draws made while the
        // location starts already follow the seed.
        GameRandom.Seed(options.Seed);
        // The run starts at the present moment, so a saved game continues from when it was saved.
        using var host = new HeadlessHost(GameClock.LocalNow, GameClock.Provider.LocalTimeZone);
        using var session = LocationSession.Start(host, folder, content, location, new MemoryAnalyticsRecorder());
        var game = session.Game;
        var player = new GreedyPlayer(game);
        var earned = new EarnedCash();
        var managers = options.Managers ? new ManagerHiring(game) : null;
        if (!options.Json)
        {
            stdout.WriteLine(options.Prestige ? SimulationRow.PrestigeHeader : SimulationRow.Header);
        }

        var minutes = (int)Math.Ceiling(options.Minutes);
        // 0.5 / 0.05 gives 10 frames per look; rounding absorbs the inexact float constants, where
        // a plain cast could lose a frame.
        var stepsPerLook = (int)Math.Round(PlayerPeriod / FrameSeconds);
        var looksPerMinute = (int)Math.Round(60 / PlayerPeriod);
        // The looks are budgeted for the whole run, so a fractional last minute is cut short: 2.5
        // minutes make 300 looks, played as 120, 120 and 60 over three rows.
        var looksLeft = (int)Math.Round(options.Minutes * 60 / PlayerPeriod);
        for (var minute = 1; minute <= minutes; minute++)
        {
            var looks = Math.Min(looksPerMinute, looksLeft);
            looksLeft -= looks;
            for (var look = 0; look < looks; look++)
            {
                managers?.PlaceNew();
                player.Act();
                // A purchase hands back a new game object, and the old player and hiring helper
                // still hold the previous one, so both must be rebuilt before the next look.
                if (options.Prestige && PrestigeBuyer.TryBuy(host, game) is { } restarted)
                {
                    game = restarted;
                    player = new GreedyPlayer(game);
                    managers = options.Managers ? new ManagerHiring(game) : null;
                }

                host.StepFrames(stepsPerLook, FrameSeconds);
            }

            // Income is averaged over the game time really played: 60 looks count as 30 seconds,
            // not as a full minute.
            var row = new SimulationRow(minute, PlayerData.SoftCash, player.LinesBought, game.liftController.Level, game.towerController.Level, earned.TakePerSecond(looks * PlayerPeriod))
            {
                prestigeLevel = options.Prestige ? game.CurrentLevelData?.prestigeLevel : null,
            };
            stdout.WriteLine(options.Json ? row.ToJson(minute == minutes ? wall.Elapsed.TotalSeconds : null) : row.ToText());
        }

        earned.Dispose();
        if (saveBack)
        {
            host.Pause();
        }

        if (!options.Json)
        {
            stdout.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"wall seconds: {wall.Elapsed.TotalSeconds:0.000}"));
        }
    }
}
