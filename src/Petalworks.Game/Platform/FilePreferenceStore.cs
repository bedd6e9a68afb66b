using System.Text.Json;

namespace Petalworks.Platform;

/// <summary>The desktop preference store: a small JSON file of its own in the data folder, written safely on every change.</summary>
public sealed class FilePreferenceStore : MemoryPreferenceStore
{
    private readonly string path;

    /// <summary>Reads the file when it exists; an unreadable file is moved aside and the store starts empty.</summary>
    public FilePreferenceStore(string path)
    {
        this.path = path;
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            var loaded = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path));
            foreach (var (key, value) in loaded ?? [])
            {
                Values[key] = value;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            DevLog.Error($"Preferences at {path} are unreadable and were set aside: {e.Message}");
            SafeFile.MoveAside(path);
        }
    }

    /// <inheritdoc/>
    public override void Save()
    {
        try
        {
            SafeFile.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Error($"Preferences could not be written to {path}: {e.Message}");
        }
    }

    /// <inheritdoc/>
    protected override void Changed() => Save();
}
