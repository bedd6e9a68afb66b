using System.Numerics;
using Petalworks.Core.Controllers;
using Petalworks.Core.Lines;
using Petalworks.Core.SceneBuilding;
using Petalworks.Desktop.Art;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Desktop.Drawing.Scene;

/// <summary>The house around the floors: the ground it stands on, the floors' walls set on their walking line, the shaft and the roof on top.</summary>
internal sealed class Building
{
    // A floor's wall rises from just under its walking line, so the figures stand on its boards.
    private const float WallBelowWalk = 0.25f;
    private const float FloorWidth = 5.6f;
    private const float ShaftWidth = 0.9f;

    private float top;

    /// <summary>The top of the highest floor standing: where the roof sits and the lift's cable hangs from.</summary>
    public float Top => top;

    /// <summary>Called before the world is drawn: the ground, and the height the house reaches starts at the shop's roof.</summary>
    public void Begin(Renderer r, float time)
    {
        top = LocationLayout.FloorHeight - WallBelowWalk;
        var drift = time * 0.12f % 24;
        r.SpriteAt("cloud", new Vector2(-9 + drift, 7.5f), 1.4f);
        r.SpriteAt("cloud", new Vector2(6 - (drift * 0.5f), 11f), 1.1f, flipX: true);
        r.Rect(new Rect(-40, -60, 80, 59.9f), new Color(132, 196, 104));
        r.Rect(new Rect(-40, -0.35f, 80, 0.3f), new Color(150, 212, 118));
        r.Rect(new Rect(-40, -1.75f, 80, 0.9f), new Color(214, 190, 150));
        r.Rect(new Rect(-40, -1.8f, 80, 0.08f), new Color(190, 164, 124));
        r.SpriteAt("bush", new Vector2(-3.4f, -0.1f), 0.8f);
        r.SpriteAt("bush", new Vector2(3.5f, -0.1f), 0.75f, flipX: true);
        Shaft(r, -0.1f, top);
    }

    /// <summary>A bought line's wall, its number badge's backing drawn by the stage.</summary>
    public void Wall(Renderer r, LineController line)
    {
        if (line.background is { ActiveInHierarchy: true, Sprite.Length: > 0 } wall)
        {
            var y = line.Position.Y;
            r.Sprite(wall.Sprite, new Rect(line.Position.X - (FloorWidth / 2), y - WallBelowWalk, FloorWidth, LocationLayout.FloorHeight), wall.Color);
            Shaft(r, y - WallBelowWalk, y - WallBelowWalk + LocationLayout.FloorHeight);
        }
    }

    /// <summary>A slot on offer or blocked: its wall stands dim behind its sellers or its block.</summary>
    public void EmptySlot(Renderer r, LineHolder holder)
    {
        var at = new Vector2(holder.Position.X, holder.Position.Y);
        r.Sprite("floor_" + holder.lineIndex, new Rect(at.X - (FloorWidth / 2), at.Y - WallBelowWalk, FloorWidth, LocationLayout.FloorHeight), new Color(150, 140, 150));
        r.Rect(new Rect(at.X - (FloorWidth / 2), at.Y - WallBelowWalk, FloorWidth, LocationLayout.FloorHeight), new Color(40, 30, 50, 90));
        Shaft(r, at.Y - WallBelowWalk, at.Y - WallBelowWalk + LocationLayout.FloorHeight);
    }

    /// <summary>The roof over the highest floor.</summary>
    public void Roof(Renderer r) => r.Sprite("roof", new Rect(-(FloorWidth / 2) - 0.45f, top - 0.08f, FloorWidth + 0.9f, 1.5f));

    /// <summary>The shop's name on the sign over its window.</summary>
    public static void ShopSign(Renderer r, TowerController shop) =>
        r.OutlinedText(shop.ControllerName, new Vector2(0.6f, 1.78f), 0.26f, Palette.TerracottaDark, Palette.Cream);

    // The shaft is drawn floor by floor, right after each wall, so what stands on the floor stays in front of it.
    private static void Shaft(Renderer r, float bottom, float up) =>
        r.Sprite("lift_shaft", new Rect(LocationLayout.ShaftX - (ShaftWidth / 2), bottom, ShaftWidth, up - bottom));

    /// <summary>Every slot, seen or not: a bought or offered one raises the house to its top.</summary>
    public void Track(LineHolder holder)
    {
        if (IsStanding(holder))
        {
            top = MathF.Max(top, WallTop(holder));
        }
    }

    /// <summary>The box the standing floors' walls cover edge to edge, or null when none stands: nothing behind it shows.</summary>
    /// <remarks>Kept a little inside the walls, so their smoothed edges still have the sky behind them.</remarks>
    public static Rect? Hidden(List<SceneObject> world)
    {
        var wallsTop = float.NaN;
        foreach (var obj in world)
        {
            if (obj is LineHolder holder && IsStanding(holder))
            {
                wallsTop = float.IsNaN(wallsTop) ? WallTop(holder) : MathF.Max(wallsTop, WallTop(holder));
            }
        }

        const float edge = 0.05f;
        var bottom = LocationLayout.FloorHeight - WallBelowWalk + edge;
        return float.IsNaN(wallsTop) || wallsTop - edge <= bottom ? null : new Rect((-FloorWidth / 2) + edge, bottom, FloorWidth - (2 * edge), wallsTop - edge - bottom);
    }

    // Lines are bought in order, so the standing slots are the lowest ones, one on another.
    private static bool IsStanding(LineHolder holder) =>
        holder.ActiveInHierarchy && (holder.line is { ActiveInHierarchy: true } || holder.seller is { ActiveInHierarchy: true } || holder.blockLine is { ActiveInHierarchy: true });

    private static float WallTop(LineHolder holder) => holder.Position.Y - WallBelowWalk + LocationLayout.FloorHeight;
}
