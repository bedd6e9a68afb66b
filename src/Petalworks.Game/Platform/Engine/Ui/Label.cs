namespace Petalworks.Platform.Engine.Ui;

/// <summary>A line or block of text; it does not take the pointer unless made interactable.</summary>
public sealed class Label : Widget
{
    /// <summary>Creates a label that lets the pointer through.</summary>
    public Label() => Interactable = false;

    /// <summary>The text shown.</summary>
    public string Text { get; set; } = "";

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 40f;

    /// <summary>Horizontal alignment.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
}
