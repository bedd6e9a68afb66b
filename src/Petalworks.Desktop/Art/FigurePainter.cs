/*
 * Builds a person on a fixed-size canvas from an outfit, which sets colours, hair, apron and hat,
 * and a pose, which sets the hands, feet and prop. Paint is the entry point and calls the private
 * helpers from back to front, each drawing on the same canvas. Their order is part of the picture:
 * the torso hides the shoulders and hips, and the hands come last so that they lie over whatever
 * is held. Body parts use canvas coordinates, while the head, hats and props are drawn relative to
 * an anchor point. A walking figure is lifted by a small offset that must reach each part above
 * the feet.
 */
using System.Numerics;
using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>Paints a friendly round-headed person, facing the viewer, in a pose; feet rest on the bottom centre.</summary>
internal static class FigurePainter
{
    public const int Width = 112;
    public const int Height = 176;

    private const float Line = 2f;
    private static readonly Color Ink = Palette.Ink;

    /// <summary>
    /// The secondStep flag picks between the two walking frames; in the other poses it changes
    /// nothing.
    /// </summary>
    public static Canvas Paint(Outfit o, Pose pose, bool secondStep = false)
    {
        var c = new Canvas(Width, Height);
        // Negative is up, so a walking body rises three pixels while the shadow and feet stay on
        // the ground.
        var bob = pose == Pose.Walk ? -3f : 0f;
        c.Glow(new Vector2(56, 170), new Vector2(30, 6), Palette.Shadow);
        Legs(c, o, pose, secondStep, bob);
        var (left, right) = Hands(pose, secondStep);
        // Both arms go in before the torso, which hides the shoulder ends. In the work pose the
        // left arm also passes behind it, from x = 38 to a hand at 80, just beyond the torso's
        // right edge at 78.
        Arm(c, o, new Vector2(38, 90 + bob), left + new Vector2(0, bob));
        Arm(c, o, new Vector2(74, 90 + bob), right + new Vector2(0, bob));
        Body(c, o, bob);
        Head(c, o, new Vector2(56, 52 + bob));
        switch (pose)
        {
            case Pose.Work:
                // The can hangs from the right hand, so moving that hand in Hands moves the can
                // with it; the basket below has its own fixed anchor instead.
                WateringCan(c, right + new Vector2(8, bob - 4));
                break;
            case Pose.Carry:
                Basket(c, new Vector2(56, 106 + bob));
                break;
        }

        // Painted after the prop so that the fingers appear to grip it, and with the same bob as
        // the arms so that they stay on the arm ends.
        c.Circle(left + new Vector2(0, bob), 6, o.Skin, Ink, Line);
        c.Circle(right + new Vector2(0, bob), 6, o.Skin, Ink, Line);
        return c;
    }

    /// <summary>
    /// Gives hand centres before the bob is added, so callers must add it themselves. The two
    /// walking frames swap which hand is high (104) and which is low (116). In the carry pose x =
    /// 34 and 78 lie just inside the sides of the basket, which spans 32 to 80. Poses not listed
    /// get hanging arms.
    /// </summary>
    private static (Vector2 Left, Vector2 Right) Hands(Pose pose, bool second) => pose switch
    {
        Pose.Walk => second ? (new Vector2(24, 116), new Vector2(84, 104)) : (new Vector2(28, 104), new Vector2(88, 116)),
        Pose.Work => (new Vector2(80, 108), new Vector2(94, 100)),
        Pose.Carry => (new Vector2(34, 102), new Vector2(78, 102)),
        _ => (new Vector2(30, 122), new Vector2(82, 122)),
    };

    private static void Legs(Canvas c, Outfit o, Pose pose, bool second, float bob)
    {
        // The same shift applies to both feet, so they stay 24 pixels apart: x = 36 and 60 in the
        // first step, 52 and 76 in the second. The hips keep their x, which makes the legs slant.
        var spread = pose == Pose.Walk ? (second ? -8f : 8f) : 0f;
        var feet = new[] { new Vector2(44 - spread, 160), new Vector2(68 - spread, 160) };
        // Only the hips bob. They end at 128, above the torso's lower edge at 134, so the torso
        // covers the joint.
        var hips = new[] { new Vector2(47, 128 + bob), new Vector2(65, 128 + bob) };
        for (var i = 0; i < 2; i++)
        {
            c.Capsule(hips[i], feet[i], 7, o.Legs, Ink, Line);
            c.Ellipse(feet[i] + new Vector2(0, 3), new Vector2(10, 6), 0, o.Shoes, Ink, Line);
        }
    }

    private static void Arm(Canvas c, Outfit o, Vector2 shoulder, Vector2 hand) =>
        c.Capsule(shoulder, hand, 6.5f, Art.Paint.Vertical(o.Shirt, Palette.Darken(o.Shirt, 0.1f)), Ink, Line);

    private static void Body(Canvas c, Outfit o, float bob)
    {
        var top = 80 + bob;
        c.RoundRect(new Vector2(34, top), new Vector2(78, 134 + bob), 16, Art.Paint.Vertical(o.Shirt, Palette.Darken(o.Shirt, 0.12f)), Ink, Line);
        if (o.Apron)
        {
            c.RoundRect(new Vector2(39, top + 16), new Vector2(73, 134 + bob), 8, Art.Paint.Vertical(Palette.Leaf, Palette.LeafDark), Ink, Line);
            // The straps start on the bib's top edge and lean outwards by two pixels towards the
            // shoulders.
            c.Capsule(new Vector2(42, top + 16), new Vector2(40, top + 2), 2.5f, Palette.LeafDark);
            c.Capsule(new Vector2(70, top + 16), new Vector2(72, top + 2), 2.5f, Palette.LeafDark);
            c.RoundRect(new Vector2(48, top + 26), new Vector2(64, top + 38), 3, Palette.Lighten(Palette.Leaf, 0.2f), Palette.LeafDark, 1.2f);
        }
        else
        {
            // Without an apron, a waistband in the leg colour joins the shirt to the legs; the
            // apron reaches down to the same hem and covers that place itself.
            c.RoundRect(new Vector2(34, 122 + bob), new Vector2(78, 134 + bob), 6, o.Legs, Ink, Line);
        }
    }

    private static void Head(Canvas c, Outfit o, Vector2 h)
    {
        // Long hair must precede the face. It is two pixels wider than the head on each side and
        // hangs eight lower, so only that border shows; being painted after the torso, it falls
        // over the shirt.
        if (o.LongHair)
        {
            c.RoundRect(h + new Vector2(-28, -18), h + new Vector2(28, 34), 18, o.Hair, Ink, Line);
        }

        c.Circle(h, 26, Art.Paint.Vertical(Palette.Lighten(o.Skin, 0.15f), o.Skin), Ink, Line);
        c.Ellipse(h + new Vector2(0, -16), new Vector2(25, 14), 0, o.Hair, Ink, Line);
        c.Circle(h + new Vector2(-27, 4), 5, o.Skin, Ink, Line);
        c.Circle(h + new Vector2(27, 4), 5, o.Skin, Ink, Line);
        c.Ellipse(h + new Vector2(-9, 3), new Vector2(3, 4.2f), 0, Ink);
        c.Ellipse(h + new Vector2(9, 3), new Vector2(3, 4.2f), 0, Ink);
        // Both highlights sit one pixel right of their eye's centre, as if lit from one side, so
        // they are not mirrored like the rest of the face.
        c.Circle(h + new Vector2(-8, 1.5f), 1.2f, Palette.White);
        c.Circle(h + new Vector2(10, 1.5f), 1.2f, Palette.White);
        c.Ellipse(h + new Vector2(-16, 11), new Vector2(5, 3.2f), 0, Palette.Blush);
        c.Ellipse(h + new Vector2(16, 11), new Vector2(5, 3.2f), 0, Palette.Blush);
        c.Ellipse(h + new Vector2(0, 12), new Vector2(6, 4), 0, Ink);
        // Skin laid over the dark ellipse leaves the smile: the skin reaches down to 13.5 below
        // the centre and the dark shape to 16, so a crescent 2.5 pixels deep remains in the
        // middle.
        c.Ellipse(h + new Vector2(0, 10), new Vector2(7, 3.5f), 0, o.Skin);
        Hat(c, o, h);
    }

    /// <summary>
    /// Drawn last on the head, over the hair, with offsets from the head centre h. A style without
    /// a case, such as None, adds nothing.
    /// </summary>
    private static void Hat(Canvas c, Outfit o, Vector2 h)
    {
        var dark = Palette.Darken(o.HatColor, 0.2f);
        switch (o.Hat)
        {
            case HatStyle.SunHat:
                // The brim goes first so that the crown overlaps its middle. Its half-width of 42
                // around x = 56 spans 14 to 98.
                c.Ellipse(h + new Vector2(0, -17), new Vector2(42, 9), 0, Art.Paint.Vertical(Palette.Lighten(o.HatColor, 0.2f), o.HatColor), Ink, Line);
                c.Ellipse(h + new Vector2(0, -26), new Vector2(22, 15), 0, o.HatColor, Ink, Line);
                c.RoundRect(h + new Vector2(-21, -24), h + new Vector2(21, -18), 3, Palette.Leaf, Ink, 1.2f);
                c.Circle(h + new Vector2(15, -22), 4, Palette.Berry, Ink, 1.2f);
                break;
            case HatStyle.Cap:
                c.Ellipse(h + new Vector2(8, -17), new Vector2(26, 6), 0, dark, Ink, Line);
                c.Ellipse(h + new Vector2(0, -20), new Vector2(24, 15), 0, o.HatColor, Ink, Line);
                c.Circle(h + new Vector2(0, -33), 3, dark);
                break;
            case HatStyle.Beanie:
                c.Ellipse(h + new Vector2(0, -18), new Vector2(25, 17), 0, o.HatColor, Ink, Line);
                c.RoundRect(h + new Vector2(-26, -16), h + new Vector2(26, -7), 4, dark, Ink, Line);
                c.Circle(h + new Vector2(0, -36), 6, Palette.Cream, Ink, Line);
                break;
            case HatStyle.Bow:
                c.Polygon([h + new Vector2(12, -26), h + new Vector2(0, -36), h + new Vector2(0, -18)], o.HatColor, Ink, 1.5f);
                c.Polygon([h + new Vector2(12, -26), h + new Vector2(24, -36), h + new Vector2(24, -16)], o.HatColor, Ink, 1.5f);
                // The knot covers the point at (12, -26) where the two loops meet.
                c.Circle(h + new Vector2(12, -26), 4, dark, Ink, 1.5f);
                break;
        }
    }

    private static void WateringCan(Canvas c, Vector2 at)
    {
        c.Capsule(at + new Vector2(8, -2), at + new Vector2(20, -14), 2.5f, Palette.SkyDeep, Ink, 1.5f);
        // Covers the root of the spout, which starts inside this rectangle.
        c.RoundRect(at + new Vector2(-6, -10), at + new Vector2(10, 6), 4, Art.Paint.Vertical(Palette.Sky, Palette.SkyDeep), Ink, Line);
        c.Ellipse(at + new Vector2(21, -15), new Vector2(4, 2.5f), -0.8f, Palette.SkyDeep, Ink, 1.2f);
        c.Circle(at + new Vector2(24, -6), 1.8f, Palette.Sky);
        c.Circle(at + new Vector2(27, 0), 1.5f, Palette.Sky);
    }

    private static void Basket(Canvas c, Vector2 at)
    {
        // The contents come before the basket, whose front hides whatever dips below its rim at
        // -8; this circle, for instance, reaches down to -6.
        c.Circle(at + new Vector2(-10, -14), 8, Palette.Berry, Ink, 1.5f);
        c.Circle(at + new Vector2(6, -16), 8, Palette.Sun, Ink, 1.5f);
        c.Circle(at + new Vector2(16, -11), 7, Palette.Violet, Ink, 1.5f);
        c.Vesica(at + new Vector2(-4, -8), at + new Vector2(-20, -20), 7, Palette.Leaf, Ink, 1.2f);
        c.RoundRect(at + new Vector2(-24, -8), at + new Vector2(24, 16), 6, Art.Paint.Vertical(Palette.WoodLight, Palette.Wood), Ink, Line);
        c.RoundRect(at + new Vector2(-24, 1), at + new Vector2(24, 4), 1, Palette.WoodDark);
    }
}
