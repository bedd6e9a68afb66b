/*
 * Turns the command line into an immutable options record, starting from defaults and replacing
 * one value per recognised argument, or stops at the first bad argument with a reason.
 */
using System.Globalization;

namespace Petalworks.Core.Simulation;

/// <summary>The options of the simulate command.</summary>
public sealed record SimulateOptions(double Minutes, bool Managers, int Seed, bool Json, bool Prestige = false)
{
    public const string Usage = "usage: simulate [--minutes M] [--managers] [--seed N] [--json] [--prestige]";

    /// <summary>Reads the options; a bad one gives its reason and no options.</summary>
    public static SimulateOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        ArgumentNullException.ThrowIfNull(args);
        // An empty argument list yields these defaults: 10 game minutes, no managers, seed 1, text
        // output. A repeated option overrides its earlier value.
        var options = new SimulateOptions(10, false, 1, false);
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--managers":
                    options = options with { Managers = true };
                    break;
                case "--prestige":
                    options = options with { Prestige = true };
                    break;
                case "--json":
                    options = options with { Json = true };
                    break;
                // The guard accepts the option only with a usable value after it. A missing,
                // unparsable or out-of-range value falls to the plain case below, which reports
                // the error. NaN fails the comparisons, and infinity exceeds the maximum of 44640.
                case "--minutes" when i + 1 < args.Count
                    && double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes)
                    && minutes > 0 && minutes <= MaxMinutes:
                    options = options with { Minutes = minutes };
                    // Steps over the value just read, which would otherwise be examined as an
                    // option and rejected as unknown.
                    i++;
                    break;
                // Negative seeds are accepted; a fraction or a value outside the int range fails
                // to parse and reaches the error case.
                case "--seed" when i + 1 < args.Count && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed):
                    options = options with { Seed = seed };
                    i++;
                    break;
                case "--minutes":
                    error = "--minutes needs a number of game minutes above 0 and at most " + MaxMinutes.ToString(CultureInfo.InvariantCulture);
                    return null;
                case "--seed":
                    error = "--seed needs a whole number";
                    return null;
                default:
                    error = "unknown option: " + args[i];
                    return null;
            }
        }

        return options;
    }

    /// <summary>A month of game time at most.</summary>
    public const double MaxMinutes = 60 * 24 * 31;
}
