namespace Petalworks.Platform.Engine.Ui;

/// <summary>A tappable widget with a child label; a tap raises <see cref="OnClick"/> while it is interactable.</summary>
public class Button : Widget
{
    private Label? label;

    /// <summary>Raised for every tap (and every <see cref="Click"/>).</summary>
    public event Action? OnClick;

    /// <summary>The background sprite's name.</summary>
    public string Sprite { get; set; } = "";

    /// <summary>The button's text, a child label covering the button, created on first use.</summary>
    public Label Label => label is { IsDestroyed: false } ? label : label = Scene.Create<Label>("Label", this, static l => l.Stretch = true);

    /// <summary>True while a pointer is held down on the button.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Raises <see cref="OnClick"/> as a tap does.</summary>
    public void Click() => OnClick?.Invoke();

    /// <inheritdoc/>
    protected override void OnPointerDown(PointerEvent e) => IsPressed = true;

    /// <inheritdoc/>
    protected override void OnPointerUp(PointerEvent e) => IsPressed = false;

    /// <inheritdoc/>
    protected override void OnTap(PointerEvent e)
    {
        if (Interactable)
        {
            Click();
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable() => IsPressed = false;
}
