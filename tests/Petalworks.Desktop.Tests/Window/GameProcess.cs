/*
 * Launches petalworks.dll from the test output folder and collects its exit code and both output
 * streams. Run is Start followed by Finish; a test that must act while the game is running calls
 * Start and keeps the process itself. Whoever calls Start owns the process until Finish disposes
 * it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Petalworks.Desktop.Tests.Window;

/// <summary>Starts the built game as a child process: a window belongs to one process and its thread, never to a test runner's worker.</summary>
public static partial class GameProcess
{
    private const int SigTerm = 15;
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static GameRun Run(string? display, string alsaConfig, params string[] args) => Finish(Start(display, alsaConfig, args));

    public static Process Start(string? display, string alsaConfig, params string[] args)
    {
        // The host that runs the tests is preferred when the variable names it; otherwise dotnet
        // is looked up on the path.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "petalworks.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["DISPLAY"] = display ?? string.Empty;
        start.Environment["ALSA_CONFIG_PATH"] = alsaConfig;
        return Process.Start(start)!;
    }

    /// <summary>Asks the game to close the way a desktop session does when it ends.</summary>
    public static void Terminate(Process process) => Assert.Equal(0, Kill(process.Id, SigTerm));

    public static GameRun Finish(Process process)
    {
        using (process)
        {
            // Both reads start before the wait. With nobody reading, a full pipe would block the
            // game and it would never exit.
            var output = process.StandardOutput.ReadToEndAsync();
            var error = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Limit))
            {
                // Disposing a Process does not stop it, so a game that hangs is killed here with
                // its children.
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"the game did not finish within {Limit}");
            }

            return new GameRun(process.ExitCode, output.Result, error.Result);
        }
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);
}
