/*
 * Runs the save command in-process against a temporary scope folder and checks its exit code, its
 * output and the files it leaves. Tests usually put a save in place with WriteSave, call Run, then
 * compare the folder with an earlier Snapshot or with expected bytes. Exit code 0 means done, 1 a
 * missing, unexportable or refused input, and 2 a damaged save or wrong usage. The two writers
 * collect text over all runs within a test, so a check after a second run also sees the output of
 * the first.
 */
using System.Text.Json;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Saving;
using Petalworks.Persistence.Store;
using Petalworks.Persistence.Tools;

namespace Petalworks.Tests.Persistence.Tools;

public sealed class SaveCommandTests : IDisposable
{
    private readonly PersistenceScope scope = new();
    private readonly StringWriter stdout = new();
    private readonly StringWriter stderr = new();

    /// <summary>
    /// The entries are chosen to strain the output: a key with quotes and a non-ASCII letter, a
    /// value with a line break, and a value that is itself JSON and must come out as a plain
    /// string. Their order matters to the dump test.
    /// </summary>
    private static Dictionary<string, string> Save() => new()
    {
        ["softCash"] = "12.5",
        ["Blüte \"rot\""] = "line\nbreak",
        ["LocationLevelJson_0"] = LevelDataJson.Serialize(new LevelData { liftLevel = 3 }),
        ["hardCash"] = "40",
    };

    private int Run(params string[] args) => SaveCommand.Run(args, scope.Folder, stdout, stderr);

    private void WriteSave(Dictionary<string, string> data) =>
        File.WriteAllBytes(scope.SavePath, PlayerDataFile.Write(new DateTime(2026, 12, 1, 9, 30, 0), data));

    /// <summary>
    /// Maps each file name in the folder to its bytes, so an added, removed or altered file makes
    /// two snapshots differ. Subfolders are not covered.
    /// </summary>
    private Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(scope.Folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    [Fact]
    public void Dump_prints_every_key_in_store_order_and_changes_nothing()
    {
        WriteSave(Save());
        var before = Snapshot();

        Assert.Equal(0, Run("dump"));

        var printed = JsonDocument.Parse(stdout.ToString()).RootElement.EnumerateObject().Select(p => (p.Name, p.Value.GetString())).ToList();
        // Comparing sequences rather than dictionaries is what checks the order.
        Assert.Equal(Save().Select(p => (p.Key, (string?)p.Value)), printed);
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData("dump")]
    [InlineData("export")]
    public void A_damaged_save_is_reported_with_exit_code_2_and_left_as_it_is(string command)
    {
        // The first byte announces 19 characters but just one follows, so the header cannot be
        // read.
        File.WriteAllBytes(scope.SavePath, [19, 0x30]);
        var before = Snapshot();

        Assert.Equal(2, Run(command));

        Assert.Contains("is damaged", stderr.ToString(), StringComparison.Ordinal);
        Assert.Empty(stdout.ToString());
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void An_exported_copy_imports_back_into_the_same_store_and_keeps_the_old_save_as_backup()
    {
        WriteSave(Save());
        Assert.Equal(0, Run("export"));
        var exported = stdout.ToString();
        // The copy is the date, the pair count, then keys and values in turn, with the delimiter
        // after every part including the last.
        Assert.StartsWith("12/01/2026 09:30:00~DELIMETER~4~DELIMETER~softCash~DELIMETER~12.5~DELIMETER~", exported, StringComparison.Ordinal);
        var file = Path.Combine(scope.Folder, "copy.txt");
        File.WriteAllText(file, exported);
        // Both states are captured before the import: the first save should come back byte for
        // byte, date included, and the one that replaced it should end up as the backup.
        var previous = File.ReadAllBytes(scope.SavePath);
        WriteSave(new Dictionary<string, string> { ["hardCash"] = "1" });
        var replaced = File.ReadAllBytes(scope.SavePath);

        Assert.Equal(0, Run("import", file));

        Assert.Equal(previous, File.ReadAllBytes(scope.SavePath));
        Assert.Equal(replaced, File.ReadAllBytes(Path.Combine(scope.Folder, PlayerDataFile.BackupFileName)));
        Assert.Empty(stderr.ToString());
    }

    [Fact]
    public void A_save_whose_texts_hold_the_delimiter_is_not_exported()
    {
        // Splitting this value at the delimiter would give two parts, so the copy would hold three
        // parts for one pair and could not be read back.
        WriteSave(new Dictionary<string, string> { ["note"] = "a~DELIMETER~b" });

        Assert.Equal(1, Run("export"));

        Assert.Contains("cannot be exported", stderr.ToString(), StringComparison.Ordinal);
        Assert.Empty(stdout.ToString());
    }

    [Fact]
    public void Importing_over_a_damaged_save_sets_it_aside_instead_of_making_it_the_backup()
    {
        var file = Path.Combine(scope.Folder, "copy.txt");
        File.WriteAllText(file, SaveCopyText.Build(new DateTime(2026, 12, 1, 9, 30, 0), Save()));
        // Two bytes cannot hold a valid header, so the current save counts as damaged when the
        // import starts.
        File.WriteAllBytes(scope.SavePath, [1, 2]);

        Assert.Equal(0, Run("import", file));

        Assert.Single(Directory.GetFiles(scope.Folder, "player.data.damaged-*"));
        // A backup made from unreadable bytes would be of no use for going back, so the damaged
        // file gets a name of its own.
        Assert.False(File.Exists(Path.Combine(scope.Folder, PlayerDataFile.BackupFileName)));
        Assert.Equal(PlayerDataFile.Write(new DateTime(2026, 12, 1, 9, 30, 0), Save()), File.ReadAllBytes(scope.SavePath));
    }

    /// <summary>
    /// Each row breaks one rule: a readable date, a numeric count, enough parts for that count,
    /// unique keys, nothing after the last pair, and level entries that parse as JSON. The last row
    /// passes the first five and fails just because its level text is cut off.
    /// </summary>
    [Theory]
    [InlineData("soon~DELIMETER~0~DELIMETER~", "not a date")]
    [InlineData("12/01/2026 09:30:00~DELIMETER~x~DELIMETER~", "count")]
    [InlineData("12/01/2026 09:30:00~DELIMETER~2~DELIMETER~a~DELIMETER~1~DELIMETER~", "parts")]
    [InlineData("12/01/2026 09:30:00~DELIMETER~2~DELIMETER~a~DELIMETER~1~DELIMETER~a~DELIMETER~2~DELIMETER~", "repeated")]
    [InlineData("12/01/2026 09:30:00~DELIMETER~1~DELIMETER~a~DELIMETER~1~DELIMETER~b~DELIMETER~", "after the 1 pairs")]
    [InlineData("12/01/2026 09:30:00~DELIMETER~1~DELIMETER~LocationLevelJson_2~DELIMETER~{\"liftLevel\":~DELIMETER~", "LocationLevelJson_2 is unreadable")]
    public void Bad_copies_are_refused_and_change_nothing(string text, string reason)
    {
        WriteSave(Save());
        var file = Path.Combine(scope.Folder, "copy.txt");
        File.WriteAllText(file, text);
        // Taken after the copy is written, so the comparison also shows that a refused import
        // leaves no backup behind.
        var before = Snapshot();

        Assert.Equal(1, Run("import", file));

        Assert.Contains(reason, stderr.ToString(), StringComparison.Ordinal);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// The empty row runs the command without arguments, "import" lacks its file, and "dump" with
    /// one argument too many is refused rather than run.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("load")]
    [InlineData("import")]
    [InlineData("dump", "extra")]
    public void Unknown_use_prints_the_usage_with_exit_code_2(params string[] args)
    {
        Assert.Equal(2, Run(args));
        Assert.Contains("usage: petalworks save dump", stderr.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_save_or_copy_file_is_a_clear_error()
    {
        Assert.Equal(1, Run("dump"));
        Assert.Contains("There is no save", stderr.ToString(), StringComparison.Ordinal);
        Assert.Equal(1, Run("import", Path.Combine(scope.Folder, "nowhere.txt")));
        Assert.Contains("Cannot read", stderr.ToString(), StringComparison.Ordinal);
        // Neither failure may create a file, not even an empty save.
        Assert.Empty(Directory.GetFiles(scope.Folder));
    }

    public void Dispose()
    {
        stdout.Dispose();
        stderr.Dispose();
        scope.Dispose();
    }
}
