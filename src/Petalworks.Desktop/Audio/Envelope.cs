namespace Petalworks.Desktop.Audio;

/// <summary>The loudness of one note over time: a linear attack, an exponential fade, and a few milliseconds' release so it never ends with a click.</summary>
internal struct Envelope
{
    private const double Floor = 1e-4;

    private readonly int attackSamples;
    private readonly double fade;
    private readonly int releaseFrom;
    private readonly double releaseSamples;
    private double level;
    private int at;

    public Envelope(double attack, double decay, int length)
    {
        attackSamples = Math.Max(1, (int)(attack * Mixer.SampleRate));
        fade = Math.Exp(-1 / (decay * Mixer.SampleRate));
        releaseSamples = Math.Max(1, 0.004 * Mixer.SampleRate);
        releaseFrom = length - (int)releaseSamples;
        level = 1;
        at = 0;
    }

    /// <summary>True once the note has faded below hearing; the rest of it can be skipped.</summary>
    public readonly bool Silent => at > attackSamples && level < Floor;

    public double Next()
    {
        double value;
        if (at < attackSamples)
        {
            value = at / (double)attackSamples;
        }
        else
        {
            level *= fade;
            value = level;
        }

        if (at > releaseFrom)
        {
            value *= Math.Max(0, (releaseFrom + releaseSamples - at) / releaseSamples);
        }

        at++;
        return value;
    }
}
