namespace Petalworks.Desktop.Audio;

/// <summary>The recipes of the one-shot sounds: short, soft and each easy to tell apart.</summary>
internal static class EffectClips
{
    public static IReadOnlyDictionary<string, (double Seconds, Action<Mixer> Play)> All { get; } = new Dictionary<string, (double, Action<Mixer>)>(StringComparer.Ordinal)
    {
        // A soft wooden tap.
        [ClipNames.CommonButton] = (0.12, m =>
        {
            m.Tone(0, 0.1, 1100, 700, 0.7f, Waveform.Sine, 0.001, 0.025);
            m.Noise(0, 0.02, 0.25f, 5000, 2000, 0.0005, 0.006);
        }),
        // Two rising notes: something got better.
        [ClipNames.BuyOrUpgradeButton] = (0.32, m =>
        {
            m.Tone(0, 0.14, Mixer.Hz(79), Mixer.Hz(79), 0.45f, Waveform.SoftSquare, 0.003, 0.05);
            m.Tone(0.08, 0.24, Mixer.Hz(86), Mixer.Hz(86), 0.5f, Waveform.SoftSquare, 0.003, 0.08);
            m.Tone(0.08, 0.24, Mixer.Hz(98), Mixer.Hz(98), 0.2f, Waveform.Bell, 0.002, 0.1);
        }),
        // Glass tinkling downwards: a gem spent.
        [ClipNames.MinusHardCash] = (0.4, m =>
        {
            m.Tone(0, 0.3, Mixer.Hz(100), Mixer.Hz(100), 0.5f, Waveform.Bell, 0.001, 0.08);
            m.Tone(0.07, 0.3, Mixer.Hz(95), Mixer.Hz(95), 0.5f, Waveform.Bell, 0.001, 0.09);
            m.Tone(0.14, 0.26, Mixer.Hz(88), Mixer.Hz(88), 0.45f, Waveform.Bell, 0.001, 0.1);
        }),
        // A low, round "bonk-bonk": not enough.
        [ClipNames.NotEnoughHardCash] = (0.42, m =>
        {
            m.Tone(0, 0.16, 220, 140, 0.8f, Waveform.Triangle, 0.002, 0.07);
            m.Tone(0.16, 0.26, 180, 100, 0.8f, Waveform.Triangle, 0.002, 0.1);
            m.Noise(0, 0.05, 0.3f, 600, 200, 0.001, 0.02);
        }),
        // Coins chiming into the purse.
        [ClipNames.SoftCashIncome] = (0.7, m =>
        {
            int[] notes = [88, 91, 96, 100];
            for (var i = 0; i < notes.Length; i++)
            {
                m.Tone(i * 0.07, 0.45, Mixer.Hz(notes[i]), Mixer.Hz(notes[i]), 0.4f, Waveform.Bell, 0.001, 0.12);
            }

            m.Noise(0, 0.3, 0.05f, 9000, 7000, 0.001, 0.08, highPass: true);
        }),
        // A warm "welcome back" arpeggio over a pad.
        [ClipNames.OfflineIncomePopup] = (1.2, m =>
        {
            int[] notes = [72, 76, 79, 84, 88];
            for (var i = 0; i < notes.Length; i++)
            {
                m.Tone(i * 0.09, 0.7, Mixer.Hz(notes[i]), Mixer.Hz(notes[i]), 0.35f, Waveform.Bell, 0.002, 0.25);
            }

            m.Tone(0, 1.15, Mixer.Hz(60), Mixer.Hz(60), 0.25f, Waveform.Triangle, 0.15, 0.5);
            m.Tone(0, 1.15, Mixer.Hz(67), Mixer.Hz(67), 0.2f, Waveform.Triangle, 0.15, 0.5);
        }),
        // A little fanfare: da-da-daa.
        [ClipNames.Achieved] = (1.3, m =>
        {
            Fanfare(m, [67, 72, 76], 0.11, 79);
        }),
        // Two becoming one, better: a sweep up and a bright chord.
        [ClipNames.ManagerMerge] = (1.0, m =>
        {
            m.Tone(0, 0.3, 300, 1200, 0.3f, Waveform.Triangle, 0.01, 0.3);
            m.Noise(0, 0.3, 0.15f, 800, 6000, 0.05, 0.2);
            Fanfare(m, [76, 79], 0.09, 84, start: 0.22);
        }),
        // Put in place: a thunk with a ding.
        [ClipNames.ManagerSet] = (0.45, m =>
        {
            m.Tone(0, 0.12, 260, 120, 0.7f, Waveform.Sine, 0.001, 0.04);
            m.Tone(0.05, 0.38, Mixer.Hz(84), Mixer.Hz(84), 0.35f, Waveform.Bell, 0.001, 0.12);
        }),
        // Whisked away: noise falling in pitch.
        [ClipNames.ManagerRemove] = (0.45, m =>
        {
            m.Noise(0, 0.42, 0.7f, 4000, 300, 0.04, 0.18);
            m.Tone(0, 0.3, 700, 250, 0.2f, Waveform.Sine, 0.01, 0.12);
        }),
        // Magic starting: a rising shimmer with sparkles.
        [ClipNames.ManagerSkill] = (0.9, m =>
        {
            m.Tone(0, 0.6, 400, 1600, 0.3f, Waveform.Triangle, 0.05, 0.4);
            m.Noise(0, 0.5, 0.12f, 2000, 9000, 0.1, 0.3, highPass: true);
            int[] sparkle = [91, 96, 100, 103];
            for (var i = 0; i < sparkle.Length; i++)
            {
                m.Tone(0.3 + (i * 0.08), 0.4, Mixer.Hz(sparkle[i]), Mixer.Hz(sparkle[i]), 0.25f, Waveform.Bell, 0.001, 0.1);
            }
        }),
        // A chest drops in: whoosh, then a wooden bump.
        [ClipNames.ChestAppear] = (0.75, m =>
        {
            m.Noise(0, 0.35, 0.5f, 300, 3000, 0.2, 0.15);
            m.Tone(0.33, 0.35, 150, 70, 0.9f, Waveform.Sine, 0.002, 0.08);
            m.Noise(0.33, 0.1, 0.4f, 1200, 400, 0.001, 0.03);
        }),
        // A glittering hum while the chest glows.
        [ClipNames.ChestShining] = (1.2, m =>
        {
            for (var i = 0; i < 10; i++)
            {
                var note = 96 + ((i * 5) % 12);
                m.Tone(i * 0.1, 0.35, Mixer.Hz(note), Mixer.Hz(note), 0.22f, Waveform.Bell, 0.002, 0.1);
            }

            m.Tone(0, 1.2, Mixer.Hz(72), Mixer.Hz(72), 0.15f, Waveform.Sine, 0.3, 0.8);
        }),
        // Key turns: click, clack, the lid creaks up.
        [ClipNames.ChestKeyOpening] = (0.65, m =>
        {
            m.Noise(0, 0.03, 0.6f, 6000, 3000, 0.0005, 0.008);
            m.Tone(0, 0.05, 2400, 1800, 0.3f, Waveform.Sine, 0.0005, 0.01);
            m.Noise(0.12, 0.03, 0.7f, 5000, 2500, 0.0005, 0.01);
            m.Tone(0.12, 0.05, 1800, 1300, 0.3f, Waveform.Sine, 0.0005, 0.012);
            m.Tone(0.22, 0.4, 180, 320, 0.25f, Waveform.SoftSquare, 0.05, 0.2);
        }),
        // Rewards popping out, one after another, higher each time.
        [ClipNames.IngredientsAppear] = (0.55, m =>
        {
            for (var i = 0; i < 4; i++)
            {
                var start = 500 + (i * 180f);
                m.Tone(i * 0.1, 0.1, start, start * 2.2f, 0.6f, Waveform.Sine, 0.002, 0.04);
            }
        }),
        // The smallest tick of a spinning wheel.
        [ClipNames.SpinTick] = (0.05, m =>
        {
            m.Tone(0, 0.04, 2200, 1600, 0.6f, Waveform.Sine, 0.0005, 0.008);
            m.Noise(0, 0.015, 0.3f, 8000, 4000, 0.0005, 0.004);
        }),
    };

    private static void Fanfare(Mixer m, int[] pickup, double step, int last, double start = 0)
    {
        for (var i = 0; i < pickup.Length; i++)
        {
            var hz = Mixer.Hz(pickup[i]);
            m.Tone(start + (i * step), step * 1.2, hz, hz, 0.4f, Waveform.SoftSquare, 0.004, 0.08);
        }

        var at = start + (pickup.Length * step);
        foreach (var note in new[] { last, last - 5, last - 8 })
        {
            m.Tone(at, 0.75, Mixer.Hz(note), Mixer.Hz(note), 0.3f, Waveform.SoftSquare, 0.006, 0.35);
        }

        m.Tone(at, 0.75, Mixer.Hz(last + 12), Mixer.Hz(last + 12), 0.2f, Waveform.Bell, 0.002, 0.3);
    }
}
