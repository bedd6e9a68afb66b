namespace Petalworks.Desktop.Drawing;

/// <summary>Which point of a line of text its position names; vertically the position is always the line's middle.</summary>
internal enum TextAlign
{
    Left,
    Centre,
    Right,
}
