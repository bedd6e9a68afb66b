namespace Petalworks.Desktop.Audio;

/// <summary>A mono float buffer that tones and noise are added into, then turned into 16-bit samples.</summary>
internal sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly float[] buffer;
    private uint noiseState;

    public Mixer(double seconds, uint seed)
    {
        buffer = new float[(int)Math.Ceiling(seconds * SampleRate)];
        noiseState = seed | 1;
    }

    public double Length => buffer.Length / (double)SampleRate;

    public static float Hz(int midiNote) => 440f * MathF.Pow(2, (midiNote - 69) / 12f);

    /// <summary>Adds a tone that glides from <paramref name="from"/> to <paramref name="to"/> Hz, with a quick attack and an exponential fade.</summary>
    public void Tone(double start, double duration, float from, float to, float volume, Waveform wave, double attack = 0.005, double decay = 0.2)
    {
        var first = (int)(start * SampleRate);
        var count = Math.Min((int)(duration * SampleRate), buffer.Length - first);
        var glide = Math.Pow(to / from, 1.0 / Math.Max(1, count));
        var hz = (double)from;
        var phase = 0.0;
        var envelope = new Envelope(attack, decay, count);
        // Overtones of a bell die away faster than its body.
        var ring2 = 1.0;
        var ring3 = 1.0;
        var fade2 = Math.Exp(-9.0 / SampleRate);
        var fade3 = Math.Exp(-16.0 / SampleRate);
        for (var i = 0; i < count && !envelope.Silent; i++)
        {
            phase += hz / SampleRate;
            hz *= glide;
            var x = phase * Math.Tau;
            var sample = wave switch
            {
                Waveform.Triangle => (4 * Math.Abs(phase + 0.25 - Math.Floor(phase + 0.75))) - 1,
                Waveform.SoftSquare => Math.Sin(x) + (Math.Sin(3 * x) / 3) + (Math.Sin(5 * x) / 5 * 0.6),
                Waveform.Bell => Math.Sin(x) + (0.5 * Math.Sin(2.76 * x) * (ring2 *= fade2)) + (0.25 * Math.Sin(5.4 * x) * (ring3 *= fade3)),
                _ => Math.Sin(x),
            };
            buffer[first + i] += (float)(envelope.Next() * volume * sample);
        }
    }

    /// <summary>Adds filtered noise: low cut-offs give thumps and whooshes, high ones hiss and shakers.</summary>
    public void Noise(double start, double duration, float volume, float cutoffFrom, float cutoffTo, double attack = 0.002, double decay = 0.1, bool highPass = false)
    {
        var first = (int)(start * SampleRate);
        var count = Math.Min((int)(duration * SampleRate), buffer.Length - first);
        var glide = Math.Pow(cutoffTo / cutoffFrom, 1.0 / Math.Max(1, count));
        var cutoff = (double)cutoffFrom;
        var envelope = new Envelope(attack, decay, count);
        var low = 0.0;
        for (var i = 0; i < count && !envelope.Silent; i++)
        {
            // A one-pole low-pass; its coefficient x / (1 + x) tracks 1 - e^-x closely at these cut-offs.
            var w = Math.Tau * cutoff / SampleRate;
            cutoff *= glide;
            var white = NextNoise();
            low += w / (1 + w) * (white - low);
            var sample = highPass ? white - low : low;
            buffer[first + i] += (float)(envelope.Next() * volume * sample);
        }
    }

    /// <summary>Scales to the given peak, fades the very ends to silence, and returns 16-bit samples.</summary>
    public short[] ToPcm(float peak)
    {
        var max = buffer.Max(MathF.Abs);
        var gain = max > 0 ? peak / max : 0;
        var fade = (int)(0.003 * SampleRate);
        var pcm = new short[buffer.Length];
        for (var i = 0; i < buffer.Length; i++)
        {
            var edge = Math.Min(1f, Math.Min(i, buffer.Length - 1 - i) / (float)fade);
            pcm[i] = (short)Math.Clamp(MathF.Round(buffer[i] * gain * edge * short.MaxValue), short.MinValue + 1, short.MaxValue);
        }

        return pcm;
    }

    // xorshift32: the same seed always gives the same sounds.
    private float NextNoise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return (noiseState / (float)uint.MaxValue * 2) - 1;
    }
}
