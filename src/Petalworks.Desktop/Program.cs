using Petalworks.Desktop.Cli;
using Petalworks.Desktop.Host;
using Petalworks.Desktop.Showcase;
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
                using (DataHome.Open(command.Options))
                {
                    return Subcommands.Run(command, Console.Error);
                }

            case ParseOutcome.Play play:
                using (DataHome.Open(play.Options))
                {
                    return WindowHost.Run(play.Options, services => new ShowcaseScreen(services), Console.Error);
                }

            default:
                return ExitCodes.BadArguments;
        }
    }
}
