/*
 * Keeps short effects and streamed music apart and drives both through raylib. Start opens the
 * device and has Load sort each clip into one of two dictionaries. Play fires an effect at once,
 * whereas PlayMusic only records the chosen track and its delay. Update, called repeatedly with
 * the elapsed time, counts that delay down, starts the stream and keeps it fed.
 */
using System.Runtime.InteropServices;
using Petalworks.Platform;
using Raylib_cs;

namespace Petalworks.Desktop.Audio;

/// <summary>Plays the synthesised clips through raylib's audio device.</summary>
internal sealed unsafe class RaylibSoundPlayer : ISoundPlayer
{
    private readonly Dictionary<string, Sound> sounds = new(StringComparer.Ordinal);
    /// <summary>
    /// Each stream is stored with the native buffer it reads from, so Dispose can release both.
    /// </summary>
    private readonly Dictionary<string, (Music Stream, IntPtr Memory)> tracks = new(StringComparer.Ordinal);
    /// <summary>
    /// Set only to a key found in tracks, which Update and StopMusic rely on when they index by it.
    /// </summary>
    private string? chosen;
    private float startIn;
    private bool playing;
    private bool musicOn = true;

    private RaylibSoundPlayer()
    {
    }

    public bool EffectsOn { get; set; } = true;

    public bool MusicOn
    {
        get => musicOn;
        set
        {
            musicOn = value;
            if (!value)
            {
                // The choice is kept, so after switching music back on, the next Update starts the
                // same track again.
                StopMusic();
            }
        }
    }

    /// <summary>Opens the audio device and loads every clip; the silent player when the device is missing.</summary>
    public static ISoundPlayer Start(IReadOnlyList<(string Name, short[] Samples)> clips)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            DevLog.Warning("No audio device; the game runs silent");
            return new SilentSoundPlayer();
        }

        var player = new RaylibSoundPlayer();
        foreach (var (name, samples) in clips)
        {
            player.Load(name, WavFile.Mono16(samples, AudioSynth.SampleRate));
        }

        return player;
    }

    public void Play(string clip)
    {
        if (EffectsOn && sounds.TryGetValue(clip, out var sound))
        {
            Raylib.PlaySound(sound);
        }
    }

    public void PlayMusic(string clip, float delaySeconds = 0)
    {
        // Asking again for the current track leaves it running and ignores the new delay.
        if (clip == chosen || !tracks.ContainsKey(clip))
        {
            return;
        }

        // Must run before chosen changes, because it stops whichever stream chosen names.
        StopMusic();
        chosen = clip;
        startIn = delaySeconds;
    }

    public void Update(float dt)
    {
        if (chosen is null || !musicOn)
        {
            return;
        }

        var stream = tracks[chosen].Stream;
        if (!playing)
        {
            // With a delay of 0.5 and steps of 0.2 the music starts on the third update. The
            // countdown stands still while music is off.
            startIn -= dt;
            if (startIn > 0)
            {
                return;
            }

            Raylib.PlayMusicStream(stream);
            playing = true;
        }

        // Raylib refills the stream's buffers here, so the music breaks up if updates stop coming.
        Raylib.UpdateMusicStream(stream);
    }

    public void Dispose()
    {
        foreach (var sound in sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        foreach (var (stream, memory) in tracks.Values)
        {
            // The stream goes first, since it still points into the memory freed next.
            Raylib.UnloadMusicStream(stream);
            NativeMemory.Free((void*)memory);
        }

        sounds.Clear();
        tracks.Clear();
        Raylib.CloseAudioDevice();
    }

    private void StopMusic()
    {
        // A track still waiting out its delay has no running stream to stop.
        if (chosen is not null && playing)
        {
            Raylib.StopMusicStream(tracks[chosen].Stream);
        }

        playing = false;
    }

    private void Load(string name, byte[] wav)
    {
        if (AudioSynth.IsMusic(name))
        {
            // A music stream reads its file as it plays, so the bytes must outlive this call.
            var memory = NativeMemory.Alloc((nuint)wav.Length);
            wav.CopyTo(new Span<byte>(memory, wav.Length));
            Music stream;
            // Raylib picks the decoder from this extension and expects a C string, hence the
            // explicit zero byte.
            fixed (byte* type = ".wav\0"u8)
            {
                stream = Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)memory, wav.Length);
            }

            if (!Raylib.IsMusicValid(stream))
            {
                // A failed track never enters the dictionary, so its buffer is freed here and
                // PlayMusic ignores its name.
                NativeMemory.Free(memory);
                DevLog.Warning($"The music '{name}' could not be loaded; it stays silent");
                return;
            }

            // Music is a struct, so the flag must be set before the copy goes into the dictionary.
            stream.Looping = true;
            tracks[name] = (stream, (IntPtr)memory);
            return;
        }

        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        var sound = Raylib.LoadSoundFromWave(wave);
        // The sound holds its own copy of the samples, so the decoded wave can go.
        Raylib.UnloadWave(wave);
        if (Raylib.IsSoundValid(sound))
        {
            sounds[name] = sound;
        }
        else
        {
            DevLog.Warning($"The sound '{name}' could not be loaded; it stays silent");
        }
    }
}
