using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Platform.Engine;

/// <summary>A loaded scene: a name, a build index and its root objects.</summary>
public sealed class Scene
{
    private Canvas? canvas;

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    /// <summary>The scene's registered name.</summary>
    public string name { get; }

    /// <summary>The scene's build index (-1 for scenes created at run time).</summary>
    public int buildIndex { get; }

    /// <summary>True from the end of its build until it is unloaded.</summary>
    public bool isLoaded { get; internal set; }

    /// <summary>The root objects in the order they were created or attached.</summary>
    public IReadOnlyList<SceneObject> RootObjects => Roots;

    /// <summary>The scene's UI root, created on first use.</summary>
    public Canvas Canvas => canvas is { IsDestroyed: false } ? canvas : canvas = Create<Canvas>("Canvas");

    internal List<SceneObject> Roots { get; } = [];

    /// <summary>True while the scene's builder runs; Awake and OnEnable wait until it returns, as for a scene file.</summary>
    internal bool IsBuilding { get; set; }

    /// <summary>Creates an object in this scene; the setup runs before Awake (see <see cref="SceneObject.Instantiate{T}"/>).</summary>
    public T Create<T>(string name, SceneObject? parent = null, Action<T>? setup = null)
        where T : SceneObject, new() => SceneObject.Create(this, name, parent, setup);

    /// <summary>The first object of a type in the scene, depth-first from the roots, or null.</summary>
    public T? FindFirst<T>()
        where T : SceneObject
    {
        foreach (var root in Roots)
        {
            if (Find<T>(root) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <inheritdoc/>
    public override string ToString() => name;

    private static T? Find<T>(SceneObject obj)
        where T : SceneObject
    {
        if (obj is T match)
        {
            return match;
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (Find<T>(children[i]) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
