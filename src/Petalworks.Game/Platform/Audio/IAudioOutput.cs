namespace Petalworks.Platform.Audio;

/// <summary>The sound device as the game sees it: clips by name, played on players. The desktop host implements it.</summary>
public interface IAudioOutput
{
    /// <summary>True when a clip of this name can be played.</summary>
    bool HasClip(string clipName);

    /// <summary>Plays the clip once on the player, over whatever the player is already sounding.</summary>
    void PlayOnce(AudioPlayer player, string clipName);

    /// <summary>Starts the clip looping on the player after the delay, replacing the player's earlier loop.</summary>
    void PlayLoop(AudioPlayer player, string clipName, double delaySeconds);

    /// <summary>Silences everything the player sounds: its loop and its one-shots.</summary>
    void Stop(AudioPlayer player);
}
