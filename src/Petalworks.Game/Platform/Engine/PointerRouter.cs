/*
 * Resolves a screen point to at most one object in two passes. HitTest walks the collected widgets
 * from last to first and returns the first interactable one hit; only when there is none does
 * HitWorld scan World.All through the main camera.
 */
using System.Numerics;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Platform.Engine;

/// <summary>Finds what a screen point reaches: canvas widgets first, then world hit boxes through the main camera.</summary>
internal static class PointerRouter
{
    /// <summary>
    /// Reused between calls and emptied on both return paths, so it does not keep widgets
    /// referenced afterwards.
    /// </summary>
    private static readonly List<Widget> Widgets = [];

    public static SceneObject? HitTest(Vector2 screen)
    {
        Widgets.Clear();
        DrawList.CollectWidgets(Widgets);
        var canvasPoint = Canvas.ScreenToCanvas(screen);
        for (var i = Widgets.Count - 1; i >= 0; i--)
        {
            if (Widgets[i].Interactable && Widgets[i].HitTest(canvasPoint))
            {
                var hit = Widgets[i];
                Widgets.Clear();
                return hit;
            }
        }

        Widgets.Clear();
        return HitWorld(screen);
    }

    private static SceneObject? HitWorld(Vector2 screen)
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            return null;
        }

        var world = camera.ScreenToWorld(screen);
        var point = new Vector2(world.X, world.Y);
        SceneObject? best = null;
        foreach (var obj in World.All)
        {
            // A box on layer 3 needs mask bit 8 set in EventMask. The strict comparison keeps the
            // earlier object on a tie.
            if (obj.Live && obj.HitBox is { } box && (camera.EventMask & (1 << box.Layer)) != 0
                && box.Contains(obj.Position, obj.LossyScale, point)
                && (best is null || DrawList.CompareWorld(obj, best) > 0))
            {
                best = obj;
            }
        }

        return best;
    }
}
