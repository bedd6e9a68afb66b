using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Ui.Main;

/// <summary>Keeps exactly one toggle of a set on: switching one on switches the others off quietly, and tapping the
/// one that is on leaves it on.</summary>
public sealed class ToggleGroup
{
    private readonly IReadOnlyList<Toggle> toggles;

    public ToggleGroup(IReadOnlyList<Toggle> toggles)
    {
        ArgumentNullException.ThrowIfNull(toggles);
        this.toggles = toggles;
        foreach (var toggle in toggles)
        {
            toggle.OnValueChanged += on => Changed(toggle, on);
        }
    }

    /// <summary>Shows <paramref name="toggle"/> as the one on without raising any change.</summary>
    public void ShowOn(Toggle toggle)
    {
        foreach (var other in toggles)
        {
            other.SetIsOnWithoutNotify(ReferenceEquals(other, toggle));
        }
    }

    private void Changed(Toggle toggle, bool on)
    {
        if (on)
        {
            ShowOn(toggle);
        }
        else if (!toggles.Any(t => t.IsOn))
        {
            toggle.SetIsOnWithoutNotify(true);
        }
    }
}
