using Petalworks.Core;
using Petalworks.Platform.Audio;
using Petalworks.Platform.Engine;

namespace Petalworks.Ui.Audio;

/// <summary>
/// Plays the game's sound effects and background music. Requests go through the class-wide instance and are
/// silently dropped while it, the player or the clip is missing.
/// </summary>
public sealed partial class AudioController : SceneObject
{
    // Music waits 44100 samples, one second at the clips' 44.1 kHz rate, before it starts.
    private const double MusicDelaySamples = 44100d;
    private const double ClipSampleRate = 44100d;

    public string? commonButton = nameof(commonButton);
    public string? commonMusic = nameof(commonMusic);
    public string? managerRemove = nameof(managerRemove);
    public string? managerSkill = nameof(managerSkill);
    public string? minusHardCash = nameof(minusHardCash);
    public string? offlineIncomePopup = nameof(offlineIncomePopup);
    public string? buyOrUpgradeButton = nameof(buyOrUpgradeButton);
    public string? boostedMusic = nameof(boostedMusic);
    public string? managerMerge = nameof(managerMerge);
    public string? managerSet = nameof(managerSet);
    public string? softCashIncome = nameof(softCashIncome);
    public string? notEnoughHardCash = nameof(notEnoughHardCash);
    public string? achieved = nameof(achieved);

    public AudioPlayer? musicPlayer;
    public AudioPlayer? effectsPlayer;

    /// <summary>Players of the flying bonuses; they follow the effects switch, and destroyed ones drop out.</summary>
    public List<AudioPlayer> flyBonusPlayer = [];

    /// <summary>The fast-boost offer's player; its object is hidden while effects are off.</summary>
    public AudioPlayer? fastBoostPlayer;

    public string? chestAppear = nameof(chestAppear);
    public string? chestShining = nameof(chestShining);
    public string? chestKeyOpening = nameof(chestKeyOpening);
    public string? ingredientsAppear = nameof(ingredientsAppear);
    public string? spinTick = nameof(spinTick);

    private bool effectsOn = true;

    // The music last asked for, kept while music is off so that switching it on plays the right one.
    private string? wantedMusic;

    /// <summary>The live controller, or null while none exists.</summary>
    public static AudioController? Instance { get; private set; }

    /// <summary>Creates a controller with its music and effects players as its children; the setup runs before it wakes.</summary>
    public static AudioController CreateWithPlayers(SceneObject? parent = null, Action<AudioController>? setup = null) =>
        Instantiate<AudioController>(nameof(AudioController), parent, controller =>
        {
            controller.musicPlayer = Instantiate<AudioPlayer>(nameof(musicPlayer), controller);
            controller.effectsPlayer = Instantiate<AudioPlayer>(nameof(effectsPlayer), controller);
            setup?.Invoke(controller);
        });

    /// <summary>Switches the effects player and the fly-bonus players, and shows or hides the fast-boost player.</summary>
    public void EffectsOn(bool isEffectsOn)
    {
        effectsOn = isEffectsOn;
        if (effectsPlayer is not null)
        {
            effectsPlayer.IsEnabled = isEffectsOn;
        }

        flyBonusPlayer.RemoveAll(p => p.IsDestroyed);
        foreach (var player in flyBonusPlayer)
        {
            player.IsEnabled = isEffectsOn;
        }

        fastBoostPlayer?.SetActive(isEffectsOn);
    }

    /// <summary>Switches the music player; switched on, it plays the music last asked for.</summary>
    public void MusicOn(bool isMusicOn)
    {
        if (musicPlayer is null)
        {
            return;
        }

        musicPlayer.IsEnabled = isMusicOn;
        if (isMusicOn && ReferenceEquals(Instance, this))
        {
            PlayMusic(wantedMusic);
        }
    }

    /// <summary>Adds a flying bonus's player, switched as the effects are now.</summary>
    public void RegisterFlyBonusPlayer(AudioPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (!flyBonusPlayer.Contains(player))
        {
            flyBonusPlayer.Add(player);
        }

        player.IsEnabled = effectsOn;
    }

    /// <summary>Sets the fast-boost offer's player, shown or hidden as the effects are now.</summary>
    public void RegisterFastBoostPlayer(AudioPlayer? player)
    {
        fastBoostPlayer = player;
        player?.SetActive(effectsOn);
    }

    /// <summary>Plays a clip once on the effects player, over earlier sounds.</summary>
    public static void PlayEffect(string? clip)
    {
        var player = Instance?.effectsPlayer;
        if (player is null || clip is null || !player.IsEnabled || !AudioDevice.Output.HasClip(clip))
        {
            return;
        }

        player.PlayOneShot(clip);
    }

    /// <summary>Makes the clip the music, starting a second later; music already set to this clip goes on as it is.</summary>
    public static void PlayMusic(string? clip)
    {
        if (Instance is not null && clip is not null)
        {
            Instance.wantedMusic = clip;
        }

        var player = Instance?.musicPlayer;
        if (player is null || clip is null || !player.IsEnabled || player.Clip == clip || !AudioDevice.Output.HasClip(clip))
        {
            return;
        }

        player.Clip = clip;
        player.PlayDelayed(MusicDelaySamples / ClipSampleRate);
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        Instance = this;
        EffectsOn(Settings.IsEffectsOn);
        MusicOn(Settings.IsMusicOn);
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }
}
