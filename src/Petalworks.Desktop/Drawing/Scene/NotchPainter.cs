using System.Numerics;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Desktop.Drawing.Scene;

/// <summary>A phone's camera notch for previews on the desktop (--notch): a dark cut-out at the top centre, over everything.</summary>
internal static class NotchPainter
{
    // About a phone's proportions, and a little shallower than the bars' 64-unit margin in a 1920-unit-high layout,
    // so the moved bars clear it at any window size.
    private const float HeightShare = 0.03f;
    private const float WidthShare = 0.45f;
    private static readonly Color Shade = new(12, 12, 16);

    /// <summary>What the notch hides in a frame of this size.</summary>
    public static ScreenInsets Insets(Vector2 frame) => new((int)MathF.Ceiling(frame.Y * HeightShare), 0);

    public static void Draw(Renderer r)
    {
        r.UsePixels();
        var frame = r.FrameSize;
        var height = Insets(frame).Top;
        var width = frame.X * WidthShare;

        // Drawn twice as high and half above the window, so only the lower corners show rounded.
        r.RoundedRect(new Rect((frame.X - width) / 2, -height, width, 2 * height), height * 0.9f, Shade);
    }
}
