using System.Numerics;
using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>A small anti-aliased software canvas: sprites are painted here once at start-up, then uploaded as textures.</summary>
/// <remarks>Painting in code keeps every picture ours and lets tests look at the art without a window.</remarks>
internal sealed class Canvas
{
    // Premultiplied RGBA, 0..1, row-major from the top-left.
    private readonly float[] pixels;

    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new float[width * height * 4];
    }

    public delegate float Distance(Vector2 p);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Fills the shape whose signed distance is given, inside the bounds; an outline is painted under it first.</summary>
    public void Fill(Vector2 min, Vector2 max, Distance shape, Paint paint, Color? outline = null, float outlineWidth = 0)
    {
        if (outline is { } ink && outlineWidth > 0)
        {
            var grow = new Vector2(outlineWidth);
            Cover(min - grow, max + grow, p => shape(p) - outlineWidth, ink, min.Y - outlineWidth, max.Y + outlineWidth);
        }

        Cover(min, max, shape, paint, min.Y, max.Y);
    }

    public void Circle(Vector2 c, float r, Paint paint, Color? outline = null, float outlineWidth = 0) =>
        Fill(c - new Vector2(r), c + new Vector2(r), p => Sdf.Circle(p, c, r), paint, outline, outlineWidth);

    public void Ellipse(Vector2 c, Vector2 radii, float angle, Paint paint, Color? outline = null, float outlineWidth = 0)
    {
        var reach = new Vector2(MathF.Max(radii.X, radii.Y));
        var (sin, cos) = MathF.SinCos(-angle);
        Fill(c - reach, c + reach, p => Sdf.Ellipse(p, c, radii, sin, cos), paint, outline, outlineWidth);
    }

    public void RoundRect(Vector2 min, Vector2 max, float radius, Paint paint, Color? outline = null, float outlineWidth = 0) =>
        Fill(min, max, p => Sdf.RoundRect(p, min, max, radius), paint, outline, outlineWidth);

    public void Capsule(Vector2 a, Vector2 b, float r, Paint paint, Color? outline = null, float outlineWidth = 0) =>
        Fill(Vector2.Min(a, b) - new Vector2(r), Vector2.Max(a, b) + new Vector2(r), p => Sdf.Capsule(p, a, b, r), paint, outline, outlineWidth);

    public void Vesica(Vector2 baseP, Vector2 tip, float width, Paint paint, Color? outline = null, float outlineWidth = 0)
    {
        var reach = new Vector2(width / 2);
        var vesica = new Vesica(baseP, tip, width);
        Fill(Vector2.Min(baseP, tip) - reach, Vector2.Max(baseP, tip) + reach, vesica.Distance, paint, outline, outlineWidth);
    }

    public void Polygon(Vector2[] points, Paint paint, Color? outline = null, float outlineWidth = 0)
    {
        var min = points.Aggregate(Vector2.Min);
        var max = points.Aggregate(Vector2.Max);
        Fill(min, max, p => Sdf.Polygon(p, points), paint, outline, outlineWidth);
    }

    /// <summary>A soft-edged blob: full colour at the centre fading to nothing at the rim (shadows, glows).</summary>
    public void Glow(Vector2 c, Vector2 radii, Color color)
    {
        for (var y = (int)MathF.Max(0, c.Y - radii.Y); y < (int)MathF.Min(Height, c.Y + radii.Y + 1); y++)
        {
            for (var x = (int)MathF.Max(0, c.X - radii.X); x < (int)MathF.Min(Width, c.X + radii.X + 1); x++)
            {
                var d = new Vector2((x + 0.5f - c.X) / radii.X, (y + 0.5f - c.Y) / radii.Y).Length();
                if (d < 1)
                {
                    Blend(x, y, color, (1 - d) * (1 - d));
                }
            }
        }
    }

    /// <summary>The pixels as straight-alpha RGBA bytes, with colour bled into clear pixels so filtering shows no dark fringe.</summary>
    public byte[] ToRgba() => Straight(pixels, Width, Height);

    /// <summary>The picture and its first <paramref name="count"/> − 1 halvings, each as <see cref="ToRgba"/> gives it.</summary>
    /// <remarks>Averaging premultiplied colour keeps the edges of the small copies clean, which averaging straight alpha does not.</remarks>
    public RgbaImage[] ToLevels(int count) => ToLevels(count, (0, 0, Width, Height));

    /// <summary>Like <see cref="ToLevels(int)"/>, of the part of the picture inside <paramref name="box"/> only.</summary>
    public RgbaImage[] ToLevels(int count, (int X, int Y, int Width, int Height) box)
    {
        var levels = new RgbaImage[count];
        var (level, w, h) = (Crop(box), box.Width, box.Height);
        for (var i = 0; i < count; i++)
        {
            if (i > 0)
            {
                (level, w, h) = Halve(level, w, h);
            }

            levels[i] = new RgbaImage(w, h, Straight(level, w, h));
        }

        return levels;
    }

    /// <summary>The smallest box holding every pixel with any cover and the ring of clear pixels round them, its edges on multiples of <paramref name="step"/> where the canvas allows.</summary>
    /// <remarks>The ring carries the colour bled for filtering; the rest of a clear margin is never seen, so it need not be packed or drawn.</remarks>
    public (int X, int Y, int Width, int Height) CoveredBox(int step)
    {
        int x0 = Width, y0 = Height, x1 = 0, y1 = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (pixels[(((y * Width) + x) * 4) + 3] > 0)
                {
                    (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x + 1), Math.Max(y1, y + 1));
                }
            }
        }

        if (x1 <= x0)
        {
            return (0, 0, Math.Min(step, Width), Math.Min(step, Height));
        }

        int Down(int v) => Math.Max(0, (v - 1) / step * step);
        int Up(int v, int limit) => Math.Min(limit, ((v + 1 + step - 1) / step) * step);
        var (left, top) = (Down(x0), Down(y0));
        return (left, top, Up(x1, Width) - left, Up(y1, Height) - top);
    }

    private float[] Crop((int X, int Y, int Width, int Height) box)
    {
        if (box == (0, 0, Width, Height))
        {
            return pixels;
        }

        var crop = new float[box.Width * box.Height * 4];
        for (var y = 0; y < box.Height; y++)
        {
            pixels.AsSpan((((box.Y + y) * Width) + box.X) * 4, box.Width * 4).CopyTo(crop.AsSpan(y * box.Width * 4));
        }

        return crop;
    }

    private static (float[] Pixels, int Width, int Height) Halve(float[] source, int width, int height)
    {
        var w = Math.Max(1, width / 2);
        var h = Math.Max(1, height / 2);
        var half = new float[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var x0 = Math.Min(x * 2, width - 1);
                var x1 = Math.Min((x * 2) + 1, width - 1);
                var y0 = Math.Min(y * 2, height - 1);
                var y1 = Math.Min((y * 2) + 1, height - 1);
                for (var k = 0; k < 4; k++)
                {
                    half[(((y * w) + x) * 4) + k] = (source[(((y0 * width) + x0) * 4) + k] + source[(((y0 * width) + x1) * 4) + k]
                        + source[(((y1 * width) + x0) * 4) + k] + source[(((y1 * width) + x1) * 4) + k]) / 4;
                }
            }
        }

        return (half, w, h);
    }

    private static byte[] Straight(float[] premultiplied, int width, int height)
    {
        var bytes = new byte[width * height * 4];
        var filled = new bool[width * height];
        for (var i = 0; i < width * height; i++)
        {
            var a = premultiplied[(i * 4) + 3];
            filled[i] = a > 0.002f;
            for (var k = 0; k < 3; k++)
            {
                bytes[(i * 4) + k] = ToByte(filled[i] ? premultiplied[(i * 4) + k] / a : 0);
            }

            bytes[(i * 4) + 3] = ToByte(a);
        }

        // Filtering only ever reaches one texel past an edge, so one ring of bled colour is enough.
        AlphaBleed.Spread(bytes, filled, width, height, passes: 1);
        return bytes;
    }

    /// <summary>Lays one colour over one pixel; outside the canvas it does nothing.</summary>
    public void Plot(int x, int y, Color color)
    {
        if (x >= 0 && y >= 0 && x < Width && y < Height)
        {
            Blend(x, y, color, 1);
        }
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);

    private void Cover(Vector2 min, Vector2 max, Distance shape, Paint paint, float top, float bottom)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(min.X - 1));
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y - 1));
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(max.X + 1));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(max.Y + 1));
        var span = MathF.Max(bottom - top, 1);
        for (var y = y0; y <= y1; y++)
        {
            var color = paint.IsSolid ? paint.Top : Mix(paint.Top, paint.Bottom, Math.Clamp((y + 0.5f - top) / span, 0, 1));
            for (var x = x0; x <= x1; x++)
            {
                var coverage = Math.Clamp(0.5f - shape(new Vector2(x + 0.5f, y + 0.5f)), 0, 1);
                if (coverage > 0)
                {
                    Blend(x, y, color, coverage);
                }
            }
        }
    }

    private void Blend(int x, int y, Color color, float coverage)
    {
        var i = ((y * Width) + x) * 4;
        var a = color.A / 255f * coverage;
        var keep = 1 - a;
        pixels[i] = (color.R / 255f * a) + (pixels[i] * keep);
        pixels[i + 1] = (color.G / 255f * a) + (pixels[i + 1] * keep);
        pixels[i + 2] = (color.B / 255f * a) + (pixels[i + 2] * keep);
        pixels[i + 3] = a + (pixels[i + 3] * keep);
    }

    public static Color Mix(Color a, Color b, float t) => new(
        (byte)(a.R + ((b.R - a.R) * t)),
        (byte)(a.G + ((b.G - a.G) * t)),
        (byte)(a.B + ((b.B - a.B) * t)),
        (byte)(a.A + ((b.A - a.A) * t)));
}
