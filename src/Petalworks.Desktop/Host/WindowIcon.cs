using Petalworks.Desktop.Art;
using Raylib_cs;

namespace Petalworks.Desktop.Host;

/// <summary>Gives the window the coin with its flower as an icon, painted like all the other art.</summary>
internal static class WindowIcon
{
    public static unsafe void Set()
    {
        var canvas = CurrencyPainter.Coin();
        var pixels = canvas.ToRgba();
        fixed (byte* data = pixels)
        {
            // raylib copies the pixels into the window system, so the array may go once this returns.
            Raylib.SetWindowIcon(new Image { Data = data, Width = canvas.Width, Height = canvas.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }
}
