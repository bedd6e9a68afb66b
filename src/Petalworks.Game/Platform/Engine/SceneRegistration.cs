namespace Petalworks.Platform.Engine;

/// <summary>A scene the game can load: its name, build index and the builder that creates its objects.</summary>
internal sealed record SceneRegistration(string Name, int BuildIndex, Action<Scene> Build);
