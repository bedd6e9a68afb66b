/*
 * Draws the animated house purely as a function of time: no state is kept between frames, so the
 * same time gives the same picture. Draw paints from back to front, and each helper derives its
 * positions and poses from the shared dimensions and the clock through divisions and remainders.
 * Coordinates are world units with the ground at y 0 and y growing upwards.
 */
using System.Globalization;
using System.Numerics;
using Petalworks.Desktop.Art;
using Petalworks.Desktop.Drawing;
using Petalworks.Platform;

namespace Petalworks.Desktop.Showcase;

/// <summary>The title screen's house in cross-section: the shop on the ground, three growing floors above, the lift beside them.</summary>
internal static class HouseView
{
    public const float Left = -4f;
    public const float Right = 4f;
    public const float ShaftLeft = 2.3f;
    public const float ShopHeight = 3.4f;
    public const float FloorHeight = 2.5f;
    public const int Floors = 3;

    private static readonly int[] FloorFlowers = [1, 8, 2];

    /// <summary>
    /// Floors count from 1, above the shop: 1 gives 3.4, 2 gives 5.9 and 3 gives 8.4.
    /// </summary>
    public static float FloorBottom(int floor) => ShopHeight + ((floor - 1) * FloorHeight);

    /// <summary>
    /// The bottom of the floor that would come next, 3.4 + 3 * 2.5 = 10.9, which is where the roof
    /// sits.
    /// </summary>
    public static float Top => FloorBottom(Floors + 1);

    public static void Draw(Renderer r, float time)
    {
        // Later calls cover earlier ones: the shaft must precede the lift, and the roof follows
        // the floors to hide their upper edge, which it overlaps by 0.1.
        Outdoors(r, time);
        r.Sprite("lift_shaft", new Rect(ShaftLeft, 0, Right - ShaftLeft, Top));
        for (var floor = 1; floor <= Floors; floor++)
        {
            Floor(r, floor, time);
        }

        r.Sprite("roof", new Rect(Left - 0.5f, Top - 0.1f, Right - Left + 1, 2.2f));
        Shop(r, time);
        Lift(r, time);
        r.SpriteAt("bush", new Vector2(Left - 0.9f, -0.1f), 1.2f);
        r.SpriteAt("bush", new Vector2(Right + 0.9f, -0.1f), 1.1f, flipX: true);
    }

    private static void Outdoors(Renderer r, float time)
    {
        // Runs from 0 to 14 in about 93 seconds, then starts over. The first cloud crosses from -7
        // to 7 while the second goes the other way at 0.6 of the speed.
        var drift = time * 0.15f % 14;
        r.SpriteAt("cloud", new Vector2(-7 + drift, Top + 2.2f), 1.6f);
        r.SpriteAt("cloud", new Vector2(5 - (drift * 0.6f), Top + 0.4f), 1.1f, flipX: true);
        r.Rect(new Rect(-30, -30, 60, 30), new Color(132, 196, 104));
        r.Rect(new Rect(-30, -0.35f, 60, 0.35f), new Color(150, 212, 118));
        r.Rect(new Rect(-30, -1.2f, 60, 0.5f), new Color(214, 190, 150));
    }

    private static void Floor(Renderer r, int floor, float time)
    {
        var y = FloorBottom(floor);
        var width = ShaftLeft - Left;
        r.Sprite($"floor_{floor}", new Rect(Left, y, width, FloorHeight));
        r.Rect(new Rect(Left - 0.15f, y - 0.12f, width + 0.15f, 0.2f), Palette.WoodDark);

        // The remainder keeps the index within the array even if there are more floors than
        // entries.
        var flower = FloorFlowers[(floor - 1) % FloorFlowers.Length];
        for (var i = 0; i < 3; i++)
        {
            var x = Left + 0.8f + (i * 0.75f);
            // The sum is truncated before the remainder, so a stage lasts 1.25 seconds. At time 0
            // the plants on floor 1 show stages 1, 2 and 3, since the 1.3 offset keeps neighbours
            // apart.
            var stage = (int)((time * 0.8f) + (i * 1.3f) + floor) % 4;
            r.SpriteAt($"flower_{flower}_stage{stage}", new Vector2(x, y + 0.62f), 1.35f);
            r.SpriteAt("pot", new Vector2(x, y + 0.08f), 0.62f);
        }

        // A trip takes 1 / 0.16 = 6.25 seconds. The floor offset staggers them: at time 0 the
        // phases are 0.29, 0.58 and 0.87, so one gardener waters, one carries and one walks back.
        Gardener(r, y, ((time * 0.16f) + (floor * 0.29f)) % 1, time);
        r.SpriteAt($"silo_{(floor + (int)(time / 3)) % 4}", new Vector2(ShaftLeft - 0.6f, y), 0.95f);

        var badge = new Vector2(Left + 0.45f, y + FloorHeight - 0.45f);
        r.Circle(badge, 0.36f, Palette.Ink);
        r.Circle(badge, 0.31f, Palette.Cream);
        r.Text(floor.ToString(CultureInfo.InvariantCulture), badge, 0.42f, Palette.Ink, TextAlign.Centre);
        var level = new Rect(ShaftLeft - 1.9f, y + FloorHeight - 0.8f, 1.7f, 0.62f);
        r.Button(level, string.Create(CultureInfo.InvariantCulture, $"Lv {(floor * 17) + 3}"), ButtonStyle.Orange, icon: "icon_arrow_up");
    }

    // One trip: grow at the plants, carry the load to the crate, tip it in, walk back.
    private static void Gardener(Renderer r, float y, float phase, float time)
    {
        // Phase must lie in 0 to 1. Each part of the trip ends at the x where the next begins,
        // also across the wrap from 1 to 0, so the figure never jumps.
        var plants = Left + 2.85f;
        var crate = ShaftLeft - 1.35f;
        var step = (int)(time * 6) % 2 == 1;
        // The watering can is in the right hand, so the picture is mirrored to water the plants on the left.
        var (x, pose, mirrored, work) = phase switch
        {
            < 0.35f => (plants, "gardener_work", true, phase / 0.35f),
            < 0.6f => (float.Lerp(plants, crate, SmoothStep((phase - 0.35f) / 0.25f)), "gardener_carry", false, -1f),
            < 0.7f => (crate, "gardener_idle", false, -1f),
            _ => (float.Lerp(crate, plants, SmoothStep((phase - 0.7f) / 0.3f)), step ? "gardener_walk_2" : "gardener_walk", true, -1f),
        };
        r.SpriteAt("shadow", new Vector2(x, y - 0.05f), 0.2f);
        r.SpriteAt(pose, new Vector2(x, y), 1.5f, flipX: mirrored);
        // Work is -1 outside the watering part, which hides the bar; at phase 0.29 it is 0.29 /
        // 0.35, about 83 % full.
        if (work >= 0)
        {
            r.ProgressBar(new Rect(x - 0.5f, y + 1.58f, 1f, 0.2f), work, Palette.Leaf, Palette.WithAlpha(Palette.Ink, 170));
        }
    }

    private static void Shop(Renderer r, float time)
    {
        var width = ShaftLeft - Left;
        r.Sprite("shop_front", new Rect(Left, 0, width, ShopHeight));
        r.Text("Petal Shop", new Vector2(Left + (width / 2), ShopHeight * 0.885f), 0.4f, Palette.TerracottaDark, TextAlign.Centre);

        // The customer walks in during the first 1 / 1.6 = 0.625 of the cycle and stands still for
        // the rest.
        var walk = (time * 0.16f) % 1;
        var x = float.Lerp(Left - 1.4f, Left + 1.0f, MathF.Min(1, walk * 1.6f));
        var arrived = walk * 1.6f >= 1;
        // Uses the same 0.16 rate as the walk, so the look changes only when a new customer sets
        // out.
        var look = 1 + ((int)(time * 0.16f) % SpriteCatalog.CustomerLooks);
        var sprite = arrived ? $"customer_{look}" : (int)(time * 6) % 2 == 0 ? $"customer_{look}_walk" : $"customer_{look}_walk_2";
        r.SpriteAt("shop_counter", new Vector2(Left + 2.5f, 0), 0.95f);
        r.SpriteAt("shadow", new Vector2(x, -0.05f), 0.2f);
        r.SpriteAt(sprite, new Vector2(x, 0), 1.45f);
        if (arrived)
        {
            // Rescales the standing part to 0 to 1; 0.625 and 0.375 follow from the 1.6 above and
            // must change with it.
            r.CashPop("+1.25K", new Vector2(Left + 2.5f, 1.4f), 0.42f, (walk - 0.625f) / 0.375f);
        }
    }

    private static void Lift(Renderer r, float time)
    {
        // Rides up to each floor in turn and back down to the base.
        var stop = (int)(time / 2.5f) % (Floors + 1);
        // The lift waits for the first half of each 2.5 second leg and moves in the second. At
        // time 4.5 it is on leg 1 with within 0.8, so the eased share is 0.648 and y is 3.4 + 2.5
        // * 0.648 = 5.02.
        var within = time % 2.5f / 2.5f;
        var from = stop == 0 ? 0 : FloorBottom(stop);
        var next = stop == Floors ? 0 : FloorBottom(stop + 1);
        var y = float.Lerp(from, next, SmoothStep(Math.Clamp((within - 0.5f) * 2, 0, 1)));
        var cabin = new Rect(ShaftLeft + 0.1f, y + 0.05f, Right - ShaftLeft - 0.2f, 1.9f);
        r.Line(new Vector2(cabin.Centre.X, y + 1.9f), new Vector2(cabin.Centre.X, Top), 0.06f, Palette.SteelDark);
        // The worker is drawn between the cabin and its front, so as to stand inside.
        r.Sprite("lift_cabin", cabin);
        r.SpriteAt(y > 0.5f ? "lift_worker_carry" : "lift_worker", new Vector2(cabin.Centre.X, y + 0.18f), 1.4f);
        r.Sprite("lift_cabin_front", cabin);
        r.SpriteAt("silo_2", new Vector2(Right + 0.55f, 0), 0.8f);
    }

    /// <summary>
    /// Eases in and out: 0, 0.5 and 1 map to themselves, 0.25 to about 0.16. Callers keep t within
    /// 0 to 1, beyond which the curve turns back.
    /// </summary>
    private static float SmoothStep(float t) => t * t * (3 - (2 * t));
}
