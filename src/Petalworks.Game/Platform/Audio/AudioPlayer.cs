using Petalworks.Platform.Engine;

namespace Petalworks.Platform.Audio;

/// <summary>
/// A sound player in the scene. A disabled player, or one whose object is inactive, is silent; when it can be heard
/// again it takes up its loop.
/// </summary>
public sealed class AudioPlayer : SceneObject
{
    private bool isEnabled = true;

    /// <summary>The clip the player loops; null until one is set.</summary>
    public string? Clip { get; set; }

    /// <summary>True from the start of a loop until <see cref="Stop"/>, even while the player is silenced.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The player's own switch; switching it off silences the player at once.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            if (value == isEnabled)
            {
                return;
            }

            isEnabled = value;
            if (value)
            {
                Resume();
            }
            else
            {
                Silence();
            }
        }
    }

    /// <summary>True when the player can be heard: enabled, active and not destroyed.</summary>
    public bool IsAudible => isEnabled && ActiveInHierarchy && !IsDestroyed;

    /// <summary>Plays a clip once over the player's other sounds; nothing while the player is not audible.</summary>
    public void PlayOneShot(string clipName)
    {
        if (IsAudible)
        {
            AudioDevice.Output.PlayOnce(this, clipName);
        }
    }

    /// <summary>Starts looping <see cref="Clip"/> after the delay in seconds.</summary>
    public void PlayDelayed(double delaySeconds)
    {
        if (Clip is null)
        {
            return;
        }

        IsPlaying = true;
        if (IsAudible)
        {
            AudioDevice.Output.PlayLoop(this, Clip, delaySeconds);
        }
    }

    /// <summary>Stops the loop and every sound of the player.</summary>
    public void Stop()
    {
        IsPlaying = false;
        AudioDevice.Output.Stop(this);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Resume();

    /// <inheritdoc/>
    protected override void OnDisable() => Silence();

    private void Resume()
    {
        if (IsPlaying && IsAudible)
        {
            PlayDelayed(0d);
        }
    }

    private void Silence() => AudioDevice.Output.Stop(this);
}
