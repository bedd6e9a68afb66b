/*
 * Paints one plant at a given growth stage on a transparent-size canvas shared by all stages, so
 * the foot of the stem stays in place as the plant grows. Paint draws the stem, then the leaves,
 * then a bud or an open flower, each covering the end of what came before. Stage 0 has leaves
 * only, stage 1 a closed bud, stage 2 a smaller flower and stage 3 the full one. FlowerHead picks
 * the drawing for the shape, working from a centre and a scale, and most shapes build their petals
 * with Ring.
 */
using System.Numerics;
using Petalworks.Platform;

namespace Petalworks.Desktop.Art;

/// <summary>Paints a flower plant (no pot) in one of four growth stages; the stem stands on the bottom centre.</summary>
internal static class FlowerPainter
{
    public const int Width = 128;
    public const int Height = 192;
    public const int Stages = 4;

    private const float Line = 1.6f;
    private static readonly Vector2 Head = new(64, 60);

    public static Canvas Paint(FlowerDesign design, int stage)
    {
        var canvas = new Canvas(Width, Height);
        // Height of the stem's tip, where smaller is taller. An open flower gets 66, six below the
        // full head's centre, so the head hides the tip.
        var top = stage switch { 0 => 150f, 1 => 100f, _ => Head.Y + 6 };
        // Only an open bell flower leans, 18 pixels to the right. The same bend is added to the
        // head's position below; the two must agree or the head leaves its stem.
        var bend = design.Kind == FlowerKind.Bell && stage >= 2 ? 18f : 0f;
        Stem(canvas, new Vector2(64, Height), new Vector2(64 + bend, top), stage == 0 ? 4f : 5f);
        Leaves(canvas, design.Kind, stage);
        switch (stage)
        {
            case 0:
                break;
            case 1:
                canvas.Vesica(new Vector2(64, top + 6), new Vector2(64, top - 22), 16, Shade(Palette.LeafLight, Palette.Leaf), Palette.LeafDark, Line);
                // A shorter, narrower sliver inside the green bud hints at the colour of the
                // flower to come.
                canvas.Vesica(new Vector2(64, top + 2), new Vector2(64, top - 12), 7, Palette.WithAlpha(design.Petal, 200));
                break;
            // Any stage other than 0 and 1 arrives here, and all but 2 are painted at full size.
            default:
                var scale = stage == 2 ? 0.6f : 1f;
                // The smaller head sits 12 pixels lower, at y = 72, so the plant still gains
                // height in its last stage.
                var at = stage == 2 ? Head + new Vector2(0, 12) : Head;
                Sepals(canvas, at + new Vector2(bend, 0), scale);
                FlowerHead(canvas, design, at + new Vector2(bend, 0), scale);
                break;
        }

        return canvas;
    }

    /// <summary>
    /// Art.Paint is qualified because in an expression the bare name Paint would mean this class's
    /// own method.
    /// </summary>
    private static Paint Shade(Color top, Color bottom) => Art.Paint.Vertical(top, bottom);

    private static void Stem(Canvas canvas, Vector2 foot, Vector2 top, float width)
    {
        var mid = new Vector2((foot.X + top.X) / 2, (foot.Y + top.Y) / 2);
        canvas.Capsule(foot, mid, width / 2, Palette.Stem, Palette.LeafDark, Line);
        canvas.Capsule(mid, top, width / 2, Palette.Stem, Palette.LeafDark, Line);
        // Runs over both halves without an outline and one pixel narrower on each side, which
        // wipes out the outline where they meet but keeps it along the edges.
        canvas.Capsule(foot, top, (width / 2) - 1, Palette.Stem);
    }

    private static void Leaves(Canvas canvas, FlowerKind kind, int stage)
    {
        var longLeaves = kind is FlowerKind.Tulip or FlowerKind.Lily or FlowerKind.Spike;
        var size = stage == 0 ? 0.55f : 1f;
        var y = stage == 0 ? 176f : 150f;
        var length = (longLeaves ? 58 : 40) * size;
        var width = (longLeaves ? 16 : 20) * size;
        foreach (var side in new[] { -1f, 1f })
        {
            var tilt = longLeaves ? 0.55f : 0.9f;
            // Tilt is measured from the vertical, so sine gives the sideways reach and cosine the
            // rise. A short leaf of length 40 at 0.9 radians, rooted at y = 150, ends on the left
            // at about (33, 125).
            var tip = new Vector2(64 + (side * length * MathF.Sin(tilt)), y - (length * MathF.Cos(tilt)));
            canvas.Vesica(new Vector2(64, y), tip, width, Shade(Palette.LeafLight, Palette.Leaf), Palette.LeafDark, Line);
            canvas.Capsule(new Vector2(64, y), Vector2.Lerp(new Vector2(64, y), tip, 0.7f), 0.7f, Palette.WithAlpha(Palette.LeafDark, 160));
            // Raises the root for the second leaf, so the left one leaves the stem at 150 and the
            // right one at 128; a sprout keeps its two leaves level.
            y -= stage == 0 ? 0 : 22;
        }
    }

    /// <summary>
    /// Must run before FlowerHead, so that the petals cover the inner ends of the sepals.
    /// </summary>
    private static void Sepals(Canvas canvas, Vector2 at, float s)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            canvas.Vesica(at + new Vector2(0, 10 * s), at + new Vector2(side * 20 * s, 16 * s), 9 * s, Palette.Leaf, Palette.LeafDark, Line);
        }
    }

    /// <summary>
    /// Draws the open flower around c. Lengths are multiplied by s, but outline widths mostly are
    /// not, so a half-open flower keeps lines as strong as a full one.
    /// </summary>
    private static void FlowerHead(Canvas canvas, FlowerDesign d, Vector2 c, float s)
    {
        var petal = Shade(d.Tip, d.Petal);
        var edge = Palette.Darken(d.Petal, 0.3f);
        switch (d.Kind)
        {
            case FlowerKind.Daisy:
                Ring(canvas, c, d.Petals, 38 * s, 11 * s, petal, edge, 0);
                canvas.Circle(c, 12 * s, Shade(Palette.Lighten(d.Centre, 0.3f), d.Centre), Palette.Darken(d.Centre, 0.3f), Line);
                break;
            case FlowerKind.Tulip:
                canvas.Vesica(c + new Vector2(-6 * s, 20 * s), c + new Vector2(-24 * s, -26 * s), 30 * s, petal, edge, Line);
                canvas.Vesica(c + new Vector2(6 * s, 20 * s), c + new Vector2(24 * s, -26 * s), 30 * s, petal, edge, Line);
                // The middle petal comes last and overlaps the two side petals. The three are
                // fixed; the petal count is not read here.
                canvas.Vesica(c + new Vector2(0, 22 * s), c + new Vector2(0, -30 * s), 34 * s, Shade(d.Tip, d.Petal), edge, Line);
                canvas.Vesica(c + new Vector2(0, 10 * s), c + new Vector2(0, -18 * s), 8 * s, Palette.WithAlpha(Palette.White, 90));
                break;
            case FlowerKind.Rose:
                Ring(canvas, c, d.Petals, 22 * s, 26 * s, petal, edge, 0.3f, round: true);
                canvas.Circle(c, 24 * s, Shade(d.Petal, d.Centre), edge, Line);
                for (var i = 0; i < 3; i++)
                {
                    // Radii of 18, 12 and 6, each ellipse moved up and right by two pixels and
                    // turned a little further, suggest the rolled heart of a rose.
                    var r = (18 - (i * 6)) * s;
                    canvas.Ellipse(c + new Vector2(i * 2 * s, -i * 2 * s), new Vector2(r, r * 0.8f), 0.4f * i, Palette.WithAlpha(i % 2 == 0 ? d.Centre : d.Tip, 200), edge, 1.2f);
                }

                break;
            case FlowerKind.Star:
                Ring(canvas, c, d.Petals, 40 * s, 24 * s, petal, edge, -MathF.PI / 2);
                // Uses the same count and turn as the ring before it, so each pale streak falls on
                // the middle of a petal.
                Ring(canvas, c, d.Petals, 26 * s, 6 * s, Palette.WithAlpha(Palette.White, 140), null, -MathF.PI / 2);
                canvas.Circle(c, 8 * s, d.Centre, Palette.Darken(d.Centre, 0.35f), Line);
                break;
            case FlowerKind.Bell:
                for (var i = 0; i < d.Petals; i++)
                {
                    // With three bells the offsets are -26, 0 and 26, and the middle one hangs 16
                    // pixels higher. The layout is centred only for a count of three.
                    var at = c + new Vector2((i - 1) * 26 * s, (i == 1 ? -6 : 10) * s);
                    canvas.Capsule(at - new Vector2(0, 20 * s), at - new Vector2(0, 10 * s), 1.6f, Palette.Stem);
                    Bell(canvas, at, s, petal, edge, d.Centre);
                }

                break;
            case FlowerKind.Poppy:
                Ring(canvas, c, d.Petals, 20 * s, 22 * s, petal, edge, 0.4f, round: true);
                canvas.Circle(c, 11 * s, d.Centre, Palette.Darken(d.Centre, 0.4f), Line);
                for (var i = 0; i < 8; i++)
                {
                    // Eight dots on a radius of 15, just outside the dark centre of radius 11.
                    canvas.Circle(c + (Sdf.Rotate(new Vector2(15 * s, 0), i * MathF.Tau / 8)), 2.2f * s, d.Centre);
                }

                canvas.Circle(c, 4 * s, Palette.Lighten(d.Centre, 0.5f));
                break;
            case FlowerKind.Spike:
                // Goes from the tip down, so lower florets overlap those above. At full scale t =
                // 1 puts the tip pair 36 above the centre with w = 6, and t = 0 puts the lowest 34
                // below it with w = 11.
                for (var i = d.Petals - 1; i >= 0; i--)
                {
                    var t = i / (float)(d.Petals - 1);
                    var y = c.Y + (34 * s) - (t * 70 * s);
                    var w = (11 - (t * 5)) * s;
                    foreach (var side in new[] { -1f, 1f })
                    {
                        canvas.Ellipse(new Vector2(c.X + (side * w * 0.7f), y), new Vector2(w * 0.75f, w), side * 0.4f, petal, edge, 1.2f);
                    }
                }

                break;
            case FlowerKind.Sunflower:
                // The back ring is turned by half a petal step and is four pixels longer, so its
                // points fill the gaps in the front ring.
                Ring(canvas, c, d.Petals, 42 * s, 13 * s, Shade(d.Petal, Palette.Darken(d.Petal, 0.1f)), edge, MathF.PI / d.Petals);
                Ring(canvas, c, d.Petals, 38 * s, 13 * s, petal, edge, 0);
                canvas.Circle(c, 18 * s, Shade(Palette.Lighten(d.Centre, 0.2f), d.Centre), Palette.Darken(d.Centre, 0.35f), Line);
                for (var i = 0; i < 12; i++)
                {
                    // Alternates between radii 11 and 6 while advancing 0.9 radians, which
                    // scatters the seeds across the disc without random numbers.
                    canvas.Circle(c + Sdf.Rotate(new Vector2((i % 2 == 0 ? 11 : 6) * s, 0), i * 0.9f), 1.8f * s, Palette.Darken(d.Centre, 0.35f));
                }

                break;
            case FlowerKind.Pompom:
                canvas.Circle(c, 34 * s, d.Centre, edge, Line);
                for (var ring = 0; ring < 3; ring++)
                {
                    // Each ring inwards has three balls fewer, is ten pixels narrower in radius
                    // and is painted over the one outside it. Ten petals give rings of 10, 7 and
                    // 4.
                    var count = d.Petals - (ring * 3);
                    var radius = (26 - (ring * 10)) * s;
                    for (var i = 0; i < count; i++)
                    {
                        // The half-step added per ring keeps the balls from lining up along the
                        // same spokes.
                        var at = c + Sdf.Rotate(new Vector2(radius, 0), (i + (ring * 0.5f)) * MathF.Tau / count);
                        canvas.Circle(at, (10 - (ring * 1.5f)) * s, Shade(d.Tip, d.Petal), edge, 1.1f);
                    }
                }

                canvas.Circle(c, 7 * s, Shade(d.Tip, d.Petal), edge, 1.1f);
                break;
            case FlowerKind.Lily:
                Ring(canvas, c, d.Petals, 44 * s, 18 * s, petal, edge, -MathF.PI / 2);
                Ring(canvas, c, d.Petals, 30 * s, 4 * s, Palette.WithAlpha(d.Centre, 150), null, -MathF.PI / 2);
                for (var i = 0; i < 5; i++)
                {
                    // Fans five stamens around straight up, from -0.9 to 0.9 radians; each tip
                    // ellipse is turned by the same angle as its stalk.
                    var tip = c + Sdf.Rotate(new Vector2(0, -20 * s), (i - 2) * 0.45f);
                    canvas.Capsule(c, tip, 1.1f * s, Palette.LeafLight);
                    canvas.Ellipse(tip, new Vector2(2.5f * s, 4 * s), (i - 2) * 0.45f, d.Centre, Palette.Darken(d.Centre, 0.3f), 1);
                }

                break;
        }
    }

    // Petals spread evenly around the centre; pointed unless round.
    private static void Ring(Canvas canvas, Vector2 c, int count, float length, float width, Paint paint, Color? edge, float turn, bool round = false)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = turn + (i * MathF.Tau / count);
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            if (round)
            {
                canvas.Ellipse(c + (dir * length), new Vector2(width, width * 0.85f), angle, paint, edge, Line);
            }
            else
            {
                // Petals start four pixels from the centre at any scale, so callers paint a disc
                // or further detail over the middle. A null edge also sets the line width to zero.
                canvas.Vesica(c + (dir * 4), c + (dir * length), width, paint, edge, edge is null ? 0 : Line);
            }
        }
    }

    private static void Bell(Canvas canvas, Vector2 at, float s, Paint paint, Color edge, Color inner)
    {
        // Runs clockwise from the narrow top to the flared hem, where the notch at 8 between two
        // points at 12 gives the scalloped edge.
        Vector2[] shape =
        [
            at + new Vector2(-7 * s, -12 * s), at + new Vector2(7 * s, -12 * s), at + new Vector2(12 * s, 8 * s),
            at + new Vector2(6 * s, 12 * s), at + new Vector2(0, 8 * s), at + new Vector2(-6 * s, 12 * s), at + new Vector2(-12 * s, 8 * s),
        ];
        canvas.Polygon(shape, paint, edge, Line);
        // Rounds off the flat top and covers the lower end of the stalk, which the caller has
        // already drawn.
        canvas.Circle(at + new Vector2(0, -12 * s), 7 * s, paint, edge, Line);
        canvas.Capsule(at + new Vector2(0, 4 * s), at + new Vector2(0, 12 * s), 1.4f * s, inner);
    }
}
