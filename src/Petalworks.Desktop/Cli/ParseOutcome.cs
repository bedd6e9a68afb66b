namespace Petalworks.Desktop.Cli;

/// <summary>The parser's verdict: play, run a subcommand, show help, or refuse with a message.</summary>
internal abstract record ParseOutcome
{
    private ParseOutcome()
    {
    }

    public sealed record Play(LaunchOptions Options) : ParseOutcome;

    /// <summary>A subcommand with the arguments after its name; global options before it still apply.</summary>
    public sealed record Subcommand(string Name, IReadOnlyList<string> Arguments, LaunchOptions Options) : ParseOutcome;

    public sealed record Help : ParseOutcome;

    public sealed record Invalid(string Message) : ParseOutcome;
}
