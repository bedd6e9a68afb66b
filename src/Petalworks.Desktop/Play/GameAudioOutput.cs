using Petalworks.Desktop.Audio;
using Petalworks.Platform.Audio;

namespace Petalworks.Desktop.Play;

/// <summary>The game's sound output on the window's player: one-shots are effects, loops are the music.</summary>
internal sealed class GameAudioOutput(ISoundPlayer sound) : IAudioOutput
{
    private static readonly HashSet<string> Clips = new(AudioSynth.Names, StringComparer.Ordinal);

    private AudioPlayer? musicPlayer;

    public bool HasClip(string clipName) => Clips.Contains(clipName);

    public void PlayOnce(AudioPlayer player, string clipName) => sound.Play(clipName);

    public void PlayLoop(AudioPlayer player, string clipName, double delaySeconds)
    {
        musicPlayer = player;
        sound.MusicOn = true;
        sound.PlayMusic(clipName, (float)delaySeconds);
    }

    // Effects are short, so only the music needs stopping.
    public void Stop(AudioPlayer player)
    {
        if (ReferenceEquals(player, musicPlayer))
        {
            sound.MusicOn = false;
        }
    }
}
