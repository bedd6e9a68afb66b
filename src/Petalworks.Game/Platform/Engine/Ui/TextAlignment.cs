namespace Petalworks.Platform.Engine.Ui;

/// <summary>Horizontal placement of a label's text in its rectangle (vertically it is centred).</summary>
public enum TextAlignment
{
    /// <summary>Against the left edge.</summary>
    Left,

    /// <summary>Centred.</summary>
    Center,

    /// <summary>Against the right edge.</summary>
    Right,
}
