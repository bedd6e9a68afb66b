namespace Petalworks.Platform.Audio;

/// <summary>The process-wide sound output; silent until the host installs its device.</summary>
public static class AudioDevice
{
    /// <summary>Where every player sends its sound.</summary>
    public static IAudioOutput Output { get; set; } = new SilentAudioOutput();
}
