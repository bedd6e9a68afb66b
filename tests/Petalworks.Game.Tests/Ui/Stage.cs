/*
 * Gives UI tests an engine, a live store and a sound output they can inspect. The store and the
 * output are installed in static holders, so tests that use a Stage must dispose it and must not
 * overlap.
 */
using Petalworks.Persistence.Store;
using Petalworks.Platform.Audio;
using Petalworks.Platform.Engine;
using Petalworks.Ui.Audio;

namespace Petalworks.Tests.Ui;

/// <summary>A headless engine with an empty live store and a recording sound output, all put back on dispose.</summary>
internal sealed class Stage : IDisposable
{
    /// <summary>
    /// Taken in a field initialiser, which runs before the constructor body replaces the output.
    /// </summary>
    private readonly IAudioOutput previousOutput = AudioDevice.Output;

    public Stage(IEnumerable<string>? clips = null)
    {
        Audio = new RecordingAudioOutput(clips);
        AudioDevice.Output = Audio;
        PData.SetDataContainer(Store);
    }

    public HeadlessHost Host { get; } = new();

    public RecordingAudioOutput Audio { get; }

    public PlayerDataContainer Store { get; } = new();

    public static T Create<T>(string name, Action<T>? setup = null)
        where T : SceneObject, new() => SceneObject.Instantiate(name, null, setup);

    /// <summary>A sound controller with its players, two fly-bonus players and a fast-boost player.</summary>
    public static AudioController CreateAudio(Action<AudioController>? setup = null)
    {
        var flyA = Create<AudioPlayer>("flyBonusA");
        var flyB = Create<AudioPlayer>("flyBonusB");
        var fastBoost = Create<AudioPlayer>("fastBoost");
        return AudioController.CreateWithPlayers(setup: c =>
        {
            c.flyBonusPlayer = [flyA, flyB];
            c.fastBoostPlayer = fastBoost;
            // The caller's setup runs last, so it can replace the players assigned above.
            setup?.Invoke(c);
        });
    }

    public void Dispose()
    {
        // Works on a copy, because destroying roots can change the list being walked.
        foreach (var root in SceneManager.GetActiveScene().RootObjects.ToList())
        {
            SceneObject.Destroy(root);
        }

        // This frame lets the destroyed objects finish while the engine and the store are still
        // there.
        Host.StepFrames(1);
        Host.Dispose();
        PData.SetDataContainer(null);
        AudioDevice.Output = previousOutput;
    }
}
