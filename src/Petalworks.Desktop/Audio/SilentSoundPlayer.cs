namespace Petalworks.Desktop.Audio;

/// <summary>The player used when there is no audio device: it keeps the switches and plays nothing.</summary>
internal sealed class SilentSoundPlayer : ISoundPlayer
{
    public bool EffectsOn { get; set; } = true;

    public bool MusicOn { get; set; } = true;

    public void Play(string clip)
    {
    }

    public void PlayMusic(string clip, float delaySeconds = 0)
    {
    }

    public void Update(float dt)
    {
    }

    public void Dispose()
    {
    }
}
