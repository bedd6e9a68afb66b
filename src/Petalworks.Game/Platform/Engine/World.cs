namespace Petalworks.Platform.Engine;

/// <summary>Every live scene object in creation order, and the per-frame passes over them.</summary>
internal static class World
{
    private static readonly List<SceneObject> Objects = [];
    private static readonly List<SceneObject> DestroyQueue = [];
    private static readonly List<SceneObject> Tree = [];

    public static IReadOnlyList<SceneObject> All => Objects;

    public static void Register(SceneObject obj) => Objects.Add(obj);

    public static void QueueDestroy(SceneObject obj) => DestroyQueue.Add(obj);

    /// <summary>Starts every live object that has not started, including objects created by those Starts.</summary>
    public static void RunStarts()
    {
        for (var i = 0; i < Objects.Count; i++)
        {
            var obj = Objects[i];
            if (obj.Live && !obj.Started)
            {
                EngineErrors.Guard(obj, static o => o.CallStart());
            }
        }
    }

    public static void RunFixedUpdates() => RunPass(static o => o.CallFixedUpdate());

    public static void RunUpdates() => RunPass(static o => o.CallUpdate());

    public static void RunLateUpdates() => RunPass(static o => o.CallLateUpdate());

    /// <summary>Sends a callback to every live object, in creation order.</summary>
    public static void Broadcast(Action<SceneObject> call)
    {
        var count = Objects.Count;
        for (var i = 0; i < count; i++)
        {
            if (Objects[i].Live)
            {
                EngineErrors.Guard(Objects[i], call);
            }
        }
    }

    /// <summary>Destroys everything queued this frame (and what those OnDestroy calls queue), then forgets the dead.</summary>
    public static void RunDestroys()
    {
        if (DestroyQueue.Count == 0)
        {
            return;
        }

        for (var i = 0; i < DestroyQueue.Count; i++)
        {
            DestroyNow(DestroyQueue[i]);
        }

        DestroyQueue.Clear();
        Objects.RemoveAll(static o => o.IsDestroyed);
    }

    /// <summary>Destroys a tree at once: OnDisable for all of it, then OnDestroy for all of it, parents before children.</summary>
    public static void DestroyNow(SceneObject root)
    {
        if (root.IsDestroyed)
        {
            return;
        }

        var start = Tree.Count;
        root.CollectTree(Tree);
        for (var i = start; i < Tree.Count; i++)
        {
            Tree[i].DestroyPending = true;
            Tree[i].DisableForDestroy();
        }

        for (var i = start; i < Tree.Count; i++)
        {
            Tree[i].FinishDestroy();
        }

        Tree.RemoveRange(start, Tree.Count - start);
        root.Detach();
    }

    /// <summary>Forgets objects destroyed outside the destroy pass (scene unloads).</summary>
    public static void Sweep() => Objects.RemoveAll(static o => o.IsDestroyed);

    public static void Reset()
    {
        Objects.Clear();
        DestroyQueue.Clear();
        Tree.Clear();
    }

    // Objects created during a pass wait for the next frame: they have not started yet.
    private static void RunPass(Action<SceneObject> call)
    {
        var count = Objects.Count;
        for (var i = 0; i < count; i++)
        {
            var obj = Objects[i];
            if (obj.Live && obj.Started)
            {
                EngineErrors.Guard(obj, call);
            }
        }
    }
}
