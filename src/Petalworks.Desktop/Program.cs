using Raylib_cs;

namespace Petalworks.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) && !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS())
        {
            Console.Error.WriteLine("petalworks: no display found (DISPLAY is not set); run under a desktop session or xvfb-run.");
            return 1;
        }

        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(540, 960, "Petalworks");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("petalworks: the window could not be created.");
            return 1;
        }

        Raylib.SetTargetFPS(60);
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(250, 240, 230, 255));
            Raylib.EndDrawing();
        }

        Raylib.CloseWindow();
        return args.Length >= 0 ? 0 : 1;
    }
}
