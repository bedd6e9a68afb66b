using Petalworks.Persistence.Store;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Audio;

namespace Petalworks.Core;

/// <summary>The music and sound-effect switches, their buttons and their stored flags.</summary>
public partial class Settings
{
    // Both keys hold the switch's negation, so a store without them means sound on.
    private const string MusicOffKey = "IsMusicPlayOn";
    private const string EffectsOffKey = "IsEffectsOn";

    /// <summary>Shown while music is off; turns it on.</summary>
    public Button? onMusicButton;

    /// <summary>Shown while music is on; turns it off.</summary>
    public Button? offMusicButton;

    /// <summary>Shown while effects are off; turns them on.</summary>
    public Button? onAudioEffects;

    /// <summary>Shown while effects are on; turns them off.</summary>
    public Button? offAudioEffects;

    /// <summary>The scene's sound player; the live one when unset.</summary>
    public AudioController? audioController;

    /// <summary>The music switch; on while nothing is stored (or no store is ready yet).</summary>
    public static bool IsMusicOn
    {
        get => !StoredOff(MusicOffKey);
        set => PData.SetBool(MusicOffKey, !value);
    }

    /// <summary>The sound-effect switch; on while nothing is stored (or no store is ready yet).</summary>
    public static bool IsEffectsOn
    {
        get => !StoredOff(EffectsOffKey);
        set => PData.SetBool(EffectsOffKey, !value);
    }

    private AudioController? Player => audioController ?? AudioController.Instance;

    /// <summary>Turns music on or off: swaps the buttons, stores the switch and switches the player.</summary>
    public void MusicOn(bool on)
    {
        ShowSwitch(onMusicButton, offMusicButton, on);
        IsMusicOn = on;
        Player?.MusicOn(IsMusicOn);
    }

    /// <summary>Turns sound effects on or off: swaps the buttons, stores the switch and switches the player.</summary>
    public void EffectsOn(bool on)
    {
        ShowSwitch(onAudioEffects, offAudioEffects, on);
        IsEffectsOn = on;
        Player?.EffectsOn(IsEffectsOn);
    }

    /// <summary>Binds the four buttons, then sets them and the player from the stored switches; run once they are set.</summary>
    public void SetupSoundSwitches()
    {
        Bind(onMusicButton, () => MusicOn(true));
        Bind(offMusicButton, () => MusicOn(false));
        Bind(onAudioEffects, () => EffectsOn(true));
        Bind(offAudioEffects, () => EffectsOn(false));

        var music = IsMusicOn;
        var effects = IsEffectsOn;
        ShowSwitch(onMusicButton, offMusicButton, music);
        ShowSwitch(onAudioEffects, offAudioEffects, effects);
        Player?.MusicOn(music);
        Player?.EffectsOn(effects);
    }

    private static bool StoredOff(string key) => PData.IsInited && PData.GetBool(key);

    private static void ShowSwitch(SceneObject? switchOn, SceneObject? switchOff, bool on)
    {
        switchOn?.SetActive(!on);
        switchOff?.SetActive(on);
    }

    private static void Bind(Button? button, Action action)
    {
        if (button is not null)
        {
            button.OnClick += action;
        }
    }
}
