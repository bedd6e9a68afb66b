/*
 * Lays out two looping pieces as timed tone and noise calls on a Mixer. Track turns a tempo and a
 * bar count into a length in seconds and a delegate, and nothing is mixed until a caller invokes
 * that delegate. PlayCalm and PlayBrisk then walk the bars, converting beats to seconds and
 * reading their melodies from the two tables.
 */
namespace Petalworks.Desktop.Audio;

/// <summary>The two background tracks: a calm garden loop and a brisk one while a booster runs. Both loop without a seam.</summary>
internal static class MusicLoops
{
    // Melody notes per bar: beat within the bar, MIDI note, length in beats.
    private static readonly (double Beat, int Note, double Beats)[][] CalmMelody =
    [
        [(0, 76, 1), (1, 79, 1), (2, 81, 1.5), (3.5, 79, 0.5)],
        [(0, 76, 1), (1, 72, 1), (2, 74, 2)],
        [(0, 72, 1), (1, 74, 1), (2, 76, 1), (3, 79, 1)],
        [(0, 77, 1.5), (1.5, 76, 0.5), (2, 74, 1.5)],
    ];

    /// <summary>
    /// Every bar's last note ends at beat 3.5, which leaves half a beat free before the next bar or
    /// the loop point.
    /// </summary>
    private static readonly (double Beat, int Note, double Beats)[][] BriskMelody =
    [
        [(0, 78, 0.5), (0.5, 81, 0.5), (1.5, 83, 0.5), (2, 81, 1), (3, 78, 0.5)],
        [(0, 76, 0.5), (0.5, 78, 0.5), (1, 81, 1), (2.5, 76, 0.5), (3, 73, 0.5)],
        [(0, 74, 0.5), (0.5, 78, 0.5), (1, 83, 1), (2, 81, 0.5), (2.5, 78, 1)],
        [(0, 79, 0.5), (0.5, 78, 0.5), (1, 76, 0.5), (1.5, 74, 0.5), (2, 76, 1.5)],
    ];

    /// <summary>
    /// PlayCalm indexes its tables by bar directly, so this count must not exceed their four rows.
    /// </summary>
    public static (double Seconds, Action<Mixer> Play) Calm { get; } = Track(92, bars: 4, PlayCalm);

    /// <summary>
    /// Eight bars play the four-bar tables twice.
    /// </summary>
    public static (double Seconds, Action<Mixer> Play) Brisk { get; } = Track(124, bars: 8, PlayBrisk);

    private static (double, Action<Mixer>) Track(double bpm, int bars, Action<Mixer, double, int> play)
    {
        // At 92 bpm a beat lasts about 0.652 s, so four bars of four beats take about 10.43 s.
        var beat = 60 / bpm;
        return (beat * 4 * bars, m => play(m, beat, bars));
    }

    // C, A minor, F, G: bass, a rippling arpeggio, a bell melody and a soft kick with hats.
    private static void PlayCalm(Mixer m, double beat, int bars)
    {
        int[] roots = [48, 45, 41, 43];
        int[][] chords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]];
        for (var bar = 0; bar < bars; bar++)
        {
            var at = bar * 4 * beat;
            for (var b = 0; b < 4; b += 2)
            {
                // Bass notes fall on beats 0 and 2, and 1.9 beats stops each just short of the
                // next.
                m.Tone(at + (b * beat), beat * 1.9, Mixer.Hz(roots[bar]), Mixer.Hz(roots[bar]), 0.32f, Waveform.Triangle, 0.01, 0.6);
                m.Tone(at + (b * beat), 0.18, 110, 48, 0.35f, Waveform.Sine, 0.002, 0.06);
            }

            int[] pattern = [0, 1, 2, 1, 0, 1, 2, 1];
            for (var e = 0; e < 8; e++)
            {
                // The pattern picks chord notes up and down, an octave above the table: bar 0 runs
                // 72, 76, 79, 76 and repeats.
                var hz = Mixer.Hz(chords[bar][pattern[e]] + 12);
                m.Tone(at + (e * beat / 2), beat * 0.55, hz, hz, 0.07f, Waveform.Triangle, 0.01, 0.2);
                // Odd eighths lie between the beats, so the hats answer the kick.
                if (e % 2 == 1)
                {
                    m.Noise(at + (e * beat / 2), 0.05, 0.05f, 7000, 7000, 0.001, 0.015, highPass: true);
                }
            }

            foreach (var (b, note, length) in CalmMelody[bar])
            {
                var hz = Mixer.Hz(note);
                m.Tone(at + (b * beat), length * beat, hz, hz, 0.2f, Waveform.Bell, 0.004, 0.35);
            }
        }
    }

    // D, A, B minor, G at a quicker pace: pumping bass, a square lead, kick on every beat and claps.
    private static void PlayBrisk(Mixer m, double beat, int bars)
    {
        int[] roots = [38, 45, 47, 43];
        for (var bar = 0; bar < bars; bar++)
        {
            var at = bar * 4 * beat;
            var root = roots[bar % 4];
            for (var e = 0; e < 8; e++)
            {
                // Odd eighths jump an octave, so root 38 alternates with 50; this is the pumping.
                var hz = Mixer.Hz(root + (e % 2 == 1 ? 12 : 0));
                m.Tone(at + (e * beat / 2), beat * 0.45, hz, hz, 0.16f, Waveform.SoftSquare, 0.004, 0.12);
            }

            for (var b = 0; b < 4; b++)
            {
                m.Tone(at + (b * beat), 0.16, 130, 45, 0.5f, Waveform.Sine, 0.001, 0.05);
                if (b % 2 == 1)
                {
                    m.Noise(at + (b * beat), 0.12, 0.22f, 2500, 1500, 0.001, 0.04);
                }
            }

            for (var s = 0; s < 16; s++)
            {
                // Sixteen quarter-beat steps fill the bar, with the even ones louder to mark the
                // eighths.
                m.Noise(at + (s * beat / 4), 0.03, s % 2 == 0 ? 0.05f : 0.03f, 8000, 8000, 0.0005, 0.01, highPass: true);
            }

            foreach (var (b, note, length) in BriskMelody[bar % 4])
            {
                // Bars 4 to 7 repeat the melody an octave higher, so the second pass differs from
                // the first.
                var hz = Mixer.Hz(note + (bar >= 4 ? 12 : 0));
                m.Tone(at + (b * beat), length * beat * 0.9, hz, hz, 0.13f, Waveform.SoftSquare, 0.005, 0.25);
                m.Tone(at + (b * beat), length * beat * 0.9, hz * 2, hz * 2, 0.05f, Waveform.Bell, 0.002, 0.15);
            }
        }
    }
}
