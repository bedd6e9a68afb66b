namespace Petalworks.Desktop.Cli;

/// <summary>What the player asked for on the command line when starting the window.</summary>
internal sealed record LaunchOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int MinimumWidth = 360;
    public const int MinimumHeight = 640;

    public string? DataDir { get; init; }

    public bool Verbose { get; init; }

    public string? ScreenshotPath { get; init; }

    public int ScreenshotFrames { get; init; } = 30;

    /// <summary>The window size asked for with --size; null means the remembered or default size.</summary>
    public (int Width, int Height)? Size { get; init; }
}
