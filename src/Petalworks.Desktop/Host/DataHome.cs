/*
 * Prepares the data folder at start-up and owns the log sinks until disposal. Open publishes the
 * path and the preference store through the static Device, then returns the instance whose Dispose
 * releases the sinks; Device keeps its values after that.
 */
using System.Globalization;
using Petalworks.Desktop.Cli;
using Petalworks.Platform;

namespace Petalworks.Desktop.Host;

/// <summary>Points the game at its data folder: the save's home, the preference file and the developer log.</summary>
internal sealed class DataHome : IDisposable
{
    public const string PreferencesFile = "preferences.json";
    public const string LogFile = "petalworks.log";

    private readonly List<IDisposable> sinks = [];

    private DataHome()
    {
    }

    public static DataHome Open(LaunchOptions options)
    {
        var home = new DataHome();
        var folder = DataFolder.Resolve(options.DataDir);
        // Set before the try, so the path stays in place even when the folder cannot be created.
        Device.PersistentDataPath = folder;
        try
        {
            Directory.CreateDirectory(folder);
            home.sinks.Add(new FileLogSink(Path.Combine(folder, LogFile)));
            var preferences = new FilePreferenceStore(Path.Combine(folder, PreferencesFile));
            // Saving before the assignment means a store whose first write throws never reaches
            // Device.Preferences.
            preferences.Save();
            Device.Preferences = preferences;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game still runs; it just cannot keep anything this time.
            Console.Error.WriteLine($"petalworks: the data folder '{folder}' cannot be written: {e.Message}");
        }

        // Outside the try, so verbose output still works when the folder fails.
        if (options.Verbose)
        {
            home.sinks.Add(DevLog.AddSink((level, message) =>
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{level}: {message}"))));
        }

        DevLog.Log($"Data folder: {folder}");
        return home;
    }

    public void Dispose()
    {
        foreach (var sink in sinks)
        {
            sink.Dispose();
        }

        // Emptying the list makes a second Dispose do nothing.
        sinks.Clear();
    }
}
