namespace Petalworks.Platform.Audio;

/// <summary>The output of a machine without a sound device: every clip counts as present, nothing is heard.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    /// <summary>Every clip is known, so the players keep the same state with or without a device.</summary>
    public bool HasClip(string clipName) => true;

    /// <summary>Plays nothing.</summary>
    public void PlayOnce(AudioPlayer player, string clipName)
    {
    }

    /// <summary>Plays nothing.</summary>
    public void PlayLoop(AudioPlayer player, string clipName, double delaySeconds)
    {
    }

    /// <summary>Has nothing to stop.</summary>
    public void Stop(AudioPlayer player)
    {
    }
}
