namespace Petalworks.Platform.Engine;

/// <summary>A queued load (with a registration) or unload (with a scene) and the frames it has run.</summary>
internal sealed class SceneOperation(AsyncOperation handle, SceneRegistration? load, LoadSceneMode mode, Scene? unload)
{
    public AsyncOperation Handle { get; } = handle;

    public SceneRegistration? Load { get; } = load;

    public LoadSceneMode Mode { get; } = mode;

    public Scene? Unload { get; } = unload;

    public int Frames { get; set; }
}
