using System.Globalization;

namespace Petalworks.Platform;

/// <summary>Appends developer log lines to a file in the data folder.</summary>
public sealed class FileLogSink : IDisposable
{
    private readonly StreamWriter writer;
    private readonly IDisposable subscription;

    /// <summary>Opens (appending) the log file and starts receiving lines.</summary>
    public FileLogSink(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        subscription = DevLog.AddSink(Write);
    }

    private void Write(LogLevel level, string message)
    {
        lock (writer)
        {
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{GameClock.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}"));
        }
    }

    /// <summary>Stops receiving lines and closes the file.</summary>
    public void Dispose()
    {
        subscription.Dispose();
        writer.Dispose();
    }
}
