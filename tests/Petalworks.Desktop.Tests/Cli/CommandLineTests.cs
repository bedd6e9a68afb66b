/*
 * Covers the way from raw arguments to a result. CommandLine.Parse returns one of four outcomes:
 * Play with window options, Help, Invalid with a message, or Subcommand with its name, its
 * untouched arguments and the options given before it. Subcommands.Run then carries out a
 * Subcommand, writes to the writers it is handed and returns an exit code. The tests call both
 * directly, so no window or separate process is needed.
 */
using Petalworks.Desktop.Cli;

namespace Petalworks.Desktop.Tests.Cli;

public sealed class CommandLineTests
{
    /// <summary>
    /// The expected options are separate instances, so LaunchOptions must compare by value for
    /// these to match. The rows also fix that a value may follow a space or '=', that a size
    /// accepts 'x' or '×', and that a screenshot without --frames waits 30 frames.
    /// </summary>
    public static TheoryData<string[], object> Plays => new()
    {
        { [], new LaunchOptions() },
        { ["--verbose"], new LaunchOptions { Verbose = true } },
        { ["--data-dir", "saves"], new LaunchOptions { DataDir = "saves" } },
        { ["--data-dir=saves"], new LaunchOptions { DataDir = "saves" } },
        { ["--size", "1080x1920"], new LaunchOptions { Size = (1080, 1920) } },
        { ["--size", "720×1280"], new LaunchOptions { Size = (720, 1280) } },
        { ["--screenshot", "out.png"], new LaunchOptions { ScreenshotPath = "out.png", ScreenshotFrames = 30 } },
        { ["--screenshot", "out.png", "--frames", "5", "--verbose"], new LaunchOptions { ScreenshotPath = "out.png", ScreenshotFrames = 5, Verbose = true } },
        { ["--notch", "--size", "540x960"], new LaunchOptions { Notch = true, Size = (540, 960) } },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void Good_arguments_start_the_window_with_those_options(string[] args, object expected)
    {
        var play = Assert.IsType<ParseOutcome.Play>(CommandLine.Parse(args));
        Assert.Equal(expected, play.Options);
    }

    /// <summary>
    /// The reason is matched as a part of the message, so wording around it may change. An option
    /// is not taken as another's value, which is why --data-dir followed by --verbose still lacks a
    /// folder. A size can be well formed and yet out of range, as 100x100 is. Screenshot paths are
    /// checked while parsing, both ending and folder, and window options are refused together with
    /// a subcommand.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fly" }, "unknown option '--fly'")]
    [InlineData(new[] { "garden" }, "unknown command 'garden'")]
    [InlineData(new[] { "--data-dir" }, "--data-dir needs a folder")]
    [InlineData(new[] { "--data-dir", "--verbose" }, "--data-dir needs a folder")]
    [InlineData(new[] { "--size", "big" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--size", "100x100" }, "out of range")]
    [InlineData(new[] { "--size", "540x960x2" }, "--size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--screenshot", "out.jpg" }, "must end in .png")]
    [InlineData(new[] { "--screenshot", "/no/such/folder/out.png" }, "does not exist")]
    [InlineData(new[] { "--screenshot", "out.png", "--frames", "0" }, "--frames needs a whole number")]
    [InlineData(new[] { "--screenshot", "out.png", "--frames", "-3" }, "--frames needs a whole number")]
    [InlineData(new[] { "--frames", "10" }, "--frames needs --screenshot")]
    [InlineData(new[] { "--screenshot", "out.png", "simulate" }, "runs without a window")]
    [InlineData(new[] { "--notch", "save", "dump" }, "--notch do not apply")]
    public void Bad_arguments_are_refused_with_a_reason(string[] args, string reason)
    {
        var invalid = Assert.IsType<ParseOutcome.Invalid>(CommandLine.Parse(args));
        Assert.Contains(reason, invalid.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The arguments are split at spaces, so the second case is two arguments and shows that help
    /// wins over an option before it.
    /// </summary>
    [Theory]
    [InlineData("-h")]
    [InlineData("--verbose --help")]
    public void Help_is_asked_for(string args) => Assert.IsType<ParseOutcome.Help>(CommandLine.Parse(args.Split(' ')));

    [Fact]
    public void A_subcommand_takes_every_argument_after_its_name_and_keeps_the_options_before_it()
    {
        // As window options, --frames x and a bare --size would be refused; coming after the name
        // they must pass through unread, for the subcommand to judge.
        var command = Assert.IsType<ParseOutcome.Subcommand>(CommandLine.Parse(["--data-dir", "d", "simulate", "--frames", "x", "--size"]));

        Assert.Equal("simulate", command.Name);
        Assert.Equal(["--frames", "x", "--size"], command.Arguments);
        Assert.Equal("d", command.Options.DataDir);
    }

    [Fact]
    public void Simulate_runs_a_fresh_save_and_prints_a_row_a_minute()
    {
        var output = new StringWriter();
        // Two minutes with --json must give two lines, one object each, with minutes counted from
        // 1.
        var code = Subcommands.Run(new ParseOutcome.Subcommand("simulate", ["--minutes", "2", "--json"], new LaunchOptions()), output, TextWriter.Null);

        Assert.Equal(ExitCodes.Ok, code);
        var rows = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, rows.Length);
        Assert.StartsWith("{\"minute\":1,", rows[0], StringComparison.Ordinal);
        // Looks for the field's name and leaves its value open.
        Assert.Contains("\"wallSeconds\"", rows[1], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Save_tools_read_the_data_folder_given_before_or_after_the_subcommand(bool after)
    {
        var folder = Directory.CreateTempSubdirectory("petalworks-cli-").FullName;
        try
        {
            // The folder is given in just one place per case, in the arguments or in the options,
            // so a tool that ignored that place would look elsewhere and fail the path check
            // below.
            var arguments = after ? new[] { "dump", "--data-dir", folder } : ["dump"];
            var options = new LaunchOptions { DataDir = after ? null : folder };
            var error = new StringWriter();

            var code = Subcommands.Run(new ParseOutcome.Subcommand("save", arguments, options), TextWriter.Null, error);

            // An empty folder has no save: the tool says where it looked and writes nothing there.
            Assert.Equal(1, code);
            Assert.Contains(Path.Combine(folder, "player.data"), error.ToString(), StringComparison.Ordinal);
            Assert.Empty(Directory.GetFileSystemEntries(folder));
        }
        finally
        {
            // Runs after a failed assertion too, so no temporary folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }
}
