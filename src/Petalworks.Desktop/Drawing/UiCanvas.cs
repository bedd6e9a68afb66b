using System.Numerics;

namespace Petalworks.Desktop.Drawing;

/// <summary>The interface layout: a portrait 1080×1920 reference scaled to fit the window, stretched along the longer side so nothing is letterboxed.</summary>
internal readonly record struct UiCanvas(float Width, float Height, float Scale)
{
    public const float ReferenceWidth = 1080;
    public const float ReferenceHeight = 1920;

    public static UiCanvas For(Vector2 frame)
    {
        var scale = MathF.Min(frame.X / ReferenceWidth, frame.Y / ReferenceHeight);
        return new UiCanvas(frame.X / scale, frame.Y / scale, scale);
    }

    public DrawSpace Space => new(Vector2.Zero, Scale, YUp: false);
}
