namespace Petalworks.Platform.Engine;

/// <summary>Creating, destroying and keeping scene objects.</summary>
public partial class SceneObject
{
    /// <summary>
    /// Creates an object in the parent's scene (or the active scene for a root). The setup runs before Awake,
    /// as a template's editor-set fields would; it may set the object inactive to hold Awake back.
    /// </summary>
    public static T Instantiate<T>(string name, SceneObject? parent = null, Action<T>? setup = null)
        where T : SceneObject, new() => Create(parent?.Scene ?? SceneManager.GetActiveScene(), name, parent, setup);

    /// <summary>Destroys the object and its children at the end of the current frame; it gets no more Update calls meanwhile.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj is null || obj.IsDestroyed || obj.DestroyPending)
        {
            return;
        }

        obj.MarkDestroyPending();
        World.QueueDestroy(obj);
    }

    /// <summary>The first live object of a type in any loaded scene, in creation order, or null.</summary>
    public static T? FindObjectOfType<T>()
        where T : SceneObject
    {
        foreach (var obj in World.All)
        {
            if (obj is T { Live: true } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Keeps the object's whole tree, from its root, alive across single scene loads (a kept widget wants a canvas of its own).</summary>
    public static void DontDestroyOnLoad(SceneObject obj)
    {
        var root = obj;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        var keep = SceneManager.Persistent;
        if (root.Scene == keep)
        {
            return;
        }

        root.Detach();
        root.Attach(null, keep);
    }

    private void MarkDestroyPending()
    {
        DestroyPending = true;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].MarkDestroyPending();
        }
    }

    internal static T Create<T>(Scene scene, string name, SceneObject? parent, Action<T>? setup)
        where T : SceneObject, new()
    {
        if (parent is { IsDestroyed: true })
        {
            throw new InvalidOperationException($"Cannot create '{name}' under the destroyed object '{parent.Name}'.");
        }

        if (!scene.isLoaded && !scene.IsBuilding)
        {
            throw new InvalidOperationException($"Cannot create '{name}' in the scene '{scene.name}', which is not loaded.");
        }

        var obj = new T { Name = name };
        obj.Attach(parent, parent?.Scene ?? scene);
        World.Register(obj);
        setup?.Invoke(obj);
        obj.RefreshActive(parent is null || parent.ActiveInHierarchy);
        return obj;
    }
}
