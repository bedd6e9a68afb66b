using System.Numerics;
using Petalworks.Core.Controllers;
using Petalworks.Core.Lines;
using Petalworks.Core.Workers;
using Petalworks.Desktop.Art;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Desktop.Drawing.Scene;

/// <summary>Draws world objects in the engine's order: pictures and texts as they are, figures, silos and badges by their game type.</summary>
internal sealed class WorldPainter
{
    private const float CullMargin = 2.5f;

    private readonly FigureDrawer figures = new();
    private readonly ParticlePainter particles = new();
    private readonly HashSet<SceneObject> drawnByOwner = [];
    private readonly Building building = new();
    private readonly List<Label> numbers = [];
    private readonly CashPops cashPops = new();

    /// <param name="r">The renderer, in the world's space.</param>
    /// <param name="objects">The world objects in drawing order.</param>
    /// <param name="time">Seconds, for what moves on its own.</param>
    /// <param name="bottom">The lowest world height in view.</param>
    /// <param name="top">The highest world height in view.</param>
    public void Draw(Renderer r, List<SceneObject> objects, float time, float bottom, float top)
    {
        drawnByOwner.Clear();
        numbers.Clear();
        cashPops.Sweep();
        building.Begin(r, time);
        foreach (var obj in objects)
        {
            if (obj is LineHolder holder)
            {
                building.Track(holder);
            }

            // Nothing in a location reaches further than a floor from where it stands, so the rest of the column is skipped.
            var y = obj.Position.Y;
            var always = obj is LiftController or LiftWorker;
            if ((always || (y > bottom - CullMargin && y < top + CullMargin)) && !drawnByOwner.Contains(obj) && !UnderFigure(obj))
            {
                DrawOne(r, obj, time);
            }
        }
    }

    // Figures draw their own parts (labels, bars, carried goods), so nothing under them is drawn twice.
    private static bool UnderFigure(SceneObject obj)
    {
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            if (o is BaseWorker or Customer)
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2 At(SceneObject o) => new(o.Position.X, o.Position.Y);

    private void DrawOne(Renderer r, SceneObject obj, float time)
    {
        switch (obj)
        {
            case BaseWorker or Customer:
                figures.Draw(r, obj, time, building.Top);
                break;
            case LiftController lift:
                Skip(lift.liftBack, lift.liftFrame, lift.FindChild("Shaft"));
                building.Roof(r);
                Badges.Numbers(r, numbers);
                break;
            case LineController line:
                Skip(line.background, line.lineNumberText);
                if (line.lineNumberText is { ActiveInHierarchy: true } number)
                {
                    numbers.Add(number);
                }

                building.Wall(r, line);
                break;
            case ResourcesSilo silo:
                Skip(silo.counterText);
                Badges.Silo(r, silo);
                break;
            case LiftBase liftBase:
                Skip(liftBase.resourcesAmountText);
                Badges.LiftBase(r, liftBase);
                break;
            case LineUpgradeButton level:
                Skip(level.levelText);
                Badges.Level(r, level);

                // The markers go on the badge after it is drawn, so none of them hides behind it.
                if (level.controller is { } stage)
                {
                    Badges.StageMarks(r, stage, time);
                }

                break;
            case LineHolder holder:
                Badges.Slot(r, holder, building);
                if (holder.arrowButton is { ActiveInHierarchy: true } arrow)
                {
                    r.SpriteAt("icon_arrow_down", At(arrow) + new Vector2(0, MathF.Abs(MathF.Sin(time * 3)) * 0.12f), 0.4f);
                }

                break;
            case SpriteRenderer sprite:
                Sprite(r, sprite);
                if (sprite is { Name: "ShopFront", Parent: TowerController owner })
                {
                    Building.ShopSign(r, owner);
                }

                break;
            case Button button:
                Skip(button.Label);
                WorldButtons.Draw(r, button);
                break;
            case Label label when CashPops.IsCashLabel(label):
                cashPops.Draw(r, label, time);
                break;
            case Label label:
                Text(r, label);
                break;
            case Ui.Scenery.RotatingDecoration turning:
                r.SpriteTurned(turning.sprite, At(turning), new Vector2(turning.size, turning.size), turning.Angle);
                break;
            case ParticleEffect effect:
                particles.Draw(r, effect);
                break;
        }
    }

    private void Skip(params SceneObject?[] parts)
    {
        foreach (var part in parts)
        {
            if (part is not null)
            {
                drawnByOwner.Add(part);
            }
        }
    }

    private static void Sprite(Renderer r, SpriteRenderer s)
    {
        if (!s.Visible || s.Color.A == 0)
        {
            return;
        }

        var scale = s.LossyScale;
        var size = s.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var box = Rect.FromCentre(At(s), size);
        if (s.Sprite.Length == 0)
        {
            // An unnamed picture is a plain box only when the game gave it a colour.
            if (!ScenePainter.IsPlain(s.Color))
            {
                r.RoundedRect(box, MathF.Min(size.X, size.Y) * 0.2f, s.Color);
            }

            return;
        }

        r.Sprite(s.Sprite, box, s.Color, flipX: scale.X < 0);
    }

    /// <summary>A text in the world, outlined so it reads on any floor; its font size is in world units.</summary>
    private static void Text(Renderer r, Label label)
    {
        if (!label.Visible || label.Text.Length == 0)
        {
            return;
        }

        var colour = ScenePainter.Faded(label.Color, label.DrawAlpha);
        var outline = ScenePainter.Faded(Palette.Ink, label.DrawAlpha);
        var size = label.FontSize * MathF.Abs(label.LossyScale.Y);
        if (!label.Text.Contains('\n', StringComparison.Ordinal))
        {
            r.OutlinedText(label.Text, new Vector2(label.Position.X, label.Position.Y), size, colour, outline);
            return;
        }

        var lines = label.Text.Split('\n');
        var y = label.Position.Y + ((lines.Length - 1) * size * 0.55f);
        foreach (var line in lines)
        {
            r.OutlinedText(line, new Vector2(label.Position.X, y), size, colour, outline);
            y -= size * 1.1f;
        }
    }
}
