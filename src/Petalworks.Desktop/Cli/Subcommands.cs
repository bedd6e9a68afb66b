using Petalworks.Core.Simulation;
using Petalworks.Persistence.Tools;
using Petalworks.Platform;

namespace Petalworks.Desktop.Cli;

/// <summary>The windowless commands; each runs on the game library's headless side and touches no window or data folder it was not given.</summary>
internal static class Subcommands
{
    private static readonly string[] Names = ["simulate", "save"];

    public static bool IsKnown(string name) => Names.Contains(name, StringComparer.Ordinal);

    /// <summary>Runs one subcommand and returns the process exit code.</summary>
    public static int Run(ParseOutcome.Subcommand command, TextWriter output, TextWriter error)
    {
        // "--data-dir" may also follow the subcommand, as in "save dump --data-dir D".
        if (TakeDataDir(command.Arguments, command.Options.DataDir, out var arguments, out var dataDir) is { } problem)
        {
            error.WriteLine($"petalworks: {problem}");
            return ExitCodes.BadArguments;
        }

        switch (command.Name)
        {
            case "save":
                return SaveCommand.Run(arguments, DataFolder.Resolve(dataDir), output, error);
            case "simulate":
                // Without --data-dir the run plays a fresh save in a folder of its own and leaves the player's save alone.
                return SimulateCommand.Run(arguments, dataDir is null ? null : DataFolder.Resolve(dataDir), output, error);
            default:
                error.WriteLine($"petalworks: unknown command '{command.Name}'");
                return ExitCodes.BadArguments;
        }
    }

    // The same check as the option before the subcommand, so both places refuse the same values.
    private static string? TakeDataDir(IReadOnlyList<string> arguments, string? given, out List<string> rest, out string? dataDir)
    {
        rest = [];
        dataDir = given;
        for (var i = 0; i < arguments.Count; i++)
        {
            if (arguments[i] != "--data-dir")
            {
                rest.Add(arguments[i]);
                continue;
            }

            if (CommandLine.ReadDataDir(i + 1 < arguments.Count ? arguments[++i] : null, out dataDir) is { } problem)
            {
                return problem;
            }
        }

        return null;
    }
}
