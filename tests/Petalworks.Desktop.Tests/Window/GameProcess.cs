using System.Diagnostics;

namespace Petalworks.Desktop.Tests.Window;

/// <summary>Starts the built game as a child process: a window belongs to one process and its thread, never to a test runner's worker.</summary>
public static class GameProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static GameRun Run(string? display, string alsaConfig, params string[] args)
    {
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
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"petalworks {string.Join(' ', args)} did not finish within {Limit}");
        }

        return new GameRun(process.ExitCode, output.Result, error.Result);
    }
}
