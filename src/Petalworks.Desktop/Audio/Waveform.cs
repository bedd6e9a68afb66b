namespace Petalworks.Desktop.Audio;

/// <summary>The tone colours the synthesiser mixes from.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    /// <summary>A square softened to its first three odd harmonics: bright but never harsh.</summary>
    SoftSquare,
    /// <summary>A sine with inharmonic overtones that fade faster: chimes, coins and glass.</summary>
    Bell,
}
