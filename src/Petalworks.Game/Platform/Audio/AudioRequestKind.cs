namespace Petalworks.Platform.Audio;

/// <summary>What a player asked of the output.</summary>
public enum AudioRequestKind
{
    /// <summary>A clip played once.</summary>
    Once,

    /// <summary>A clip started looping.</summary>
    Loop,

    /// <summary>The player silenced.</summary>
    Stop,
}
