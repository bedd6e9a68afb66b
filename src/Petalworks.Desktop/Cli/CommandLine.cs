/*
 * Turns the argument list into one ParseOutcome, reporting bad values as messages. Parse walks the
 * arguments once, and SplitValue moves its index past a value given as a separate word. The Read
 * helpers check one value each, returning null for success or the error text, and the first error
 * ends the parse. A known subcommand also ends it, handing over the remaining arguments unread.
 */
using System.Globalization;

namespace Petalworks.Desktop.Cli;

/// <summary>Reads the arguments of <c>petalworks</c>; never throws on bad input.</summary>
internal static class CommandLine
{
    /// <summary>
    /// The limits and defaults in this text are typed by hand and must be kept equal to those in
    /// LaunchOptions and ReadFrames.
    /// </summary>
    public const string Usage = """
        usage: petalworks [options]
               petalworks [--data-dir DIR] [--verbose] simulate|save ...

        options:
          --data-dir DIR          keep the save, preferences and log in DIR
          --verbose               also print the developer log to the console
          --size WxH              window size in pixels (at least 360x640), e.g. 540x960
          --screenshot FILE.png   render some frames, save a picture of the window and quit
          --frames N              how many frames to render before the picture (default 30)
          --script FILE           play the input commands in FILE (wait, wait-text, tap, tap-object, drag, quit ...)
          --measure-frames N      once the location stands, time N frames, print the statistics and quit
          --notch                 preview a phone with a notch: the notch is drawn and the bars keep clear of it
          -h, --help              show this help
        """;

    public static ParseOutcome Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        // ScreenshotFrames has a default of 30, so the options alone cannot tell whether --frames
        // was given.
        var framesGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Option values were already skipped by SplitValue, so in "--data-dir save" the word
            // save is a folder, not a command.
            if (Subcommands.IsKnown(arg))
            {
                // Only --data-dir and --verbose may come before a subcommand; the window options
                // are refused rather than silently dropped.
                return framesGiven || options.ScreenshotPath is not null || options.Size is not null || options.Script is not null || options.MeasureFrames > 0 || options.Notch
                    ? new ParseOutcome.Invalid($"'{arg}' runs without a window; --screenshot, --frames, --size, --script, --measure-frames and --notch do not apply to it")
                    : new ParseOutcome.Subcommand(arg, [.. args.Skip(i + 1)], options);
            }

            // Switches without a value are matched before SplitValue, which would otherwise
            // swallow the next word. "--verbose=1" does not match here and ends up as an unknown
            // option.
            switch (arg)
            {
                case "-h" or "--help":
                    // Help wins over whatever follows it, but an error earlier in the list has
                    // already returned.
                    return new ParseOutcome.Help();
                case "--verbose":
                    options = options with { Verbose = true };
                    continue;
                case "--notch":
                    options = options with { Notch = true };
                    continue;
            }

            var (name, value) = SplitValue(arg, args, ref i);
            string? error;
            switch (name)
            {
                case "--data-dir":
                    error = ReadDataDir(value, out var dir);
                    // Storing the value before the error check does no harm, because an Invalid
                    // outcome carries no options.
                    options = options with { DataDir = dir };
                    break;
                case "--screenshot":
                    error = ReadScreenshotPath(value, out var path);
                    options = options with { ScreenshotPath = path };
                    break;
                case "--frames":
                    error = ReadFrames(value, out var frames);
                    options = options with { ScreenshotFrames = frames };
                    framesGiven = true;
                    break;
                case "--script":
                    error = ReadScript(value, out var script);
                    options = options with { Script = script };
                    break;
                case "--measure-frames":
                    // Shares the range check of --frames but replaces its message, which names the
                    // other option.
                    error = ReadFrames(value, out var measured) is null ? null : $"--measure-frames needs a whole number from 1 to 100000, not '{value}'";
                    options = options with { MeasureFrames = measured };
                    break;
                case "--size":
                    error = ReadSize(value, out var size);
                    options = options with { Size = size };
                    break;
                default:
                    error = arg.StartsWith('-') ? $"unknown option '{arg}'" : $"unknown command '{arg}'";
                    break;
            }

            if (error is not null)
            {
                return new ParseOutcome.Invalid(error);
            }
        }

        // Checked after the loop so that --frames may stand before or after --screenshot.
        return framesGiven && options.ScreenshotPath is null
            ? new ParseOutcome.Invalid("--frames needs --screenshot FILE")
            : new ParseOutcome.Play(options);
    }

    // Accepts both "--name value" and "--name=value"; a missing value comes back as null.
    private static (string Name, string? Value) SplitValue(string arg, IReadOnlyList<string> args, ref int i)
    {
        var equals = arg.IndexOf('=', StringComparison.Ordinal);
        // Splits at the first equals sign, so a value may contain more of them. "--size=540x960"
        // has it at index 6; index 2 would mean an empty name, so "--=x" stays whole.
        if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 2)
        {
            return (arg[..equals], arg[(equals + 1)..]);
        }

        // A following word that starts with two dashes counts as the next option, so "--data-dir
        // --verbose" yields null. A single dash is accepted, so "--frames -1" reaches ReadFrames
        // and is refused there.
        if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            // Advances the caller's loop index so the value is not parsed again as an argument.
            i++;
            return (arg, args[i]);
        }

        return (arg, null);
    }

    /// <summary>Checks a --data-dir value; the message when it cannot be a folder, else null.</summary>
    internal static string? ReadDataDir(string? value, out string? dir)
    {
        dir = value;
        if (string.IsNullOrWhiteSpace(value))
        {
            return "--data-dir needs a folder";
        }

        // A folder that does not exist yet is accepted; only an existing file is refused.
        // Subcommands applies this same check after the command name.
        return File.Exists(value) ? $"--data-dir '{value}' is a file, not a folder" : null;
    }

    private static string? ReadScreenshotPath(string? value, out string? path)
    {
        path = value;
        if (string.IsNullOrWhiteSpace(value))
        {
            return "--screenshot needs a file name ending in .png";
        }

        if (!value.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            return $"--screenshot '{value}' must end in .png";
        }

        // Resolving to a full path first gives a bare "shot.png" the current directory as its
        // folder.
        var folder = Path.GetDirectoryName(Path.GetFullPath(value));
        if (Directory.Exists(value) || folder is null || !Directory.Exists(folder))
        {
            return $"--screenshot '{value}': the folder '{folder}' does not exist";
        }

        return null;
    }

    private static string? ReadScript(string? value, out IReadOnlyList<Play.ScriptStep>? steps)
    {
        steps = null;
        if (string.IsNullOrWhiteSpace(value) || !File.Exists(value))
        {
            return $"--script needs a file of commands, not '{value}'";
        }

        // Parse returns the steps together with a problem text, and a null problem means the
        // script was read.
        var (read, problem) = Play.InputScript.Parse(File.ReadAllText(value));
        steps = read;
        return problem is null ? null : $"--script '{value}', {problem}";
    }

    private static string? ReadFrames(string? value, out int frames)
    {
        // NumberStyles.None allows digits only, so "+30", " 30" and "1,000" fail, as do null and
        // numbers too large for an int.
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out frames) && frames is >= 1 and <= 100_000)
        {
            return null;
        }

        return $"--frames needs a whole number from 1 to 100000, not '{value}'";
    }

    private static string? ReadSize(string? value, out (int, int)? size)
    {
        // Stays null on each failing path, and null is what LaunchOptions reads as no size
        // requested.
        size = null;
        var parts = value?.Split('x', 'X', '×');
        // Exactly two parts are needed: a null value matches nothing, and "540x960x2" gives three.
        if (parts is not [var w, var h]
            || !int.TryParse(w, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(h, NumberStyles.None, CultureInfo.InvariantCulture, out var height))
        {
            return $"--size needs WIDTHxHEIGHT in pixels, e.g. 540x960, not '{value}'";
        }

        // Both ends are inclusive, so 360x640 and 8192x8192 pass while 359x640 does not.
        if (width < LaunchOptions.MinimumWidth || height < LaunchOptions.MinimumHeight || width > 8192 || height > 8192)
        {
            return $"--size {width}x{height} is out of range: from {LaunchOptions.MinimumWidth}x{LaunchOptions.MinimumHeight} to 8192x8192";
        }

        size = (width, height);
        return null;
    }
}
