namespace Petalworks.Desktop.Audio;

/// <summary>Plays the game's clips by name; with no audio device it is silent, never failing.</summary>
internal interface ISoundPlayer : IDisposable
{
    /// <summary>False switches every effect off; music is not affected.</summary>
    bool EffectsOn { get; set; }

    /// <summary>False stops the music; true starts the chosen track again.</summary>
    bool MusicOn { get; set; }

    /// <summary>Plays a one-shot clip once, over whatever else plays; an unknown name does nothing.</summary>
    void Play(string clip);

    /// <summary>Makes a looping track the music, starting after <paramref name="delaySeconds"/>; asking for the track already chosen changes nothing.</summary>
    void PlayMusic(string clip, float delaySeconds = 0);

    /// <summary>Called once a frame to feed the music stream.</summary>
    void Update(float dt);
}
