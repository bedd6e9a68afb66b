using System.Numerics;
using Petalworks.Core.Controllers;
using Petalworks.Core.Lines;
using Petalworks.Core.SceneBuilding;
using Petalworks.Core.Workers;
using Petalworks.Desktop.Art;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Desktop.Drawing.Scene;

/// <summary>The small pieces of a stage drawn by their game type: level badges, upgrade markers, silos, the lift base's pile, slots on offer.</summary>
internal static class Badges
{
    private static readonly Vector2 LevelSize = new(0.9f, 0.5f);
    private static readonly Vector2 CounterSize = new(0.34f, 0.22f);
    private const float CounterText = 0.17f;

    public static void StageMarks(Renderer r, BaseController stage, float time)
    {
        foreach (var arrow in stage.arrows)
        {
            if (arrow.view is { ActiveInHierarchy: true } view)
            {
                var bob = MathF.Abs(MathF.Sin((time * 4) + arrow.index)) * 0.08f;
                // Drawn a little inward, over the badge's right end, so the markers stay in view at the floor's edge and under the floor above.
                r.SpriteAt("icon_arrow_up", new Vector2(view.Position.X - 0.28f, view.Position.Y + 0.04f + bob), 0.24f);
            }
        }
    }

    /// <summary>The floors' numbers, on round badges over the shaft's edge.</summary>
    public static void Numbers(Renderer r, List<Platform.Engine.Ui.Label> numbers)
    {
        foreach (var number in numbers)
        {
            var at = new Vector2(number.Position.X + 0.12f, number.Position.Y);
            r.Circle(at, 0.25f, Palette.Ink);
            r.Circle(at, 0.21f, Palette.Cream);
            r.Text(number.Text, at, 0.26f, Palette.Ink, TextAlign.Centre);
        }
    }

    public static void Level(Renderer r, LineUpgradeButton button)
    {
        var at = new Vector2(button.Position.X, button.Position.Y);
        var box = Rect.FromCentre(at, LevelSize);
        r.Button(box, "", ButtonStyle.Orange, button.buttonAnimator?.IsTriggerSet("Pressed") ?? false);
        var lines = button.levelText?.Text.Split('\n') ?? [];
        if (lines.Length == 2)
        {
            r.OutlinedText(lines[0], at + new Vector2(0, 0.1f), 0.15f, Color.White, Palette.TerracottaDark);
            r.OutlinedText(lines[1], at + new Vector2(0, -0.07f), 0.21f, Color.White, Palette.TerracottaDark);
        }
        else if (lines.Length == 1)
        {
            r.OutlinedText(lines[0], at, 0.2f, Color.White, Palette.TerracottaDark);
        }
    }

    public static void Silo(Renderer r, ResourcesSilo silo)
    {
        var amount = silo.Resources;
        var capacity = silo.controller?.ResourcesCapacity ?? 1;
        var look = amount <= ResourcesSilo.EmptyLook ? 0 : amount < capacity ? 1 : amount < capacity * 5 ? 2 : 3;
        r.SpriteAt("silo_" + look, new Vector2(silo.Position.X, silo.Position.Y - 0.02f), 0.62f);
        Counter(r, silo.counterText);
    }

    public static void LiftBase(Renderer r, LiftBase liftBase)
    {
        var foot = new Vector2(liftBase.Position.X + 0.75f, liftBase.Position.Y - 0.02f);
        r.SpriteAt("silo_" + (liftBase.ResourcesAmount > ResourcesSilo.EmptyLook ? 3 : 0), foot, 0.55f);
        Counter(r, liftBase.resourcesAmountText, growLeft: true);
    }

    /// <summary>
    /// A pile's count on a small dark tag, so it reads on every floor's wall, light or dark; a tag that would run into
    /// the lift's cable grows leftward from its place instead of around it.
    /// </summary>
    private static void Counter(Renderer r, Platform.Engine.Ui.Label? counter, bool growLeft = false)
    {
        if (counter is not { Visible: true, Text.Length: > 0 })
        {
            return;
        }

        var width = MathF.Max(CounterSize.Y * 1.4f, r.MeasureText(counter.Text, CounterText).X + 0.14f);
        var at = new Vector2(counter.Position.X - (growLeft ? width / 2 : 0), counter.Position.Y);
        r.RoundedRect(Rect.FromCentre(at, CounterSize with { X = width }), CounterSize.Y / 2, Palette.WithAlpha(Palette.Ink, 200));
        r.Text(counter.Text, at, CounterText, Palette.Cream, TextAlign.Centre);
    }

    /// <summary>A slot not bought yet: the floor stands empty and dim behind its sellers or its block.</summary>
    public static void Slot(Renderer r, LineHolder holder, Building building)
    {
        if (holder.line is { ActiveInHierarchy: true })
        {
            return;
        }

        var offered = holder.seller is { ActiveInHierarchy: true } || holder.blockLine is { ActiveInHierarchy: true };
        if (!offered)
        {
            return;
        }

        var at = new Vector2(holder.Position.X, holder.Position.Y);
        building.EmptySlot(r, holder);
        var title = holder.blockLine is { ActiveInHierarchy: true } ? "Blocked floor" : "New floor";
        r.OutlinedText(title, at + new Vector2(0.6f, 1.45f), 0.3f, Color.White, Palette.Ink);
        if (holder.blockLine is { ActiveInHierarchy: true })
        {
            r.SpriteAt("icon_block", at + new Vector2(-1.7f, 0.05f), 0.9f);
        }
    }
}
