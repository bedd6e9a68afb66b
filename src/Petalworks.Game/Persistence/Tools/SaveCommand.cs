/*
 * Runs the save subcommands against the player.data file in the given folder, working on the file
 * directly and not through the live store. Run picks the subcommand; dump and export share Read,
 * while import parses and checks the whole copy before Write touches the disk. Results go to
 * stdout and failures to stderr through Fail, whose return value becomes the exit code. That code
 * is 0 for success, 2 for wrong usage or a damaged save, and 1 for the other reported failures.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Saving;
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Persistence.Tools;

/// <summary>
/// "petalworks save …": look at the save, copy it out in the backend's text form, or bring such a copy in.
/// Reading never repairs anything; only a valid import writes, and it keeps the current save as the backup.
/// </summary>
public static class SaveCommand
{
    public const string Usage = """
        usage: petalworks save dump          print the save as one JSON object of its keys and texts
               petalworks save export        print the save in the backend copy's text form
               petalworks save import FILE   replace the save with a copy in that form (the current save is kept as player.data.bak)
        """;

    private static readonly JsonWriterOptions DumpOptions = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static int Run(IReadOnlyList<string> args, string dataDir, TextWriter stdout, TextWriter stderr)
    {
        // The patterns match the exact number of arguments, so "import" without a file, or with
        // two, prints the usage and returns 2.
        return args switch
        {
            ["dump"] => Dump(dataDir, stdout, stderr),
            ["export"] => Export(dataDir, stdout, stderr),
            ["import", var file] => Import(file, dataDir, stdout, stderr),
            _ => Fail(stderr, Usage, 2),
        };
    }

    private static int Dump(string dataDir, TextWriter stdout, TextWriter stderr)
    {
        var code = Read(dataDir, stderr, out _, out var data);
        if (code != 0)
        {
            return code;
        }

        using var buffer = new MemoryStream();
        // The inner using ends before the buffer is read, since the JSON writer holds output back
        // until it is flushed or disposed.
        using (var writer = new Utf8JsonWriter(buffer, DumpOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in data)
            {
                writer.WriteString(key, value);
            }

            writer.WriteEndObject();
        }

        stdout.WriteLine(Encoding.UTF8.GetString(buffer.ToArray()));
        return 0;
    }

    private static int Export(string dataDir, TextWriter stdout, TextWriter stderr)
    {
        var code = Read(dataDir, stderr, out var saveDate, out var data);
        if (code != 0)
        {
            return code;
        }

        // Build runs before anything is printed, so a FormatException from it leaves stdout empty.
        try
        {
            stdout.WriteLine(SaveCopyText.Build(saveDate, data));
            return 0;
        }
        catch (FormatException e)
        {
            return Fail(stderr, "The save cannot be exported: " + e.Message, 1);
        }
    }

    private static int Import(string file, string dataDir, TextWriter stdout, TextWriter stderr)
    {
        string text;
        try
        {
            text = File.ReadAllText(file, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Fail(stderr, $"Cannot read {file}: {e.Message}", 1);
        }

        // An exported copy ends with a line break after its last delimiter.
        var copy = SaveCopyText.TryParse(text.TrimEnd('\r', '\n'), out var error);
        // A null copy means the text did not parse, and error then holds the reason.
        if (copy is null)
        {
            return Fail(stderr, $"{file} is not a save copy: {error}", 1);
        }

        // Checks the level records while the current save is still untouched. A location without a
        // record is accepted; one unreadable record refuses the whole import.
        for (var i = 0; i < LevelDataHolder.LocationCount; i++)
        {
            if (copy.Data.TryGetValue(LevelDataHolder.Key(i), out var record) && !IsReadableRecord(record, out var reason))
            {
                return Fail(stderr, $"{file}: the record {LevelDataHolder.Key(i)} is unreadable: {reason}", 1);
            }
        }

        return Write(copy, dataDir, stdout, stderr);
    }

    private static int Write(SaveCopy copy, string dataDir, TextWriter stdout, TextWriter stderr)
    {
        var path = Path.Combine(dataDir, PlayerDataFile.FileName);
        var backup = Path.Combine(dataDir, PlayerDataFile.BackupFileName);
        // Becomes true only when a readable save was found, and decides which success message is
        // printed.
        var keptPrevious = false;
        try
        {
            // A damaged save must not become the backup: it is set aside instead.
            var current = File.Exists(path) ? File.ReadAllBytes(path) : null;
            // The read result is discarded; only whether the bytes parse matters here. With no
            // file at all, current is null and the else branch leaves keptPrevious false.
            if (current is not null && !PlayerDataFile.TryRead(current, out _, out _, out _))
            {
                stdout.WriteLine("The current save is damaged and was kept as " + SafeFile.MoveAside(path));
            }
            else
            {
                keptPrevious = current is not null;
            }

            // Must follow the damage check: by now a damaged file has been moved away from path,
            // so it cannot end up as the backup. The date written is the copy's own, not the time
            // of the import.
            SafeFile.WriteAllBytes(path, PlayerDataFile.Write(copy.SaveDate, copy.Data), backup);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail(stderr, $"The save could not be written to {path}: {e.Message}", 1);
        }

        // Only a save that was there and readable becomes the backup.
        stdout.WriteLine(keptPrevious
            ? $"Imported {copy.Data.Count} keys into {path}; the previous save is kept as {PlayerDataFile.BackupFileName}"
            : $"Imported {copy.Data.Count} keys into {path}");
        return 0;
    }

    private static bool IsReadableRecord(string text, out string reason)
    {
        try
        {
            // Run only to see whether it throws; the resulting object is dropped. JsonException
            // and FormatException count as an unreadable record, and other exceptions pass through
            // to the caller.
            LevelDataJson.Deserialize(text);
            reason = string.Empty;
            return true;
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            reason = e.Message;
            return false;
        }
    }

    private static int Read(string dataDir, TextWriter stderr, out DateTime saveDate, out Dictionary<string, string> data)
    {
        // The out values need a content for the early returns; callers use them only when the code
        // is 0.
        saveDate = DateTime.MinValue;
        data = [];
        var path = Path.Combine(dataDir, PlayerDataFile.FileName);
        byte[] bytes;
        try
        {
            // Read directly, without asking first whether the file exists, so a missing file or
            // folder shows up as an exception.
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return Fail(stderr, $"There is no save at {path}", 1);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail(stderr, $"Cannot read {path}: {e.Message}", 1);
        }

        // Damage returns 2, which lets a script tell it from a missing or inaccessible save, where
        // the code is 1.
        return PlayerDataFile.TryRead(bytes, out saveDate, out data, out var error)
            ? 0
            : Fail(stderr, $"The save {path} is damaged: {error}", 2);
    }

    /// <summary>
    /// Returns the code it was given so that callers can report and leave in one statement.
    /// </summary>
    private static int Fail(TextWriter stderr, string message, int code)
    {
        stderr.WriteLine(message);
        return code;
    }
}
