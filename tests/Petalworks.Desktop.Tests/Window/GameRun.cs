namespace Petalworks.Desktop.Tests.Window;

/// <summary>How one run of the game ended.</summary>
public sealed record GameRun(int ExitCode, string Output, string Error);
