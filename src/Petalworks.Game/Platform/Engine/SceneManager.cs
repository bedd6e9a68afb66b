namespace Petalworks.Platform.Engine;

/// <summary>
/// Scenes by name and build index. Operations run one at a time in request order, at the end of frames: a load
/// reports progress 0.5 at the end of the first frame after its request and completes at the end of the second
/// (old scenes destroyed for Single, builder run, Awake/OnEnable, <see cref="sceneLoaded"/>); an unload completes
/// at the end of the first frame. New objects Start in the frame after.
/// </summary>
public static class SceneManager
{
    private const int LoadFrames = 2;
    private const string UntitledName = "Untitled";

    private static readonly List<SceneRegistration> Registry = [];
    private static readonly List<Scene> Loaded = [];
    private static readonly List<SceneOperation> Operations = [];
    private static Scene? active;
    private static Scene? persistent;

    /// <summary>Raised after a scene is built and its objects awakened.</summary>
    public static event Action<Scene, LoadSceneMode>? sceneLoaded;

    /// <summary>Raised after a scene's objects are destroyed.</summary>
    public static event Action<Scene>? sceneUnloaded;

    /// <summary>Number of loaded scenes (the keep-across-loads scene not counted).</summary>
    public static int sceneCount => Loaded.Count;

    /// <summary>Number of registered scenes.</summary>
    public static int sceneCountInBuildSettings => Registry.Count;

    /// <summary>The scene that holds objects kept with DontDestroyOnLoad.</summary>
    internal static Scene Persistent => persistent ??= new Scene("DontDestroyOnLoad", -1) { isLoaded = true };

    /// <summary>Registers a scene; its builder creates the scene's objects and sets their designer-set fields.</summary>
    public static void Register(string name, int buildIndex, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        foreach (var r in Registry)
        {
            if (string.Equals(r.Name, name, StringComparison.Ordinal) || r.BuildIndex == buildIndex)
            {
                throw new ArgumentException($"A scene named '{r.Name}' with build index {r.BuildIndex} is already registered.", nameof(name));
            }
        }

        Registry.Add(new SceneRegistration(name, buildIndex, build));
    }

    /// <summary>The active scene: where root objects are created; an empty "Untitled" scene before any load.</summary>
    public static Scene GetActiveScene() => active ??= CreateScene(UntitledName);

    /// <summary>Makes a loaded scene the active one; false when it is not loaded.</summary>
    public static bool SetActiveScene(Scene scene)
    {
        if (!Loaded.Contains(scene))
        {
            return false;
        }

        active = scene;
        return true;
    }

    /// <summary>The loaded scene at an index (0 ≤ index &lt; <see cref="sceneCount"/>).</summary>
    public static Scene GetSceneAt(int index) => Loaded[index];

    /// <summary>The first loaded scene with the name, or null.</summary>
    public static Scene? GetSceneByName(string name)
    {
        foreach (var scene in Loaded)
        {
            if (string.Equals(scene.name, name, StringComparison.Ordinal))
            {
                return scene;
            }
        }

        return null;
    }

    /// <summary>Creates an empty loaded scene at once (build index -1); it becomes active when none is.</summary>
    public static Scene CreateScene(string name)
    {
        var scene = new Scene(name, -1) { isLoaded = true };
        Loaded.Add(scene);
        active ??= scene;
        return scene;
    }

    /// <summary>Starts loading a registered scene by name.</summary>
    public static AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) =>
        QueueLoad(Find(r => string.Equals(r.Name, name, StringComparison.Ordinal))
            ?? throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name)), mode);

    /// <summary>Starts loading a registered scene by build index.</summary>
    public static AsyncOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        QueueLoad(Find(r => r.BuildIndex == buildIndex)
            ?? throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene is registered with this build index."), mode);

    /// <summary>Starts unloading a loaded scene.</summary>
    public static AsyncOperation UnloadSceneAsync(Scene scene)
    {
        if (!Loaded.Contains(scene))
        {
            throw new ArgumentException($"The scene '{scene.name}' is not loaded.", nameof(scene));
        }

        var handle = new AsyncOperation();
        Operations.Add(new SceneOperation(handle, null, LoadSceneMode.Additive, scene));
        return handle;
    }

    /// <summary>Starts unloading the first loaded scene with the name.</summary>
    public static AsyncOperation UnloadSceneAsync(string name) =>
        UnloadSceneAsync(GetSceneByName(name) ?? throw new ArgumentException($"No loaded scene is named '{name}'.", nameof(name)));

    /// <summary>Advances the first queued operation; called at the end of every frame.</summary>
    internal static void RunOperations()
    {
        if (Operations.Count == 0)
        {
            return;
        }

        var op = Operations[0];
        op.Frames++;
        if (op.Load is not null && op.Frames < LoadFrames)
        {
            op.Handle.progress = (float)op.Frames / LoadFrames;
            return;
        }

        Operations.RemoveAt(0);
        if (op.Load is { } load)
        {
            Activate(load, op.Mode, op.Handle);
        }
        else
        {
            Unload(op.Unload!);
            op.Handle.Complete();
        }
    }

    internal static void Reset()
    {
        Registry.Clear();
        Loaded.Clear();
        Operations.Clear();
        active = null;
        persistent = null;
        sceneLoaded = null;
        sceneUnloaded = null;
    }

    private static SceneRegistration? Find(Predicate<SceneRegistration> match) => Registry.Find(match);

    private static AsyncOperation QueueLoad(SceneRegistration registration, LoadSceneMode mode)
    {
        var handle = new AsyncOperation();
        Operations.Add(new SceneOperation(handle, registration, mode, null));
        return handle;
    }

    private static void Activate(SceneRegistration registration, LoadSceneMode mode, AsyncOperation handle)
    {
        if (mode == LoadSceneMode.Single)
        {
            while (Loaded.Count > 0)
            {
                Unload(Loaded[^1]);
            }
        }

        var scene = new Scene(registration.Name, registration.BuildIndex);
        Loaded.Add(scene);
        if (mode == LoadSceneMode.Single || active is null)
        {
            active = scene;
        }

        var firstNew = World.All.Count;
        scene.IsBuilding = true;
        try
        {
            registration.Build(scene);
        }
        finally
        {
            scene.IsBuilding = false;
            scene.isLoaded = true;
        }

        // Objects created by earlier Awakes are awake already; WakeAfterBuild skips them.
        for (var i = firstNew; i < World.All.Count; i++)
        {
            World.All[i].WakeAfterBuild();
        }

        sceneLoaded?.Invoke(scene, mode);
        handle.Complete();
    }

    private static void Unload(Scene scene)
    {
        while (scene.Roots.Count > 0)
        {
            World.DestroyNow(scene.Roots[0]);
        }

        World.Sweep();
        scene.isLoaded = false;
        Loaded.Remove(scene);
        if (active == scene)
        {
            active = Loaded.Count > 0 ? Loaded[0] : null;
        }

        sceneUnloaded?.Invoke(scene);
    }
}
