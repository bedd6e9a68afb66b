using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Petalworks.Desktop.Art;
using Petalworks.Desktop.Audio;
using Petalworks.Desktop.Cli;
using Petalworks.Desktop.Drawing;
using Petalworks.Desktop.Play;
using Petalworks.Desktop.Text;
using Petalworks.Platform;
using Raylib_cs;

namespace Petalworks.Desktop.Host;

/// <summary>Owns the window and the frame pump. Every raylib call happens on the thread that calls <see cref="Run"/>.</summary>
internal static class WindowHost
{
    private const string WidthKey = "WindowWidth";
    private const string HeightKey = "WindowHeight";

    // A frame longer than this (a drag of the window, a breakpoint) counts as this long.
    private const float LongestFrame = 0.25f;

    /// <summary>Opens the window, runs the screen until the player closes it (or the screenshot is taken), and returns the exit code.</summary>
    public static int Run(LaunchOptions options, Func<HostServices, IGameScreen> createScreen, TextWriter error)
    {
        if (DisplayProbe.WhyNoDisplay() is { } why)
        {
            error.WriteLine($"petalworks: no display: {why}");
            return ExitCodes.NoDisplay;
        }

        // Signals are caught from the start, so a polite kill while the game loads still closes it the ordinary way.
        using var signals = new QuitSignals();

        // Painting and synthesis need no window, so they run while it opens.
        var startup = Stopwatch.StartNew();
        var synthesis = Task.Run(AudioSynth.RenderAll);
        var painting = Task.Run(ArtLibrary.Paint);
        var (width, height) = options.Size ?? Remembered(options);
        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Warning : TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(width, height, "Petalworks");
        if (!Raylib.IsWindowReady())
        {
            error.WriteLine("petalworks: the window could not be opened (is OpenGL 3.3 available?)");
            return ExitCodes.NoDisplay;
        }

        Raylib.SetWindowMinSize(LaunchOptions.MinimumWidth, LaunchOptions.MinimumHeight);
        WindowIcon.Set();
        Raylib.SetExitKey(KeyboardKey.Null);
        // Screenshots, scripts and measurements step fixed frames, so they need not wait for the clock.
        Raylib.SetTargetFPS(options.Unpaced ? 0 : 60);

        ISoundPlayer? sound = null;
        ArtLibrary? art = null;
        GameFont? font = null;
        var frame = new WindowFrame();
        try
        {
            var window = startup.Elapsed;
            var (clips, synthesisTime) = synthesis.Result;
            sound = RaylibSoundPlayer.Start(clips);
            art = ArtLibrary.Upload(painting.Result);
            var fontClock = Stopwatch.StartNew();
            font = GameFont.Load(Environment.GetEnvironmentVariable(FontLocator.Variable) ?? Device.Preferences.GetString(FontLocator.PreferenceKey));
            DevLog.Log(string.Create(CultureInfo.InvariantCulture,
                $"Start-up: ready in {startup.Elapsed.TotalMilliseconds:F0} ms; window opened in {window.TotalMilliseconds:F0} ms while sounds were synthesised in {synthesisTime.TotalMilliseconds:F0} ms and art painted in {art.PaintTime.TotalMilliseconds:F0} ms; art uploaded in {art.UploadTime.TotalMilliseconds:F0} ms ({art.Bytes / 1048576.0:F0} MB); font {font.Source} loaded in {fontClock.Elapsed.TotalMilliseconds:F0} ms"));

            // The painted pixels and synthesised samples now live on the GPU and the sound card: hand their memory back.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();

            var renderer = new Renderer(art, font);
            var screen = createScreen(new HostServices(renderer, art, sound, options));
            var script = options.Script is { } steps ? new ScriptPlayer(steps, screen, () => screen.IsReady) : null;
            var exit = Loop(options, screen, renderer, frame, sound, script, signals, error);
            screen.OnQuit();
            if (options.ScreenshotPath is null)
            {
                Device.Preferences.SetInt(WidthKey, Raylib.GetScreenWidth());
                Device.Preferences.SetInt(HeightKey, Raylib.GetScreenHeight());
            }

            return exit;
        }
        finally
        {
            // Everything the GPU and the sound card hold goes before the window does.
            font?.Dispose();
            art?.Dispose();
            sound?.Dispose();
            Raylib.CloseWindow();
        }
    }

    private static int Loop(LaunchOptions options, IGameScreen screen, Renderer renderer, WindowFrame frame, ISoundPlayer sound, ScriptPlayer? script, QuitSignals signals, TextWriter error)
    {
        var input = new InputReader();
        var focus = new FocusWatch(screen.OnPause, screen.OnResume);
        var stats = options.MeasureFrames > 0 ? new FrameStats(options.MeasureFrames) : null;
        var clock = new Stopwatch();
        var frames = 0;
        while (!Raylib.WindowShouldClose() && !signals.Requested)
        {
            clock.Restart();
            focus.Observe(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
            frame.Fit();
            var pixelsPerPoint = frame.Size / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

            // Unpaced runs step a fixed sixtieth so the same arguments always draw the same picture.
            var dt = options.Unpaced ? 1 / 60f : MathF.Min(Raylib.GetFrameTime(), LongestFrame);
            screen.Update(dt, script?.Next(frame.Size) ?? input.Read(pixelsPerPoint));
            var update = clock.Elapsed;
            sound.Update(dt);

            var lastFrame = options.ScreenshotPath is not null && ++frames >= options.ScreenshotFrames;
            var shot = script?.Screenshot ?? (lastFrame ? options.ScreenshotPath : null);
            frame.Begin();
            renderer.BeginFrame(frame.Size);
            screen.Draw(renderer);
            if (!frame.End(shot))
            {
                error.WriteLine($"petalworks: could not write the screenshot to '{shot}'");
                return ExitCodes.BadArguments;
            }

            if (shot is not null)
            {
                DevLog.Log($"Screenshot written to {shot}");
            }

            if (stats is not null && Measure(stats, screen, clock.Elapsed, update, frame))
            {
                return ExitCodes.Ok;
            }

            if (script?.Failure is { } failure)
            {
                error.WriteLine($"petalworks: {failure}");
                return ExitCodes.Failed;
            }

            if (lastFrame || script?.QuitRequested == true)
            {
                return ExitCodes.Ok;
            }
        }

        return ExitCodes.Ok;
    }

    // Frames count once the location stands; the first frame and the location's first frame are timed from the process start.
    private static bool Measure(FrameStats stats, IGameScreen screen, TimeSpan frameTime, TimeSpan update, WindowFrame frame)
    {
        var sinceLaunch = DateTime.Now - Process.GetCurrentProcess().StartTime;
        stats.FirstFrame ??= sinceLaunch;
        if (!screen.IsReady)
        {
            return false;
        }

        stats.Ready ??= sinceLaunch;
        stats.Add(frameTime, update);
        if (!stats.Full)
        {
            return false;
        }

        Console.Out.WriteLine(stats.Report((int)frame.Size.X, (int)frame.Size.Y));
        return true;
    }

    private static (int, int) Remembered(LaunchOptions options)
    {
        var prefs = Device.Preferences;
        var w = prefs.GetInt(WidthKey, LaunchOptions.DefaultWidth);
        var h = prefs.GetInt(HeightKey, LaunchOptions.DefaultHeight);
        // A screenshot is the same picture on every machine, so it ignores the size the player left the window at.
        return options.Unpaced || w < LaunchOptions.MinimumWidth || h < LaunchOptions.MinimumHeight
            ? (LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight)
            : (w, h);
    }
}
