namespace Petalworks.Desktop.Cli;

/// <summary>The windowless commands; each runs on the game library's headless host.</summary>
internal static class Subcommands
{
    private static readonly string[] Names = ["simulate", "save"];

    public static bool IsKnown(string name) => Names.Contains(name, StringComparer.Ordinal);

    /// <summary>Runs one subcommand and returns the process exit code.</summary>
    public static int Run(ParseOutcome.Subcommand command, TextWriter error)
    {
        // Each command is routed here to its headless runner once that runner exists.
        error.WriteLine($"petalworks: '{command.Name}' is not available yet");
        return ExitCodes.BadArguments;
    }
}
