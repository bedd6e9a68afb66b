using System.Globalization;
using System.Numerics;
using Petalworks.Core.Workers;
using Petalworks.Desktop.Art;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Desktop.Drawing.Scene;

/// <summary>The moving figures: gardeners by their state and what they carry, the lift in its cabin with its goods, and customers.</summary>
internal sealed class FigureDrawer
{
    private const float GardenerHeight = 0.85f;
    private const float CustomerHeight = 0.9f;
    private const float LiftWorkerHeight = 0.72f;
    private static readonly Vector2 CabinSize = new(0.8f, 1.0f);
    private static readonly Vector2 BarSize = new(0.62f, 0.11f);

    // Five gardeners stand 0.55 apart: each one's bar and amount keep inside that width, the bar just over the hat and
    // the amount over the bar, so neighbours, bars and labels never cover each other. A gardener on the way carries the
    // amount a row higher, clear of those working as it passes them.
    private static readonly Vector2 GardenerBarSize = new(0.44f, 0.08f);
    private const float GardenerBarY = 0.91f;
    private const float GardenerAmountY = 1.05f;
    private const float WalkingAmountY = 1.21f;
    private const float GardenerAmountSize = 0.15f;
    private const float GardenerAmountWidth = 0.48f;

    private readonly Dictionary<SceneObject, int> numbers = [];

    /// <summary>Draws one figure; <paramref name="roof"/> is where the lift's cable is fixed.</summary>
    public void Draw(Renderer r, SceneObject figure, float time, float roof)
    {
        switch (figure)
        {
            case LineWorker gardener:
                Gardener(r, gardener, time);
                break;
            case LiftWorker lift:
                Lift(r, lift, roof);
                break;
            case Customer customer:
                Customer(r, customer, time);
                break;
        }
    }

    private static Vector2 At(SceneObject o) => new(o.Position.X, o.Position.Y);

    // Picture names are made once: a frame draws many figures and should make no garbage.
    private static readonly string[] GardenerWalk = ["gardener_walk", "gardener_walk_2"];
    private static readonly string[][] CustomerPoses = [.. Enumerable.Range(1, SpriteCatalog.CustomerLooks).Select(n => new[] { $"customer_{n}", $"customer_{n}_walk", $"customer_{n}_walk_2" })];

    private static string Step(string first, string second, float time, SceneObject who) =>
        (int)((time * 6) + (who.GetHashCode() % 7 * 0.37f)) % 2 == 0 ? first : second;

    private void Gardener(Renderer r, LineWorker w, float time)
    {
        var at = At(w);
        var working = w.State == MovingElementState.WORK && (w.animator?.GetBool("Work") ?? false);
        var carrying = w.Resources > 0 && !working;
        var pose = w.State switch
        {
            MovingElementState.IDLE => "gardener_idle",
            _ when working => "gardener_work",
            _ when carrying => "gardener_carry",
            _ => Step(GardenerWalk[0], GardenerWalk[1], time, w),
        };

        // At the plant the gardener stands beside it and faces it, watering can in hand.
        var foot = working ? at + new Vector2(0.24f, 0) : at;
        r.SpriteAt("shadow", foot - new Vector2(0, 0.03f), 0.12f);
        r.SpriteAt(pose, foot, GardenerHeight, flipX: working || w.facingBack);
        if (carrying && w.flowerRend is { Sprite.Length: > 0 } flower)
        {
            r.SpriteAt(flower.Sprite, foot + new Vector2(w.facingBack ? -0.2f : 0.2f, 0.32f), 0.3f);
        }

        if (w.progressBarBase is { ActiveInHierarchy: true })
        {
            Bar(r, Rect.FromCentre(foot + new Vector2(0, GardenerBarY), GardenerBarSize), w.progressBarLineScale);
        }

        if (w.resourcesCountText is { ActiveInHierarchy: true, Text.Length: > 0 } amount)
        {
            // A long amount shrinks to the gardener's width rather than reaching over a neighbour.
            var size = MathF.Min(GardenerAmountSize, GardenerAmountSize * GardenerAmountWidth / MathF.Max(0.01f, r.MeasureText(amount.Text, GardenerAmountSize).X));
            r.OutlinedText(amount.Text, foot + new Vector2(0, working ? GardenerAmountY : WalkingAmountY), size, Color.White, Palette.Ink);
        }
    }

    private static void Lift(Renderer r, LiftWorker w, float roof)
    {
        var at = At(w);
        var cabin = Rect.FromCentre(at + new Vector2(0, CabinSize.Y / 2), CabinSize);
        r.Line(new Vector2(at.X, cabin.Y + cabin.Height), new Vector2(at.X, MathF.Max(roof, cabin.Y + cabin.Height)), 0.04f, Palette.SteelDark);
        r.Sprite("lift_cabin", cabin);
        r.SpriteAt(w.Resources > 0 ? "lift_worker_carry" : "lift_worker", at + new Vector2(0, 0.06f), LiftWorkerHeight);
        foreach (var place in w.flowersPlaces)
        {
            if (place is { ActiveInHierarchy: true, Sprite.Length: > 0 })
            {
                r.Sprite(place.Sprite, Rect.FromCentre(At(place), place.Size * 1.4f));
            }
        }

        r.Sprite("lift_cabin_front", Rect.FromCentre(cabin.Centre, CabinSize * 1.1f));
        Parts(r, w.progressBarBase, w.progressBarLineScale, w.resourcesCountText, at + new Vector2(0, 0.2f), 0.22f);
    }

    private void Customer(Renderer r, Customer c, float time)
    {
        var at = At(c);
        var look = Look(c);
        var walking = c.state is MovingCustomerState.MOVE_TO_SHOP or MovingCustomerState.GO_HOME;
        var poses = CustomerPoses[look - 1];
        var pose = walking ? Step(poses[1], poses[2], time, c) : poses[0];
        r.SpriteAt("shadow", at - new Vector2(0, 0.03f), 0.12f);
        r.SpriteAt(pose, at, CustomerHeight, flipX: !c.facingBack);
        Parts(r, c.progressBarBase, c.progressBarLineScale, c.resourcesCountText, at, 0.22f);
    }

    // Each customer of the pool keeps one look, from the number in its name.
    private int Look(Customer c) => 1 + (Number(c) % SpriteCatalog.CustomerLooks);

    // The number in a figure's name ("Gardener_3", "Customer_2"), read once.
    private int Number(SceneObject figure)
    {
        if (!numbers.TryGetValue(figure, out var number))
        {
            var digits = new string([.. figure.Name.Where(char.IsAsciiDigit)]);
            number = int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;
            numbers[figure] = number;
        }

        return number;
    }

    // The work bar's fill is scaled sideways by the game; the amount label floats above the head.
    private static void Parts(Renderer r, SceneObject? bar, SceneObject? fill, Label? amount, Vector2 foot, float textSize)
    {
        if (bar is { ActiveInHierarchy: true })
        {
            Bar(r, Rect.FromCentre(new Vector2(foot.X, bar.Position.Y + 0.12f), BarSize), fill);
        }

        if (amount is { ActiveInHierarchy: true, Text.Length: > 0 })
        {
            r.OutlinedText(amount.Text, new Vector2(foot.X, amount.Position.Y + 0.02f), textSize, Color.White, Palette.Ink);
        }
    }

    private static void Bar(Renderer r, Rect box, SceneObject? fill) =>
        r.ProgressBar(box, fill?.LocalScale.X ?? 0, Palette.Leaf, Palette.WithAlpha(Palette.Ink, 190));
}
