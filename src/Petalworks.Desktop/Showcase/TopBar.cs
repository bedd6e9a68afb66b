/*
 * Lays out the strip in interface units, with the counters fixed to the left edge and the settings
 * button to the right. Draw keeps no state: the caller passes finished texts and the booster's
 * share on every frame.
 */
using System.Numerics;
using Petalworks.Desktop.Art;
using Petalworks.Desktop.Drawing;
using Petalworks.Platform;

namespace Petalworks.Desktop.Showcase;

/// <summary>The strip across the top: coins, gems and the settings button, on the interface canvas.</summary>
internal static class TopBar
{
    public const float Height = 150;

    public static void Draw(Renderer r, string coins, string gems, float boosterLeft)
    {
        var width = r.Ui.Width;
        r.Rect(new Rect(0, 0, width, Height), Palette.WithAlpha(Palette.Cream, 235));
        r.Rect(new Rect(0, Height, width, 8), Palette.WithAlpha(Palette.Ink, 40));
        Counter(r, new Rect(30, 32, 400, 86), "coin", coins);
        Counter(r, new Rect(460, 32, 300, 86), "gem", gems);
        r.RoundedRect(new Rect(width - 126, 30, 96, 96), 30, Palette.SteelDark);
        // Eight units shorter than the dark shape beneath, which shows as a lip along the bottom.
        r.RoundedRect(new Rect(width - 126, 30, 96, 88), 30, Palette.Steel);
        r.Sprite("icon_settings", new Rect(width - 116, 34, 76, 76));
        // Centred in the gap between the gem counter's right edge, 460 + 300 = 760, and the
        // settings button's left edge; moving either means changing this too.
        Booster(r, new Vector2((760 + width - 126) / 2, Height / 2), boosterLeft);
    }

    // A running booster: its icon over a pie of the time left, and its multiplier.
    private static void Booster(Renderer r, Vector2 centre, float left)
    {
        r.Circle(centre + new Vector2(0, 5), 52, Palette.WithAlpha(Palette.Ink, 60));
        r.RadialFill(centre, 50, left, Palette.Violet, Palette.CreamDeep);
        // Covers the middle of the pie, leaving a ring 11 units wide to show the time.
        r.Circle(centre, 39, Palette.Cream);
        r.Sprite("icon_booster", Rect.FromCentre(centre - new Vector2(0, 6), new Vector2(64, 64)));
        r.OutlinedText("x2", centre + new Vector2(0, 34), 36, Color.White, Palette.Violet);
    }

    private static void Counter(Renderer r, Rect box, string icon, string amount)
    {
        r.RoundedRect(box, box.Height / 2, Palette.WithAlpha(Palette.Ink, 200));
        // The radius shrinks by the same 5 as the box, so the border keeps an even width round the
        // ends.
        r.RoundedRect(box.Inset(5), (box.Height / 2) - 5, new Color(96, 72, 58));
        // Overhangs the box by 6 on each side.
        r.Sprite(icon, new Rect(box.X - 6, box.Y - 6, box.Height + 12, box.Height + 12));
        r.OutlinedText(amount, new Vector2(box.X + box.Height + 20, box.Centre.Y), 56, Color.White, Palette.Ink, TextAlign.Left);
        r.Circle(new Vector2(box.X + box.Width - 36, box.Centre.Y), 26, Palette.Leaf);
        r.Text("+", new Vector2(box.X + box.Width - 36, box.Centre.Y - 2), 52, Color.White, TextAlign.Centre);
    }
}
