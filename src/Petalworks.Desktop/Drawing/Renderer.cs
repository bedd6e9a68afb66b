using System.Numerics;
using Petalworks.Desktop.Art;
using Petalworks.Desktop.Text;
using Petalworks.Platform;
using Raylib_cs;
using Color = Petalworks.Platform.Color;

namespace Petalworks.Desktop.Drawing;

/// <summary>Everything a scene draws with. Coordinates are in the current space: the world through a camera (y up), the 1080×1920 interface canvas (y down), or raw pixels.</summary>
internal sealed class Renderer
{
    private readonly GameFont font;
    private readonly AtlasSprite disc;

    public Renderer(ArtLibrary art, GameFont font)
    {
        Art = art;
        this.font = font;
        disc = art.Get("disc");
    }

    public ArtLibrary Art { get; }

    /// <summary>The frame in pixels; pointer events use the same pixels.</summary>
    public Vector2 FrameSize { get; private set; }

    public UiCanvas Ui { get; private set; }

    /// <summary>The space coordinates are in; set it back after borrowing another.</summary>
    public DrawSpace Space { get; set; } = DrawSpace.Pixels;

    /// <summary>Pixels per unit of the current space; text and outlines scale with it.</summary>
    public float Scale => Space.Scale;

    public void UseUi() => Space = Ui.Space;

    public void UseWorld(WorldCamera camera) => Space = DrawSpace.World(camera, FrameSize);

    public void UsePixels() => Space = DrawSpace.Pixels;

    public void Rect(Rect r, Color color)
    {
        var s = Space.ToScreen(r);
        using var unblended = Unblended.When(color.A == 255, s);
        Raylib.DrawRectangleRec(s, color.ToRaylib());
    }

    public void Gradient(Rect r, Color top, Color bottom)
    {
        var s = Space.ToScreen(r);
        using var unblended = Unblended.When(top.A == 255 && bottom.A == 255, s);
        Raylib.DrawRectangleGradientV((int)s.X, (int)s.Y, (int)MathF.Ceiling(s.Width), (int)MathF.Ceiling(s.Height), top.ToRaylib(), bottom.ToRaylib());
    }

    /// <summary>A straight line <paramref name="width"/> units thick: ropes, cables, pointers.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        Raylib.DrawLineEx(Space.ToScreen(from), Space.ToScreen(to), width * Scale, color.ToRaylib());

    /// <summary>A box with round corners of <paramref name="radius"/> units, edges smoothed.</summary>
    public void RoundedRect(Rect r, float radius, Color color) => RoundedPixels(Space.ToScreen(r), radius * Scale, color.ToRaylib());

    public void Circle(Vector2 centre, float radius, Color color)
    {
        var c = Space.ToScreen(centre);
        var d = radius * Scale;
        DrawDisc(new Rectangle(c.X - d, c.Y - d, 2 * d, 2 * d), new Rectangle(Vector2.Zero, disc.Size), color.ToRaylib());
    }

    /// <summary>A pie that fills clockwise from twelve o'clock: timers and cooldowns.</summary>
    public void RadialFill(Vector2 centre, float radius, float fraction, Color fill, Color back)
    {
        Circle(centre, radius, back);
        var f = Math.Clamp(fraction, 0, 1);
        if (f > 0)
        {
            Raylib.DrawCircleSector(Space.ToScreen(centre), radius * Scale * 0.97f, -90, -90 + (360 * f), Math.Max(8, (int)(64 * f)), fill.ToRaylib());
        }
    }

    /// <summary>A rounded bar filled from the left; the fill keeps its round ends however small it gets.</summary>
    public void ProgressBar(Rect r, float fraction, Color fill, Color back)
    {
        var s = Space.ToScreen(r);
        var radius = s.Height / 2;
        RoundedPixels(s, radius, back.ToRaylib());
        var f = Math.Clamp(fraction, 0, 1);
        if (f <= 0)
        {
            return;
        }

        var inner = new Rectangle(s.X + 2, s.Y + 2, s.Width - 4, s.Height - 4);
        RoundedPixels(inner with { Width = MathF.Max(inner.Height, inner.Width * f) }, inner.Height / 2, fill.ToRaylib());
        var shine = new Rectangle(inner.X + (inner.Height / 3), inner.Y + (inner.Height * 0.18f), MathF.Max(0, (MathF.Max(inner.Height, inner.Width * f)) - (inner.Height * 0.66f)), inner.Height * 0.22f);
        RoundedPixels(shine, shine.Height / 2, new Raylib_cs.Color(255, 255, 255, 90));
    }

    /// <summary>A picture stretched over a box.</summary>
    public void Sprite(string name, Rect dest, Color? tint = null, bool flipX = false)
    {
        var sprite = Art.Get(name);
        Picture(sprite, new Rectangle(Vector2.Zero, sprite.Size), Space.ToScreen(dest), Vector2.Zero, 0, (tint ?? Color.White).ToRaylib(), flipX);
    }

    /// <summary>Part of a picture, as a filled image shows it: from the left edge, or from the bottom edge when <paramref name="fromBottom"/>; top-down spaces only.</summary>
    public void SpritePart(string name, Rect dest, float fraction, bool fromBottom, Color? tint = null)
    {
        var f = Math.Clamp(fraction, 0, 1);
        if (f <= 0)
        {
            return;
        }

        var size = Art.Size(name);
        var source = fromBottom
            ? new Rectangle(0, size.Y * (1 - f), size.X, size.Y * f)
            : new Rectangle(0, 0, size.X * f, size.Y);
        var box = fromBottom
            ? dest with { Y = dest.Y + (dest.Height * (1 - f)), Height = dest.Height * f }
            : dest with { Width = dest.Width * f };
        Picture(Art.Get(name), source, Space.ToScreen(box), Vector2.Zero, 0, (tint ?? Color.White).ToRaylib());
    }

    /// <summary>A picture of <paramref name="size"/> turned <paramref name="degrees"/> clockwise about its centre: spinning rewards, flying bonuses.</summary>
    public void SpriteTurned(string name, Vector2 centre, Vector2 size, float degrees, Color? tint = null)
    {
        var sprite = Art.Get(name);
        var c = Space.ToScreen(centre);
        var px = size * Scale;
        Picture(sprite, new Rectangle(Vector2.Zero, sprite.Size), new Rectangle(c.X, c.Y, px.X, px.Y), px / 2, degrees, (tint ?? Color.White).ToRaylib());
    }

    /// <summary>A picture standing on <paramref name="foot"/> (its bottom centre), <paramref name="height"/> units tall, keeping its shape.</summary>
    public void SpriteAt(string name, Vector2 foot, float height, bool flipX = false, Color? tint = null)
    {
        var size = Art.Size(name);
        var width = height * size.X / size.Y;
        var y = Space.YUp ? foot.Y : foot.Y - height;
        Sprite(name, new Rect(foot.X - (width / 2), y, width, height), tint, flipX);
    }

    /// <summary>One line of text; <paramref name="at"/> is its vertical middle and, by <paramref name="align"/>, its left end, centre or right end.</summary>
    public void Text(string text, Vector2 at, float size, Color color, TextAlign align = TextAlign.Left) =>
        font.Draw(text, TextOrigin(text, at, size, align), size * Scale, color.ToRaylib());

    /// <summary>Text with an outline all round: labels over busy pictures, cash pops.</summary>
    public void OutlinedText(string text, Vector2 at, float size, Color color, Color outline, TextAlign align = TextAlign.Centre)
    {
        var origin = TextOrigin(text, at, size, align);
        var px = size * Scale;
        // Four diagonal copies make the ring; at these sizes eight look no different and cost twice the glyphs.
        var width = MathF.Max(1, px / 12);
        for (var i = 0; i < 4; i++)
        {
            var (sin, cos) = MathF.SinCos((i * MathF.PI / 2) + (MathF.PI / 4));
            font.Draw(text, origin + (new Vector2(cos, sin) * width * 1.2f), px, outline.ToRaylib());
        }

        font.Draw(text, origin, px, color.ToRaylib());
    }

    /// <summary>The size of a line of text in units of the current space.</summary>
    public Vector2 MeasureText(string text, float size) => font.Measure(text, size * Scale) / Scale;

    /// <summary>Draws only inside the box until <see cref="EndClip"/>: scroll views and lists.</summary>
    public void BeginClip(Rect box)
    {
        var s = Space.ToScreen(box);
        Raylib.BeginScissorMode((int)s.X, (int)s.Y, (int)MathF.Ceiling(s.Width), (int)MathF.Ceiling(s.Height));
    }

    public void EndClip() => Raylib.EndScissorMode();

    /// <summary>Called by the host at the start of every frame.</summary>
    public void BeginFrame(Vector2 frame)
    {
        FrameSize = frame;
        Ui = UiCanvas.For(frame);
        Space = Ui.Space;
    }

    private Vector2 TextOrigin(string text, Vector2 at, float size, TextAlign align)
    {
        var p = Space.ToScreen(at);
        var px = size * Scale;
        var width = align == TextAlign.Left ? 0 : font.Measure(text, px).X;
        var x = align switch { TextAlign.Centre => p.X - (width / 2), TextAlign.Right => p.X - width, _ => p.X };
        return new Vector2(MathF.Round(x), MathF.Round(p.Y - (px / 2)));
    }

    // Four quarter discs for the corners and three plain boxes between them.
    private void RoundedPixels(Rectangle s, float radius, Raylib_cs.Color color)
    {
        var r = MathF.Min(radius, MathF.Min(s.Width, s.Height) / 2);
        if (s.Width <= 0 || s.Height <= 0)
        {
            return;
        }

        DrawDisc(new Rectangle(s.X, s.Y, r, r), new Rectangle(0, 0, 64, 64), color);
        DrawDisc(new Rectangle(s.X + s.Width - r, s.Y, r, r), new Rectangle(64, 0, 64, 64), color);
        DrawDisc(new Rectangle(s.X, s.Y + s.Height - r, r, r), new Rectangle(0, 64, 64, 64), color);
        DrawDisc(new Rectangle(s.X + s.Width - r, s.Y + s.Height - r, r, r), new Rectangle(64, 64, 64, 64), color);
        // The boxes come from the disc's solid middle too: one texture for the whole shape keeps it in one batch.
        DrawDisc(new Rectangle(s.X + r, s.Y, s.Width - (2 * r), s.Height), UiPainter.DiscMiddle, color);
        DrawDisc(new Rectangle(s.X, s.Y + r, r, s.Height - (2 * r)), UiPainter.DiscMiddle, color);
        DrawDisc(new Rectangle(s.X + s.Width - r, s.Y + r, r, s.Height - (2 * r)), UiPainter.DiscMiddle, color);
    }

    private void DrawDisc(Rectangle dest, Rectangle part, Raylib_cs.Color color) => Picture(disc, part, dest, Vector2.Zero, 0, color, solid: part.Equals(UiPainter.DiscMiddle));

    // A part of a picture over a box of the frame, turned about origin as raylib does; solid when that part is opaque though the picture is not.
    private static void Picture(AtlasSprite sprite, Rectangle part, Rectangle dest, Vector2 origin, float degrees, Raylib_cs.Color color, bool flipX = false, bool solid = false)
    {
        if (sprite.Map(part, dest, origin, flipX) is { } quad)
        {
            using var unblended = Unblended.When((solid || sprite.Opaque) && color.A == 255 && degrees == 0, quad.Dest);
            Raylib.DrawTexturePro(quad.Page, quad.Source, quad.Dest, quad.Origin, degrees, color);
        }
    }
}
