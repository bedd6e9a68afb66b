namespace Petalworks.Platform;

/// <summary>
/// A wall clock that moves only when told to, for the headless host and tests. It has no timers: the game schedules
/// through the engine, never through the clock.
/// </summary>
public sealed class ManualClock : TimeProvider
{
    private DateTimeOffset utcNow;

    /// <summary>Starts the clock at an instant, in a local time zone (UTC unless given).</summary>
    public ManualClock(DateTimeOffset start, TimeZoneInfo? localTimeZone = null)
    {
        utcNow = start.ToUniversalTime();
        LocalZone = localTimeZone ?? TimeZoneInfo.Utc;
    }

    /// <summary>The zone in which local "now" is read; settable, to test changes of zone or daylight saving.</summary>
    public TimeZoneInfo LocalZone { get; set; }

    /// <inheritdoc/>
    public override TimeZoneInfo LocalTimeZone => LocalZone;

    /// <inheritdoc/>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <inheritdoc/>
    public override DateTimeOffset GetUtcNow() => utcNow;

    /// <inheritdoc/>
    public override long GetTimestamp() => utcNow.UtcTicks;

    /// <summary>Moves the clock forward (a negative span moves it back, as a user changing the device clock would).</summary>
    public void Advance(TimeSpan span) => utcNow += span;

    /// <summary>Sets the current instant.</summary>
    public void SetUtcNow(DateTimeOffset now) => utcNow = now.ToUniversalTime();

    /// <inheritdoc/>
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        throw new NotSupportedException("The manual clock has no timers; schedule work with Invoke or a routine.");
}
