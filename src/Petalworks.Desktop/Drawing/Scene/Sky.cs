using Petalworks.Desktop.Art;
using Petalworks.Platform;

namespace Petalworks.Desktop.Drawing.Scene;

/// <summary>The sky behind everything, top to bottom a soft blue.</summary>
/// <remarks>Most of a tall house hides it, and filling pixels is what a frame costs most: the hidden box is left out.</remarks>
internal static class Sky
{
    private static readonly Color Top = new(150, 210, 242);
    private static readonly Color Bottom = new(226, 244, 250);

    /// <param name="r">The renderer, in pixels.</param>
    /// <param name="hidden">The part of the frame something opaque covers anyway; empty for none.</param>
    public static void Draw(Renderer r, Raylib_cs.Rectangle hidden)
    {
        var frame = r.FrameSize;
        var left = Math.Clamp(hidden.X, 0, frame.X);
        var right = Math.Clamp(hidden.X + hidden.Width, 0, frame.X);
        var top = Math.Clamp(hidden.Y, 0, frame.Y);
        var bottom = Math.Clamp(hidden.Y + hidden.Height, 0, frame.Y);
        if (right <= left || bottom <= top)
        {
            Band(r, 0, frame.X, 0, frame.Y);
            return;
        }

        Band(r, 0, frame.X, 0, top);
        Band(r, 0, left, top, bottom);
        Band(r, right, frame.X, top, bottom);
        Band(r, 0, frame.X, bottom, frame.Y);
    }

    // Each band takes the colours the whole-frame gradient has at its edges, so the pieces meet without a seam.
    private static void Band(Renderer r, float x0, float x1, float y0, float y1)
    {
        if (x1 <= x0 || y1 <= y0)
        {
            return;
        }

        var h = r.FrameSize.Y;
        r.Gradient(new Rect(x0, y0, x1 - x0, y1 - y0), Canvas.Mix(Top, Bottom, y0 / h), Canvas.Mix(Top, Bottom, y1 / h));
    }
}
