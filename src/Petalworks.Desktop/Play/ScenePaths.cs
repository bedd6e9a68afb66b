using System.Numerics;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Desktop.Play;

/// <summary>Finds scene objects by a path of names and tells where on the frame they are.</summary>
internal static class ScenePaths
{
    /// <summary>The first live object (in creation order) whose name and whose parents' names end with the path, e.g. <c>Line_1/Seller/Button</c>.</summary>
    public static SceneObject? Find(string path)
    {
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        foreach (var obj in EngineLoop.Objects)
        {
            if (obj.ActiveInHierarchy && !obj.IsDestroyed && Matches(obj, names))
            {
                return obj;
            }
        }

        return null;
    }

    /// <summary>The first live label that reads exactly <paramref name="text"/>.</summary>
    public static Label? FindLabel(string text) =>
        EngineLoop.Objects.OfType<Label>().FirstOrDefault(l => l.ActiveInHierarchy && !l.IsDestroyed && string.Equals(l.Text, text, StringComparison.Ordinal));

    /// <summary>True for objects under a canvas: the interface, as opposed to the world.</summary>
    public static bool IsOnCanvas(SceneObject obj)
    {
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            if (o is Canvas)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The frame pixel at the middle of the object: a widget's rectangle, or a world object's hit box through the main camera.</summary>
    public static Vector2? ScreenPoint(SceneObject obj)
    {
        if (obj is Widget widget && IsOnCanvas(widget))
        {
            return widget.ScreenCenter;
        }

        var offset = obj.HitBox?.Offset ?? Vector2.Zero;
        return Camera.Main?.WorldToScreen(obj.Position + new Vector3(offset, 0));
    }

    private static bool Matches(SceneObject obj, string[] names)
    {
        SceneObject? o = obj;
        for (var i = names.Length - 1; i >= 0; i--)
        {
            if (o is null || !string.Equals(o.Name, names[i], StringComparison.Ordinal))
            {
                return false;
            }

            o = o.Parent;
        }

        return true;
    }
}
