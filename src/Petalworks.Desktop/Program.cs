/*
 * Chooses what the process does from the parsed command line and turns the outcome into an exit
 * code. Help, bad arguments and subcommands are answered straight from Main, without opening the
 * data home here. Only play goes through WithData, which holds the data home open around the
 * window's run and turns an escaping exception into the Failed code.
 */
using Petalworks.Desktop.Cli;
using Petalworks.Desktop.Host;
using Petalworks.Desktop.Play;
using Petalworks.Platform;

namespace Petalworks.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        switch (CommandLine.Parse(args))
        {
            case ParseOutcome.Help:
                Console.Out.WriteLine(CommandLine.Usage);
                return ExitCodes.Ok;
            case ParseOutcome.Invalid invalid:
                Console.Error.WriteLine($"petalworks: {invalid.Message}");
                Console.Error.WriteLine(CommandLine.Usage);
                return ExitCodes.BadArguments;
            case ParseOutcome.Subcommand command:
                return Subcommands.Run(command, Console.Out, Console.Error);
            case ParseOutcome.Play play:
                // The window is passed as a delegate so that it starts only after WithData has
                // opened the data home.
                return WithData(play.Options, () => WindowHost.Run(play.Options, services => new LocationScreen(services), Console.Error));
            default:
                return ExitCodes.BadArguments;
        }
    }

    // The log stays open until the very end, so even an unforeseen failure is written down.
    private static int WithData(LaunchOptions options, Func<int> run)
    {
        using var home = DataHome.Open(options);
        try
        {
            return run();
        }
        catch (Exception e)
        {
            // The log gets the whole exception, the console only its message and the log's path.
            DevLog.Error(e);
            Console.Error.WriteLine($"petalworks: the game stopped after an unexpected error: {e.Message} (details are in {Path.Combine(Device.PersistentDataPath, DataHome.LogFile)})");
            return ExitCodes.Failed;
        }
    }
}
