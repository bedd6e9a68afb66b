namespace Petalworks.Desktop.Cli;

/// <summary>The process exit codes scripts can rely on.</summary>
internal static class ExitCodes
{
    public const int Ok = 0;
    public const int NoDisplay = 1;
    public const int BadArguments = 2;

    /// <summary>Something unforeseen stopped the game; the log has the details.</summary>
    public const int Failed = 70;
}
