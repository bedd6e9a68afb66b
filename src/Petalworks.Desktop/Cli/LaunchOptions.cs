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

    /// <summary>Input commands played into the window instead of the player's (read from --script FILE).</summary>
    public IReadOnlyList<Play.ScriptStep>? Script { get; init; }

    /// <summary>Frames to time once the location stands; the statistics are printed and the game quits. 0 plays normally.</summary>
    public int MeasureFrames { get; init; }

    /// <summary>True when frames step a fixed sixtieth as fast as they can: screenshots, scripts and measurements.</summary>
    public bool Unpaced => ScreenshotPath is not null || Script is not null || MeasureFrames > 0;

    /// <summary>Previews a phone with a notch (--notch): the game is told the top of the screen is hidden, and the notch is drawn there.</summary>
    public bool Notch { get; init; }

    /// <summary>The window size asked for with --size; null means the remembered or default size.</summary>
    public (int Width, int Height)? Size { get; init; }
}
