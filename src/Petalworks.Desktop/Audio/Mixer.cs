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
        var count = (int)(duration * SampleRate);
        var phase = 0.0;
        for (var i = 0; i < count && first + i < buffer.Length; i++)
        {
            var t = i / (double)SampleRate;
            var progress = i / (double)count;
            var hz = from == to ? from : from * Math.Pow(to / from, progress);
            phase += hz / SampleRate;
            // A short release at the very end so no note ever stops with a click.
            var release = Math.Min(1, (count - i) / (0.004 * SampleRate));
            buffer[first + i] += (float)(Envelope(t, attack, decay) * release * volume * Shape(wave, phase, t));
        }
    }

    /// <summary>Adds filtered noise: low cut-offs give thumps and whooshes, high ones hiss and shakers.</summary>
    public void Noise(double start, double duration, float volume, float cutoffFrom, float cutoffTo, double attack = 0.002, double decay = 0.1, bool highPass = false)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        float low = 0;
        for (var i = 0; i < count && first + i < buffer.Length; i++)
        {
            var cutoff = cutoffFrom * MathF.Pow(cutoffTo / cutoffFrom, i / (float)count);
            var k = 1 - MathF.Exp(-MathF.Tau * cutoff / SampleRate);
            var white = NextNoise();
            low += k * (white - low);
            var sample = highPass ? white - low : low;
            var release = Math.Min(1, (count - i) / (0.004 * SampleRate));
            buffer[first + i] += (float)(Envelope(i / (double)SampleRate, attack, decay) * release * volume * sample);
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

    private static double Envelope(double t, double attack, double decay) =>
        t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    private static double Shape(Waveform wave, double phase, double t)
    {
        var x = phase * Math.Tau;
        return wave switch
        {
            Waveform.Triangle => (2 / Math.PI) * Math.Asin(Math.Sin(x)),
            Waveform.SoftSquare => Math.Sin(x) + (Math.Sin(3 * x) / 3) + (Math.Sin(5 * x) / 5 * 0.6),
            Waveform.Bell => Math.Sin(x) + (0.5 * Math.Sin(2.76 * x) * Math.Exp(-t * 9)) + (0.25 * Math.Sin(5.4 * x) * Math.Exp(-t * 16)),
            _ => Math.Sin(x),
        };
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
