namespace Petalworks.Platform.Engine.Ui;

/// <summary>A plain container with a background; interactable by default, so it stops taps reaching what lies beneath.</summary>
public class Panel : Widget
{
    /// <summary>The background sprite's name; empty draws a plain rectangle in the colour.</summary>
    public string Sprite { get; set; } = "";
}
