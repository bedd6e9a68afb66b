namespace Petalworks.Platform.Engine;

/// <summary>A script that fits something to the screen: when it is enabled, and again in the first Update after the screen's size or safe area changed.</summary>
public abstract class ScreenFit : SceneObject
{
    private int fitted = -1;

    /// <summary>Applies the fit for the screen as it is now.</summary>
    protected abstract void Fit();

    /// <inheritdoc/>
    protected sealed override void OnEnable() => FitNow();

    /// <inheritdoc/>
    protected sealed override void Update()
    {
        if (fitted != Screen.Revision)
        {
            FitNow();
        }
    }

    private void FitNow()
    {
        fitted = Screen.Revision;
        Fit();
    }
}
