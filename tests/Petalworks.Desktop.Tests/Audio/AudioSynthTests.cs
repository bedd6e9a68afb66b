/*
 * Checks the generated sounds by their samples instead of by ear: names, length, loudness, silent
 * ends, repeatability and difference from each other. AudioSynth.Render turns a clip name into
 * 16-bit samples, and IsMusic decides which length limits apply and which clips count as effects.
 * WavFile is tested apart, by reading fields of its header at their byte offsets.
 */
using System.Buffers.Binary;
using Petalworks.Desktop.Audio;

namespace Petalworks.Desktop.Tests.Audio;

public sealed class AudioSynthTests
{
    // The clip fields of the game's audio controller.
    private static readonly string[] ControllerClips =
    [
        "commonButton", "commonMusic", "managerRemove", "managerSkill", "minusHardCash", "offlineIncomePopup",
        "buyOrUpgradeButton", "boostedMusic", "managerMerge", "managerSet", "softCashIncome", "notEnoughHardCash",
        "achieved", "chestAppear", "chestShining", "chestKeyOpening", "ingredientsAppear", "spinTick",
    ];

    public static TheoryData<string> Clips => [.. ControllerClips];

    [Fact]
    public void Every_clip_of_the_audio_controller_is_made_and_nothing_else()
    {
        // Both sides are sorted, so order is free but a missing, extra or repeated name fails.
        Assert.Equal(ControllerClips.Order(StringComparer.Ordinal), AudioSynth.Names.Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_clip_is_audible_unclipped_of_a_sensible_length_and_starts_and_ends_in_silence(string name)
    {
        var samples = AudioSynth.Render(name)!;
        var seconds = samples.Length / (double)AudioSynth.SampleRate;
        var (min, max) = AudioSynth.IsMusic(name) ? (5.0, 30.0) : (0.03, 2.0);
        // Widened to int first, because Math.Abs on a short throws for -32768.
        var peak = samples.Max(s => Math.Abs((int)s));
        // Loudness as a share of full scale; the 0.01 asked for below is about 328 of 32767. A
        // single loud spike could satisfy the peak check but not this one.
        var rms = Math.Sqrt(samples.Average(s => (double)s * s)) / short.MaxValue;

        Assert.InRange(seconds, min, max);
        // The upper limit, 31767, leaves 1000 steps of headroom below clipping.
        Assert.InRange(peak, 8000, short.MaxValue - 1000);
        Assert.True(rms > 0.01, $"{name} is nearly silent (rms {rms})");
        // A clip that began or ended far from zero would click, so both ends stay within 100 steps
        // of it.
        Assert.InRange(Math.Abs((int)samples[0]), 0, 100);
        Assert.InRange(Math.Abs((int)samples[^1]), 0, 100);
    }

    /// <summary>
    /// Assert.Equal compares the two arrays sample by sample, so separate arrays with the same
    /// content pass.
    /// </summary>
    [Theory]
    [InlineData("commonMusic")]
    [InlineData("softCashIncome")]
    public void Clips_come_out_the_same_every_time(string name) => Assert.Equal(AudioSynth.Render(name), AudioSynth.Render(name));

    [Fact]
    public void Effects_differ_from_one_another()
    {
        var effects = AudioSynth.Names.Where(n => !AudioSynth.IsMusic(n)).ToList();
        var lengths = effects.Select(n => AudioSynth.Render(n)!.Length).ToList();
        // Equal sounds give equal hashes and fall together in the set, so a full count proves that
        // no two effects match.
        var fingerprints = effects.Select(n => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Runtime.InteropServices.MemoryMarshal.AsBytes(AudioSynth.Render(n)!.AsSpan())))).ToHashSet();

        Assert.Equal(effects.Count, fingerprints.Count);
        Assert.True(lengths.Distinct().Count() > effects.Count / 2);
    }

    [Fact]
    public void An_unknown_name_gives_nothing() => Assert.Null(AudioSynth.Render("trumpet"));

    [Fact]
    public void The_wave_file_describes_16_bit_mono_samples()
    {
        // Three samples of two bytes follow a 44-byte header: the data size at 40 is 6, the byte
        // rate at 28 is 44100 × 2 = 88200, and the second sample starts at 44 + 2 = 46. The size
        // at 4 leaves out the first 8 bytes.
        var wav = WavFile.Mono16([1, -2, 3], 44100);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(88200, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28)));
        Assert.Equal(6, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        Assert.Equal(-2, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(46)));
    }
}
