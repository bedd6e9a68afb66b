using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Platform.Engine;

/// <summary>What a host draws each frame, in order: world objects back to front, then canvas widgets back to front.</summary>
public static class DrawList
{
    private static readonly List<Canvas> Canvases = [];

    /// <summary>Orders world objects for drawing: sorting order, then farther z first, then creation order.</summary>
    public static int CompareWorld(SceneObject a, SceneObject b)
    {
        var byOrder = a.SortingOrder.CompareTo(b.SortingOrder);
        if (byOrder != 0)
        {
            return byOrder;
        }

        var byDepth = b.Position.Z.CompareTo(a.Position.Z);
        return byDepth != 0 ? byDepth : a.CreationIndex.CompareTo(b.CreationIndex);
    }

    /// <summary>Adds every active object outside canvases to a list the caller reuses, in drawing order.</summary>
    public static void CollectWorld(List<SceneObject> into)
    {
        var start = into.Count;
        foreach (var obj in World.All)
        {
            if (obj.Live && !UnderCanvas(obj))
            {
                into.Add(obj);
            }
        }

        into.Sort(start, into.Count - start, WorldComparer.Instance);
    }

    /// <summary>Adds every shown canvas widget to a list the caller reuses, in drawing order (later is on top).</summary>
    public static void CollectWidgets(List<Widget> into)
    {
        Canvases.Clear();
        foreach (var obj in World.All)
        {
            if (obj is Canvas { Live: true } canvas)
            {
                Canvases.Add(canvas);
            }
        }

        Canvases.Sort(CanvasComparer.Instance);
        foreach (var canvas in Canvases)
        {
            AddChildren(canvas, into);
        }

        Canvases.Clear();
    }

    private static void AddShown(SceneObject obj, List<Widget> into)
    {
        if (!obj.Live)
        {
            return;
        }

        if (obj is Widget widget)
        {
            if (!widget.Visible)
            {
                return;
            }

            into.Add(widget);
        }

        AddChildren(obj, into);
    }

    private static void AddChildren(SceneObject obj, List<Widget> into)
    {
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            AddShown(children[i], into);
        }
    }

    private static bool UnderCanvas(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o is Canvas)
            {
                return true;
            }
        }

        return false;
    }

    private sealed class WorldComparer : IComparer<SceneObject>
    {
        public static readonly WorldComparer Instance = new();

        public int Compare(SceneObject? x, SceneObject? y) => CompareWorld(x!, y!);
    }

    private sealed class CanvasComparer : IComparer<Canvas>
    {
        public static readonly CanvasComparer Instance = new();

        public int Compare(Canvas? x, Canvas? y) =>
            x!.SortOrder != y!.SortOrder ? x.SortOrder.CompareTo(y.SortOrder) : x.CreationIndex.CompareTo(y.CreationIndex);
    }
}
