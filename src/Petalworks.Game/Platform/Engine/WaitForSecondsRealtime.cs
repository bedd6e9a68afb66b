namespace Petalworks.Platform.Engine;

/// <summary>Routine wait for a span of real time, unaffected by the time scale; time away counts.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    /// <summary>The span to wait, in real seconds.</summary>
    public float Seconds { get; } = float.IsFinite(seconds)
        ? seconds
        : throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A wait must be a finite number of seconds.");
}
