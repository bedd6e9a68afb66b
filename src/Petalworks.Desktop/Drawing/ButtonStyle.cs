namespace Petalworks.Desktop.Drawing;

/// <summary>The colours a button comes in: green to go, orange to buy, blue for the rest, grey when it cannot be pressed.</summary>
internal enum ButtonStyle
{
    Green,
    Orange,
    Blue,
    Grey,
}
