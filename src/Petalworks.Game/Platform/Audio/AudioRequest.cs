namespace Petalworks.Platform.Audio;

/// <summary>One request made of an output: its kind, the player, the clip (none for a stop) and the start delay.</summary>
public readonly record struct AudioRequest(AudioRequestKind Kind, AudioPlayer Player, string? Clip, double DelaySeconds);
