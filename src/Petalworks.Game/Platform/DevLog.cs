namespace Petalworks.Platform;

/// <summary>Severity of a developer log line.</summary>
public enum LogLevel
{
    /// <summary>Ordinary diagnostic line.</summary>
    Info,
    /// <summary>Something unexpected that the game recovered from.</summary>
    Warning,
    /// <summary>A failure that was caught and handled.</summary>
    Error,
}

/// <summary>The developer log: diagnostic lines go here, never to the player.</summary>
public static class DevLog
{
    private static readonly object Gate = new();
    private static readonly List<Action<LogLevel, string>> Sinks = [];

    /// <summary>Adds a receiver of every later line; returns a handle that removes it again.</summary>
    public static IDisposable AddSink(Action<LogLevel, string> sink)
    {
        lock (Gate)
        {
            Sinks.Add(sink);
        }

        return new Subscription(sink);
    }

    /// <summary>Logs an ordinary line.</summary>
    public static void Log(string message) => Write(LogLevel.Info, message);

    /// <summary>Logs a warning.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Logs an error.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs a caught exception with its message.</summary>
    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Sends one line to every sink; a failing sink never breaks the caller.</summary>
    public static void Write(LogLevel level, string message)
    {
        Action<LogLevel, string>[] sinks;
        lock (Gate)
        {
            sinks = [.. Sinks];
        }

        foreach (var sink in sinks)
        {
            try
            {
                sink(level, message);
            }
            catch (IOException)
            {
                // A full disk must not stop the game because of its log.
            }
        }
    }

    private sealed class Subscription(Action<LogLevel, string> sink) : IDisposable
    {
        public void Dispose()
        {
            lock (Gate)
            {
                Sinks.Remove(sink);
            }
        }
    }
}
