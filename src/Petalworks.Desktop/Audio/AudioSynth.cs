namespace Petalworks.Desktop.Audio;

/// <summary>Makes every sound of the game from code: mono 16-bit samples at 44.1 kHz, the same every time.</summary>
internal static class AudioSynth
{
    public const int SampleRate = Mixer.SampleRate;

    // Effects peak a little lower than music would clip at, leaving headroom when several overlap.
    private const float EffectPeak = 0.7f;
    private const float MusicPeak = 0.5f;

    /// <summary>Every clip name, effects first, then the two music loops.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. EffectClips.All.Keys, .. ClipNames.Music];

    public static bool IsMusic(string name) => ClipNames.Music.Contains(name, StringComparer.Ordinal);

    /// <summary>Every clip, made on all cores, and how long that took.</summary>
    public static (IReadOnlyList<(string Name, short[] Samples)> Clips, TimeSpan Time) RenderAll()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var clips = new (string, short[])[Names.Count];
        Parallel.For(0, Names.Count, i => clips[i] = (Names[i], Render(Names[i])!));
        return (clips, clock.Elapsed);
    }

    /// <summary>The samples of one clip; null for a name the game does not have.</summary>
    public static short[]? Render(string name)
    {
        var (seconds, play, peak) = name switch
        {
            ClipNames.CommonMusic => (MusicLoops.Calm.Seconds, MusicLoops.Calm.Play, MusicPeak),
            ClipNames.BoostedMusic => (MusicLoops.Brisk.Seconds, MusicLoops.Brisk.Play, MusicPeak),
            _ when EffectClips.All.TryGetValue(name, out var clip) => (clip.Seconds, clip.Play, EffectPeak),
            _ => (0, null, 0f),
        };
        if (play is null)
        {
            return null;
        }

        var mixer = new Mixer(seconds, Seed(name));
        play(mixer);
        return mixer.ToPcm(peak);
    }

    // FNV-1a: a stable seed per name (string hash codes change from run to run).
    private static uint Seed(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return hash;
    }
}
