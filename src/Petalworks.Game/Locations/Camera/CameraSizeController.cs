using Petalworks.Platform.Engine;

namespace Petalworks.Locations;

/// <summary>Fits the location camera to the window: a portrait window shows the floor's whole width; a wide one a fixed height.</summary>
public sealed class CameraSizeController : ScreenFit
{
    /// <summary>Above this width-to-height ratio the floors fit anyway, so the height is fixed.</summary>
    public const float WideAspect = 0.73f;

    /// <summary>The orthographic size of a wide window.</summary>
    public const float WideSize = 5.1f;

    public List<Camera> cameras = [];

    /// <summary>World width that must always show: the floors and a little room beside them.</summary>
    public float referenceWidth = 6f;

    public bool isGameScene = true;

    /// <summary>The orthographic size for a screen of the given pixel size.</summary>
    public static float SizeFor(int width, int height, float referenceWidth, bool isGameScene) =>
        (float)width / height > WideAspect && isGameScene ? WideSize : referenceWidth * height / width * 0.5f;

    // The window can be resized at any time, so the fit follows it.
    protected override void Fit()
    {
        var size = SizeFor(Screen.Width, Screen.Height, referenceWidth, isGameScene);
        foreach (var camera in cameras)
        {
            camera.OrthographicSize = size;
        }
    }
}
