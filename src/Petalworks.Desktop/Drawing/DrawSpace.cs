using System.Numerics;

namespace Petalworks.Desktop.Drawing;

/// <summary>Maps a drawing space onto window pixels: a uniform scale, an origin, and whether y points up.</summary>
internal readonly record struct DrawSpace(Vector2 Origin, float Scale, bool YUp)
{
    public static DrawSpace Pixels { get; } = new(Vector2.Zero, 1, false);

    /// <summary>The world as <paramref name="camera"/> sees it in a frame of the given pixel size.</summary>
    public static DrawSpace World(WorldCamera camera, Vector2 frame)
    {
        var scale = frame.Y / (2 * MathF.Max(camera.OrthographicSize, 1e-4f));
        return new DrawSpace(new Vector2((frame.X / 2) - (camera.Centre.X * scale), (frame.Y / 2) + (camera.Centre.Y * scale)), scale, YUp: true);
    }

    public Vector2 ToScreen(Vector2 p) => new(Origin.X + (p.X * Scale), YUp ? Origin.Y - (p.Y * Scale) : Origin.Y + (p.Y * Scale));

    public Vector2 FromScreen(Vector2 px) => new((px.X - Origin.X) / Scale, YUp ? (Origin.Y - px.Y) / Scale : (px.Y - Origin.Y) / Scale);

    /// <summary>The box on screen, always with its top-left as the minimum.</summary>
    public Raylib_cs.Rectangle ToScreen(Rect r)
    {
        var a = ToScreen(r.Min);
        var b = ToScreen(r.Max);
        var min = Vector2.Min(a, b);
        var size = Vector2.Abs(b - a);
        return new Raylib_cs.Rectangle(min.X, min.Y, size.X, size.Y);
    }
}
