namespace Petalworks.Platform;

/// <summary>The wall clock of the game: every local "now" comes from the injected <see cref="TimeProvider"/>.</summary>
public static class GameClock
{
    /// <summary>The provider in use; the system clock unless a host or test replaces it.</summary>
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The current local date-time (kind Local), as stored values and timers use it.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The current instant with its UTC offset.</summary>
    public static DateTimeOffset LocalNow => Provider.GetLocalNow();

    /// <summary>The current UTC instant.</summary>
    public static DateTimeOffset UtcNow => Provider.GetUtcNow();
}
