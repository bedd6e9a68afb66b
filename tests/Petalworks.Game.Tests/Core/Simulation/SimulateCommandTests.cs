/*
 * Runs the simulate command in process and judges it by its exit code and by the text it writes to
 * its two writers. The private Run helper makes fresh writers for each call, so output from one
 * run never mixes with the next. A data folder is passed only where a save has to outlive a run;
 * the other calls pass null.
 */
using System.Text.Json;
using Petalworks.Core.Simulation;
using Petalworks.Persistence.Store;

namespace Petalworks.Tests.Core.Simulation;

public sealed class SimulateCommandTests
{
    [Fact]
    public void Json_rows_come_one_per_game_minute_and_the_last_one_tells_the_wall_time()
    {
        var (code, output, _) = Run(["--minutes", "2", "--json", "--seed", "7"]);

        Assert.Equal(0, code);
        var rows = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonDocument.Parse(line).RootElement).ToList();
        Assert.Equal([1, 2], rows.Select(row => row.GetProperty("minute").GetInt32()));
        Assert.All(rows, row => Assert.True(row.GetProperty("linesBought").GetInt32() >= 1));
        Assert.True(rows[1].GetProperty("incomePerSecond").GetDouble() > 0);
        // Wall time belongs to the last row alone, so with two minutes the first row must lack the
        // property altogether.
        Assert.False(rows[0].TryGetProperty("wallSeconds", out _));
        Assert.True(rows[1].GetProperty("wallSeconds").GetDouble() > 0);
        Assert.Equal(["minute", "softCash", "linesBought", "liftLevel", "shopLevel", "incomePerSecond", "wallSeconds"], rows[1].EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void The_same_seed_plays_the_same_run()
    {
        // Real elapsed time differs between runs, so the text is cut at wallSeconds and only the
        // simulated figures before it are compared. One minute gives one row, so the cut loses no
        // later rows.
        Assert.Equal(Run(["--minutes", "1", "--json", "--seed", "3"]).Output.Split("\"wallSeconds\"")[0], Run(["--minutes", "1", "--json", "--seed", "3"]).Output.Split("\"wallSeconds\"")[0]);
    }

    [Fact]
    public void A_run_on_a_data_folder_continues_its_save_and_saves_back()
    {
        var folder = Directory.CreateTempSubdirectory("petalworks-simulate-test-").FullName;
        try
        {
            Assert.Equal(0, Run(["--minutes", "4", "--managers"], folder).Code);
            // The save is read straight from storage, which proves that the managers hired under
            // --managers reached the disk.
            var location = new LocalStorageDataHolder(folder).GetContainer().GetString("LocationLevelJson_0");
            Assert.DoesNotContain("\"liftManagerStringJson\":null", location, StringComparison.Ordinal);
            Assert.DoesNotContain("\"shopManagerStringJson\":null", location, StringComparison.Ordinal);
            var first = Run(["--minutes", "1", "--json"], folder).Output;

            // The second run lasts one minute without managers; a lift level above 1 in its first
            // row is the sign that it went on from the saved game.
            Assert.True(JsonDocument.Parse(first.Split('\n')[0]).RootElement.GetProperty("liftLevel").GetInt32() > 1);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("--minutes", "0")]
    [InlineData("--minutes", "soon")]
    [InlineData("--seed", "x")]
    [InlineData("--fast", "")]
    public void A_bad_option_is_named_and_nothing_runs(string option, string value)
    {
        // An empty value means the option is passed alone, so the --fast case tests an unknown
        // name rather than a bad value.
        var (code, output, error) = Run(value.Length == 0 ? [option] : [option, value]);

        Assert.Equal(2, code);
        Assert.Empty(output);
        Assert.Contains(option, error, StringComparison.Ordinal);
        Assert.Contains(SimulateOptions.Usage, error, StringComparison.Ordinal);
    }

    private static (int Code, string Output, string Error) Run(string[] args, string? folder = null)
    {
        using var stdout = new StringWriter();
        using var stderr = new StringWriter();
        var code = SimulateCommand.Run(args, folder, stdout, stderr);
        return (code, stdout.ToString(), stderr.ToString());
    }
}
