namespace Petalworks.Platform.Engine.Ui;

/// <summary>A picture named by its sprite, tinted by its colour and optionally partly filled; it lets the pointer through unless made interactable.</summary>
public sealed class Image : Widget
{
    private float fillAmount = 1f;

    /// <summary>Creates an image that lets the pointer through.</summary>
    public Image() => Interactable = false;

    /// <summary>The sprite's name as content uses it; empty draws a plain rectangle in the colour.</summary>
    public string Sprite { get; set; } = "";

    /// <summary>How much of the picture shows, 0 to 1 (clamped).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Mathf.Clamp01(value);
    }

    /// <summary>How the fill is drawn.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
}
