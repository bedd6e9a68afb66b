namespace Petalworks.Platform.Engine.Ui;

/// <summary>An on/off switch; a tap flips it and a change raises <see cref="OnValueChanged"/>.</summary>
public class Toggle : Widget
{
    private bool isOn;

    /// <summary>Raised with the new state whenever it changes through <see cref="IsOn"/> or a tap.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>The state; setting a different value raises <see cref="OnValueChanged"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
            {
                return;
            }

            isOn = value;
            OnValueChanged?.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising the event (for showing a stored value).</summary>
    public void SetIsOnWithoutNotify(bool value) => isOn = value;

    /// <inheritdoc/>
    protected override void OnTap(PointerEvent e)
    {
        if (Interactable)
        {
            IsOn = !IsOn;
        }
    }
}
