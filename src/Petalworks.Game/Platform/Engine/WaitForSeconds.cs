namespace Petalworks.Platform.Engine;

/// <summary>Routine wait for a span of scaled game time; it may be cached and yielded again.</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>The span to wait, in scaled seconds.</summary>
    public float Seconds { get; } = float.IsFinite(seconds)
        ? seconds
        : throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A wait must be a finite number of seconds.");
}
