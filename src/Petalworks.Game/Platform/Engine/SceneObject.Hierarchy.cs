using System.Numerics;

namespace Petalworks.Platform.Engine;

/// <summary>Parent, children and placement of a scene object (translation and scale, no rotation).</summary>
public partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    /// <summary>The parent, or null for a root object of its scene.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>The direct children in the order they were attached.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Position relative to the parent, in world units.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>Scale relative to the parent; a negative x mirrors the object (facing back).</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Scale in the world: the product of this and every parent's local scale.</summary>
    public Vector3 LossyScale => Parent is null ? LocalScale : Parent.LossyScale * LocalScale;

    /// <summary>Position in the world.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.Position + (Parent.LossyScale * LocalPosition);
        set => LocalPosition = Parent is null ? value : ToLocal(Parent, value);
    }

    /// <summary>Moves the object under another parent (null: a root of its scene), keeping its world position unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot be placed under its own child '{parent!.Name}'.");
            }
        }

        var world = Position;
        Detach();
        Attach(parent, parent?.Scene ?? Scene);
        if (worldPositionStays)
        {
            Position = world;
        }

        RefreshActive(parent is null || parent.ActiveInHierarchy);
    }

    /// <summary>The first direct child with the given name, or null.</summary>
    public SceneObject? FindChild(string name)
    {
        for (var i = 0; i < children.Count; i++)
        {
            if (string.Equals(children[i].Name, name, StringComparison.Ordinal))
            {
                return children[i];
            }
        }

        return null;
    }

    /// <summary>Position among its parent's children (or its scene's roots); later siblings are drawn on top.</summary>
    public int SiblingIndex => Siblings.IndexOf(this);

    /// <summary>Moves the object to a position among its siblings (clamped), changing the drawing order.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Siblings;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Moves the object after all its siblings (drawn on top of them).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves the object before all its siblings (drawn beneath them).</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Adds every object of a type below this one (not itself), depth-first in child order, to a list the caller reuses.</summary>
    public void FindInChildren<T>(List<T> into, bool includeInactive = false)
        where T : SceneObject
    {
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!includeInactive && !child.ActiveInHierarchy)
            {
                continue;
            }

            if (child is T match)
            {
                into.Add(match);
            }

            child.FindInChildren(into, includeInactive);
        }
    }

    /// <summary>Collects this object's subtree (itself first, then children depth-first) into a list the caller reuses.</summary>
    public void CollectTree(List<SceneObject> into)
    {
        into.Add(this);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].CollectTree(into);
        }
    }

    internal void Attach(SceneObject? parent, Scene scene)
    {
        Parent = parent;
        MoveToScene(scene);
        if (parent is null)
        {
            scene.Roots.Add(this);
        }
        else
        {
            parent.children.Add(this);
        }
    }

    internal void Detach()
    {
        if (Parent is null)
        {
            Scene.Roots.Remove(this);
        }
        else
        {
            Parent.children.Remove(this);
        }

        Parent = null;
    }

    private List<SceneObject> Siblings => Parent is null ? Scene.Roots : Parent.children;

    private void MoveToScene(Scene scene)
    {
        Scene = scene;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].MoveToScene(scene);
        }
    }

    private static Vector3 ToLocal(SceneObject parent, Vector3 world)
    {
        var scale = parent.LossyScale;
        var offset = world - parent.Position;
        return new Vector3(Divide(offset.X, scale.X), Divide(offset.Y, scale.Y), Divide(offset.Z, scale.Z));
    }

    // A zero scale collapses the axis; keep the local value finite instead of dividing by zero.
    private static float Divide(float value, float scale) => scale == 0f ? 0f : value / scale;
}
