/*
 * Checks the music and effects switches of Settings: what a click stores, which button shows and
 * whether the player is enabled. The constructor gives Settings four buttons and an audio
 * controller on a fresh Stage. Each test calls SetupSoundSwitches before it clicks or checks, and
 * one also saves the store to a temporary folder and loads it again.
 */
using Petalworks.Core;
using Petalworks.Persistence.Store;
using Petalworks.Platform;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Audio;

namespace Petalworks.Tests.Ui;

public sealed class SoundSwitchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-sound-").FullName;
    private readonly Stage stage = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the stage's engine and recording output are in
    /// place before the players are made.
    /// </summary>
    private readonly AudioController audio = Stage.CreateAudio();
    private readonly Settings settings;

    public SoundSwitchTests()
    {
        settings = new Settings(new SettingsSO([""], 1d, [Color.White]))
        {
            onMusicButton = Stage.Create<Button>("onMusic"),
            offMusicButton = Stage.Create<Button>("offMusic"),
            onAudioEffects = Stage.Create<Button>("onEffects"),
            offAudioEffects = Stage.Create<Button>("offEffects"),
            audioController = audio,
        };
    }

    /// <summary>
    /// The stored flag is the negation of the state: "1" under IsMusicPlayOn means that music is
    /// off, "0" that it is on.
    /// </summary>
    [Theory]
    [InlineData("music", false, "IsMusicPlayOn", "1")]
    [InlineData("music", true, "IsMusicPlayOn", "0")]
    [InlineData("effects", false, "IsEffectsOn", "1")]
    [InlineData("effects", true, "IsEffectsOn", "0")]
    public void A_switch_stores_its_negation_swaps_its_buttons_and_survives_a_reload(string which, bool on, string key, string stored)
    {
        settings.SetupSoundSwitches();
        var (switchOn, switchOff, player) = which == "music"
            ? (settings.onMusicButton!, settings.offMusicButton!, audio.musicPlayer!)
            : (settings.onAudioEffects!, settings.offAudioEffects!, audio.effectsPlayer!);
        // Both switches start on, so the case that ends on is switched off first; otherwise its
        // click would have no change to show.
        if (on)
        {
            switchOff.Click();
        }

        (on ? switchOn : switchOff).Click();

        Assert.Equal(stored, stage.Store.GetString(key));
        // The visible button is the one for the opposite state: while sound is on, only the off
        // button shows.
        Assert.Equal((!on, on), (switchOn.ActiveSelf, switchOff.ActiveSelf));
        Assert.Equal(on, player.IsEnabled);

        new LocalStorageDataHolder(folder).SaveData(stage.Store.Data);
        // A second holder loads the data, so the state read below has been through storage and not
        // just through memory.
        PData.SetDataContainer(new LocalStorageDataHolder(folder).GetContainer());
        Assert.Equal(on, which == "music" ? Settings.IsMusicOn : Settings.IsEffectsOn);
    }

    [Fact]
    public void A_new_player_has_music_and_effects_on()
    {
        settings.SetupSoundSwitches();

        Assert.True(Settings.IsMusicOn);
        Assert.True(Settings.IsEffectsOn);
        Assert.Equal(
            [false, true, false, true],
            new[] { settings.onMusicButton!, settings.offMusicButton!, settings.onAudioEffects!, settings.offAudioEffects! }.Select(b => b.ActiveSelf));
    }

    [Fact]
    public void Setting_up_shows_the_stored_switches_and_switches_the_player()
    {
        // Both flags are written before the set-up call, which alone must bring buttons and
        // players into line with them; nothing is clicked here.
        stage.Store.SetString("IsMusicPlayOn", "1");
        stage.Store.SetString("IsEffectsOn", "1");

        settings.SetupSoundSwitches();

        Assert.True(settings.onMusicButton!.ActiveSelf);
        Assert.False(settings.offMusicButton!.ActiveSelf);
        Assert.True(settings.onAudioEffects!.ActiveSelf);
        Assert.False(settings.offAudioEffects!.ActiveSelf);
        Assert.False(audio.musicPlayer!.IsEnabled);
        Assert.False(audio.effectsPlayer!.IsEnabled);
    }

    public void Dispose()
    {
        stage.Dispose();
        Settings.ResetPostfixCopy();
        // Recursive, because a folder that holds saved data cannot be deleted otherwise.
        Directory.Delete(folder, recursive: true);
    }
}
