namespace Petalworks.Platform.Audio;

/// <summary>An output for tests: knows the clips it was given (every clip when none) and records each request in order.</summary>
public sealed class RecordingAudioOutput(IEnumerable<string>? clips = null) : IAudioOutput
{
    private readonly HashSet<string>? clips = clips is null ? null : new HashSet<string>(clips, StringComparer.Ordinal);

    /// <summary>Every request, oldest first.</summary>
    public List<AudioRequest> Requests { get; } = [];

    /// <summary>The clips played once, in order.</summary>
    public IEnumerable<string> OneShots => Requests.Where(r => r.Kind == AudioRequestKind.Once).Select(r => r.Clip!);

    /// <summary>True when the clip was given, or when no list was.</summary>
    public bool HasClip(string clipName) => clips?.Contains(clipName) ?? true;

    /// <summary>Records a one-shot.</summary>
    public void PlayOnce(AudioPlayer player, string clipName) => Requests.Add(new(AudioRequestKind.Once, player, clipName, 0d));

    /// <summary>Records a loop start.</summary>
    public void PlayLoop(AudioPlayer player, string clipName, double delaySeconds) =>
        Requests.Add(new(AudioRequestKind.Loop, player, clipName, delaySeconds));

    /// <summary>Records a stop.</summary>
    public void Stop(AudioPlayer player) => Requests.Add(new(AudioRequestKind.Stop, player, null, 0d));
}
