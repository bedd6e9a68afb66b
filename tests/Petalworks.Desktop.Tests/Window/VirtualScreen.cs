using System.Diagnostics;
using System.Globalization;

namespace Petalworks.Desktop.Tests.Window;

/// <summary>An X display for the game windows: the one we run under, else an Xvfb we start and stop; when neither can be had, the reason to skip.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process? xvfb;

    public VirtualScreen()
    {
        // A sound device that accepts everything and plays nothing, so the real audio path runs without a sound card.
        AlsaConfig = Path.Combine(Directory.CreateTempSubdirectory("petalworks-alsa-").FullName, "asound.conf");
        File.WriteAllText(AlsaConfig, "pcm.!default { type null }\nctl.!default { type hw card 0 }\n");

        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrWhiteSpace(existing) && Reachable(existing))
        {
            Display = existing;
            return;
        }

        var server = FindOnPath("Xvfb");
        if (server is null)
        {
            SkipReason = "no DISPLAY is set and Xvfb is not installed (apt-get install xvfb)";
            return;
        }

        // The screen is tall enough for the largest window the tests open (1080×1920). Xvfb picks a free display itself and reports its number; it also clears lock files that a killed server left.
        var process = Process.Start(new ProcessStartInfo(server, "-displayfd 1 -screen 0 1280x2048x24 -nolisten tcp")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var number = process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(15));
        try
        {
            number.Wait();
        }
        catch (AggregateException)
        {
            // Timed out or the server died: no display.
        }

        if (number.IsCompletedSuccessfully && int.TryParse(number.Result, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            && !process.HasExited && File.Exists($"/tmp/.X11-unix/X{n}"))
        {
            xvfb = process;
            Display = $":{n}";
        }
        else
        {
            Stop(process);
        }

        SkipReason = Display is null ? "Xvfb would not start (no free display, or the server failed)" : null;
    }

    public string? Display { get; }

    public string? SkipReason { get; }

    public string AlsaConfig { get; }

    public void Dispose()
    {
        if (xvfb is not null)
        {
            Stop(xvfb);
        }

        Directory.Delete(Path.GetDirectoryName(AlsaConfig)!, recursive: true);
    }

    private static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            // A polite stop lets the server remove its lock file and socket; a kill is the fallback.
            using (var term = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]))
            {
                term.WaitForExit(2000);
            }

            if (!process.WaitForExit(5000))
            {
                process.Kill();
                process.WaitForExit(5000);
            }
        }

        process.Dispose();
    }

    // A local display ":N" is there when its socket is; a remote one is taken on trust.
    private static bool Reachable(string display) =>
        !display.StartsWith(':') || File.Exists($"/tmp/.X11-unix/X{display[1..].Split('.')[0]}");

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
}
