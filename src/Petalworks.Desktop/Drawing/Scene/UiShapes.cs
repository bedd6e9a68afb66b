using System.Numerics;
using Petalworks.Desktop.Art;
using Petalworks.Platform;
using Petalworks.Platform.Engine.Ui;
using Canvas = Petalworks.Platform.Engine.Ui.Canvas;

namespace Petalworks.Desktop.Drawing.Scene;

/// <summary>The shapes of the canvas widgets: cards, chunky buttons, pictures with their fill, bars and tabs.</summary>
internal static class UiShapes
{
    private static readonly Color Shade = new(0, 0, 0, 70);

    // A panel the game gave no colour is a card of the main screen's own purple, so its light texts read on it.
    private static readonly Color Card = new(58, 44, 72);

    public static void Panel(Renderer r, string sprite, Color colour, Rect box, float alpha)
    {
        if (sprite.Length > 0)
        {
            Picture(r, sprite, box, colour, alpha);
            return;
        }

        if (colour.A == 0)
        {
            return;
        }

        if (ScenePainter.IsPlain(colour))
        {
            colour = Card;
        }

        // Backdrops that cover the screen are plain; anything smaller is a card with round corners and a shadow.
        var fill = ScenePainter.Faded(colour, alpha);
        if (box.Width >= Canvas.ReferenceWidth - 1)
        {
            r.Rect(box, fill);
            return;
        }

        var radius = MathF.Min(40, MathF.Min(box.Width, box.Height) * 0.2f);
        if (colour.A == 255)
        {
            r.RoundedRect(box with { Y = box.Y + 8 }, radius, ScenePainter.Faded(Shade, alpha));
            r.RoundedRect(box, radius, ScenePainter.Faded(Palette.Lighten(colour, 0.25f), alpha));
            r.RoundedRect(box.Inset(5), MathF.Max(0, radius - 5), fill);
            return;
        }

        r.RoundedRect(box, radius, fill);
    }

    public static void Button(Renderer r, Button button, Rect box, float alpha)
    {
        if (ScenePainter.HasPicture(r, button.Sprite))
        {
            // An icon button: the picture on a soft round backing, pressed a little smaller.
            var press = button.IsPressed ? 0.92f : 1f;
            var b = Rect.FromCentre(box.Centre, new Vector2(box.Width, box.Height) * press);
            r.RoundedRect(b, MathF.Min(b.Width, b.Height) * 0.3f, ScenePainter.Faded(new Color(255, 255, 255, 40), alpha));
            Picture(r, button.Sprite, b.Inset(MathF.Min(b.Width, b.Height) * 0.06f), button.Interactable ? Color.White : new Color(150, 150, 150), alpha);
            return;
        }

        // A button without a picture of its own (or naming one nobody painted) is the chunky kind, in its colour.
        var face = ScenePainter.IsPlain(button.Color) ? new Color(98, 184, 232) : button.Color;
        face = button.Interactable ? face : Grey(face);

        Chunky(r, box, face, alpha, button.IsPressed);
    }

    /// <summary>A rounded face over a darker lip; pressed, it sinks onto the lip.</summary>
    public static void Chunky(Renderer r, Rect box, Color face, float alpha, bool pressed) => r.ButtonFace(box, face, pressed, alpha);

    public static void Image(Renderer r, Image image, Rect box, float alpha)
    {
        var tint = ScenePainter.Faded(image.Color, alpha);
        if (image.FillMethod == FillMethod.Radial)
        {
            if (image.Sprite.Length > 0)
            {
                Picture(r, image.Sprite, box, image.Color, alpha * 0.35f);
            }

            var radius = MathF.Min(box.Width, box.Height) / 2;
            r.RadialFill(box.Centre, radius, image.FillAmount, ScenePainter.Faded(ScenePainter.IsPlain(image.Color) ? Palette.Leaf : image.Color, alpha), new Color(0, 0, 0, 0));
            return;
        }

        if (image.Sprite.Length == 0)
        {
            var part = image.FillMethod == FillMethod.Vertical
                ? box with { Y = box.Y + box.Height * (1 - image.FillAmount), Height = box.Height * image.FillAmount }
                : box with { Width = box.Width * image.FillAmount };
            r.RoundedRect(part, MathF.Min(part.Width, part.Height) * 0.3f, tint);
            return;
        }

        if (!r.Art.Has(image.Sprite))
        {
            ScenePainter.Placeholder(r, box);
            return;
        }

        if (image.FillAmount >= 1)
        {
            r.Sprite(image.Sprite, box, tint);
            return;
        }

        r.SpritePart(image.Sprite, box, image.FillAmount, image.FillMethod == FillMethod.Vertical, tint);
    }

    public static void Slider(Renderer r, Slider slider, Rect box, float alpha)
    {
        // Two bars on one spot show a step ahead behind the present: only the first draws the groove.
        var groove = FirstOnItsSpot(slider) ? ScenePainter.Faded(new Color(20, 14, 30, 170), alpha) : new Color(0, 0, 0, 0);
        var fill = ScenePainter.IsPlain(slider.Color) ? Palette.Leaf : slider.Color;
        r.ProgressBar(box, slider.NormalizedValue, ScenePainter.Faded(fill, alpha), groove);
    }

    public static void Toggle(Renderer r, Toggle toggle, Rect box, float alpha)
    {
        var colour = ScenePainter.IsPlain(toggle.Color) ? Palette.Leaf : toggle.Color;
        if (toggle.Children.Any(c => c is Label))
        {
            // A tab: bright and raised when on, dim and flat when off.
            Chunky(r, box, toggle.IsOn ? colour : Palette.Darken(Grey(colour), 0.35f), alpha, pressed: !toggle.IsOn);
            return;
        }

        var pill = Rect.FromCentre(box.Centre, new Vector2(MathF.Min(box.Width, box.Height * 2), MathF.Min(box.Height, box.Width / 2)));
        r.RoundedRect(pill, pill.Height / 2, ScenePainter.Faded(toggle.IsOn ? colour : new Color(120, 110, 130), alpha));
        var knob = toggle.IsOn ? pill.X + pill.Width - (pill.Height / 2) : pill.X + (pill.Height / 2);
        r.Circle(new Vector2(knob, pill.Centre.Y), pill.Height * 0.42f, ScenePainter.Faded(Color.White, alpha));
    }

    private static void Picture(Renderer r, string sprite, Rect box, Color colour, float alpha)
    {
        if (r.Art.Has(sprite))
        {
            r.Sprite(sprite, box, ScenePainter.Faded(colour, alpha));
        }
        else
        {
            ScenePainter.Placeholder(r, box);
        }
    }

    private static bool FirstOnItsSpot(Slider slider)
    {
        if (slider.Parent is null)
        {
            return true;
        }

        foreach (var sibling in slider.Parent.Children)
        {
            if (ReferenceEquals(sibling, slider))
            {
                return true;
            }

            if (sibling is Slider other && other.Rect == slider.Rect && other.Shown)
            {
                return false;
            }
        }

        return true;
    }

    private static Color Grey(Color c)
    {
        var l = (byte)((c.R * 0.3f) + (c.G * 0.59f) + (c.B * 0.11f));
        return new Color(l, l, l, c.A);
    }
}
