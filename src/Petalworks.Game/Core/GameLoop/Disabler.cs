using Petalworks.Platform.Engine;

namespace Petalworks.Core.GameLoop;

/// <summary>The loading overlay: marks a scene change as under way and survives it, then closes in the next scene.</summary>
public class Disabler : SceneObject
{
    /// <summary>How long the overlay stays up in the next scene before it closes.</summary>
    public const float ClosingTime = 0.5f;

    public bool isMapLoading = true;

    /// <summary>Clears the scene-change flag and removes the overlay.</summary>
    public void DisableAndDestroy()
    {
        GameManager.isMapLoading = false;
        Destroy(this);
    }

    /// <summary>Only hides the overlay.</summary>
    public void Disable() => SetActive(false);

    protected override void Start()
    {
        GameManager.isMapLoading = isMapLoading;
        DontDestroyOnLoad(this);
        SceneManager.sceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => SceneManager.sceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => Invoke(DisableAndDestroy, ClosingTime);
}
