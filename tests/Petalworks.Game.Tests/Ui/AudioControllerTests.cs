/*
 * Tests the sound requests the game makes through AudioController's static methods and how the
 * music and effects switches change them. Stage supplies a host, a preference store and an audio
 * device that records each request instead of playing it, so tests compare lists of requests. A
 * request passes from the static method to the current controller, then to its effects or music
 * player, and carries the clip name and a delay. Stage has to exist before the controller is
 * created, and settings meant to act at the start have to be stored between the two.
 */
using Petalworks.Core;
using Petalworks.Platform.Audio;
using Petalworks.Platform.Engine;
using Petalworks.Ui.Audio;

namespace Petalworks.Tests.Ui;

public sealed class AudioControllerTests
{
    /// <summary>
    /// Clip names do not always follow the method: BuyWithHardButton plays minusHardCash and
    /// SetManager plays managerSet. Two methods share commonButton.
    /// </summary>
    public static TheoryData<string, string> Sounds => new()
    {
        { nameof(AudioController.CommonButton), "commonButton" },
        { nameof(AudioController.PlayCommonButton), "commonButton" },
        { nameof(AudioController.BuyOrUpgradeButton), "buyOrUpgradeButton" },
        { nameof(AudioController.BuyWithHardButton), "minusHardCash" },
        { nameof(AudioController.NotEnoughHardCash), "notEnoughHardCash" },
        { nameof(AudioController.SoftCashIncome), "softCashIncome" },
        { nameof(AudioController.OfflineIncomePopup), "offlineIncomePopup" },
        { nameof(AudioController.Achieved), "achieved" },
        { nameof(AudioController.ManagerMerge), "managerMerge" },
        { nameof(AudioController.SetManager), "managerSet" },
        { nameof(AudioController.ManagerRemove), "managerRemove" },
        { nameof(AudioController.ManagerSkill), "managerSkill" },
        { nameof(AudioController.ChestAppear), "chestAppear" },
        { nameof(AudioController.ChestShining), "chestShining" },
        { nameof(AudioController.ChestKeyOpening), "chestKeyOpening" },
        { nameof(AudioController.IngredientsAppear), "ingredientsAppear" },
        { nameof(AudioController.SpinTick), "spinTick" },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sound_plays_its_own_clip_once_on_the_effects_player(string operation, string clip)
    {
        using var stage = new Stage();
        var audio = Stage.CreateAudio();

        Request(operation);

        // Single also rules out a second sound, and the comparison covers the player and the zero
        // delay as well as the clip.
        var played = Assert.Single(stage.Audio.Requests);
        Assert.Equal(new AudioRequest(AudioRequestKind.Once, audio.effectsPlayer!, clip, 0d), played);
    }

    [Fact]
    public void The_button_sound_plays_only_when_asked_to()
    {
        using var stage = new Stage();
        Stage.CreateAudio();

        // The refused call comes first, so the one entry in the list can only come from the
        // second.
        AudioController.PlayCommonButton(false);
        AudioController.PlayCommonButton(true);

        Assert.Equal(["commonButton"], stage.Audio.OneShots);
    }

    /// <summary>
    /// The switch can be off in the settings before the controller starts, or be turned off while
    /// it runs. Both ways have to end in the same state.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_effects_off_no_effect_sounds_and_the_fly_bonus_and_fast_boost_players_go_quiet_but_music_plays(bool storedBeforeStart)
    {
        using var stage = new Stage();
        if (storedBeforeStart)
        {
            Settings.IsEffectsOn = false;
        }

        var audio = Stage.CreateAudio();
        if (!storedBeforeStart)
        {
            audio.EffectsOn(false);
        }

        AudioController.CommonButton();
        AudioController.Achieved();
        AudioController.CommonMusic();

        Assert.Empty(stage.Audio.OneShots);
        // The two kinds of player are silenced differently: a fly bonus player is disabled, while
        // the fast boost player's whole object is made inactive.
        Assert.All(audio.flyBonusPlayer, p => Assert.False(p.IsEnabled));
        Assert.False(audio.fastBoostPlayer!.ActiveSelf);
        Assert.True(audio.musicPlayer!.IsEnabled);
        // Music has its own switch, so its loop is still requested with effects off.
        Assert.Contains(new AudioRequest(AudioRequestKind.Loop, audio.musicPlayer, "commonMusic", 1d), stage.Audio.Requests);

        audio.EffectsOn(true);
        AudioController.CommonButton();
        // The list was empty until here, so the earlier calls made while effects were off are
        // dropped and not played late.
        Assert.Equal(["commonButton"], stage.Audio.OneShots);
        Assert.All(audio.flyBonusPlayer, p => Assert.True(p.IsEnabled));
        Assert.True(audio.fastBoostPlayer.ActiveSelf);
    }

    [Fact]
    public void Players_that_arrive_later_follow_the_effects_switch()
    {
        using var stage = new Stage();
        // The list is emptied so that the new player is known to the controller only through its
        // registration.
        var audio = Stage.CreateAudio(c => c.flyBonusPlayer.Clear());
        audio.EffectsOn(false);
        var fly = Stage.Create<AudioPlayer>("flyBonus");
        var fastBoost = Stage.Create<AudioPlayer>("fastBoost2");

        // Registration has to apply the current state at once, since the switch was thrown before
        // these players existed. They also have to be remembered, or switching effects on again
        // would miss them.
        audio.RegisterFlyBonusPlayer(fly);
        audio.RegisterFastBoostPlayer(fastBoost);

        Assert.False(fly.IsEnabled);
        Assert.False(fastBoost.ActiveSelf);
        audio.EffectsOn(true);
        Assert.True(fly.IsEnabled);
        Assert.True(fastBoost.ActiveSelf);
    }

    [Fact]
    public void Music_starts_a_second_late_and_only_when_its_clip_changes()
    {
        using var stage = new Stage();
        var audio = Stage.CreateAudio();

        // Four calls make two requests: asking for the clip that is already set is ignored, so the
        // music does not start over.
        AudioController.BoostedMusic();
        AudioController.BoostedMusic();
        AudioController.CommonMusic();
        AudioController.CommonMusic();

        var music = audio.musicPlayer!;
        Assert.Equal(
            [new(AudioRequestKind.Loop, music, "boostedMusic", 1d), new(AudioRequestKind.Loop, music, "commonMusic", 1d)],
            stage.Audio.Requests);
        Assert.Equal("commonMusic", music.Clip);
    }

    [Fact]
    public void Music_switched_off_falls_silent_and_comes_back_when_switched_on()
    {
        using var stage = new Stage();
        var audio = Stage.CreateAudio();
        AudioController.CommonMusic();
        // Dropping the first loop leaves only what the switch causes in the list.
        stage.Audio.Requests.Clear();

        audio.MusicOn(false);
        // Nothing plays now, but the wish is kept and used when music is switched on.
        AudioController.BoostedMusic();
        audio.MusicOn(true);

        // The old loop takes up again and is at once replaced by the music asked for while it was off.
        var music = audio.musicPlayer!;
        Assert.Equal(
            [new(AudioRequestKind.Stop, music, null, 0d), new(AudioRequestKind.Loop, music, "commonMusic", 0d), new(AudioRequestKind.Loop, music, "boostedMusic", 1d)],
            stage.Audio.Requests);
    }

    [Fact]
    public void Music_switched_on_after_a_start_with_music_off_plays_what_was_asked_for_meanwhile()
    {
        using var stage = new Stage();
        // Stored before the controller is created, so it starts with music off and no loop has
        // ever played.
        Settings.IsMusicOn = false;
        var audio = Stage.CreateAudio();
        AudioController.BoostedMusic();
        stage.Audio.Requests.Clear();

        audio.MusicOn(true);

        // With no earlier loop to take up again there is a single request, straight for the
        // boosted music and with the usual second of delay.
        Assert.Equal([new AudioRequest(AudioRequestKind.Loop, audio.musicPlayer!, "boostedMusic", 1d)], stage.Audio.Requests);
    }

    /// <summary>
    /// The stored flag reads the other way round from its name: "1" turns music off, and "0" or no
    /// entry leaves it on.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("0", true)]
    [InlineData("1", false)]
    public void Music_follows_the_stored_flag_and_is_on_when_it_is_absent(string? stored, bool musicOn)
    {
        using var stage = new Stage();
        if (stored is not null)
        {
            // Written to the store directly, so the test holds the key and the text format fixed
            // and does not go through Settings.
            stage.Store.SetString("IsMusicPlayOn", stored);
        }

        var audio = Stage.CreateAudio();
        AudioController.CommonMusic();

        Assert.Equal(musicOn, audio.musicPlayer!.IsEnabled);
        Assert.Equal(musicOn, stage.Audio.Requests.Any(r => r.Kind == AudioRequestKind.Loop));
    }

    /// <summary>
    /// Each name picks a case of the switch in the test below. The first has no case there, because
    /// creating nothing is its whole setup.
    /// </summary>
    public static TheoryData<string> Silencers => ["no controller", "destroyed controller", "no players", "clip fields empty", "clip not on the device"];

    [Theory]
    [MemberData(nameof(Silencers))]
    public void Requests_without_controller_player_or_clip_do_nothing(string missing)
    {
        // Only this case limits the clips on the device, to one that neither request asks for.
        using var stage = new Stage(missing == "clip not on the device" ? ["someOtherClip"] : null);
        switch (missing)
        {
            case "destroyed controller":
                SceneObject.Destroy(Stage.CreateAudio());
                // Destruction takes effect with the next frame, and the requests have to come
                // after it.
                stage.Host.StepFrames(1);
                break;
            case "no players":
                Stage.CreateAudio(c => (c.effectsPlayer, c.musicPlayer) = (null, null));
                break;
            case "clip fields empty":
                Stage.CreateAudio(c => (c.commonButton, c.commonMusic) = (null, null));
                break;
            case "clip not on the device":
                Stage.CreateAudio();
                break;
        }

        // Creating a controller may leave requests of its own; only those made below are to count.
        stage.Audio.Requests.Clear();
        AudioController.CommonButton();
        AudioController.CommonMusic();

        // Without a controller or a music player the expression is null as well. Where a player
        // exists, this shows that a failed request does not leave its clip set.
        Assert.Null(AudioController.Instance?.musicPlayer?.Clip);
        Assert.Empty(stage.Audio.Requests);
    }

    /// <summary>
    /// The empty type list picks the overload without parameters, which matters for
    /// PlayCommonButton, as it also takes a bool. The target is null because the methods are
    /// static, and a name without such an overload makes the test fail.
    /// </summary>
    private static void Request(string operation) =>
        typeof(AudioController).GetMethod(operation, Type.EmptyTypes)!.Invoke(null, null);
}
