using System.Numerics;

namespace Petalworks.Platform.Engine;

/// <summary>
/// An orthographic camera looking at the x-y plane from its position. Screen points are pixels from the top-left
/// corner with y down; world y points up.
/// </summary>
public sealed class Camera : SceneObject
{
    private static readonly List<Camera> EnabledCameras = [];
    private float orthographicSize = 5f;

    /// <summary>The camera that maps pointer input: the first enabled camera tagged "MainCamera", else the first enabled one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in EnabledCameras)
            {
                if (string.Equals(camera.Tag, "MainCamera", StringComparison.Ordinal))
                {
                    return camera;
                }
            }

            return EnabledCameras.Count > 0 ? EnabledCameras[0] : null;
        }
    }

    /// <summary>Half the visible world height, in world units.</summary>
    public float OrthographicSize
    {
        get => orthographicSize;
        set => orthographicSize = value > 0f
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The orthographic size must be positive.");
    }

    /// <summary>Width over height of the screen.</summary>
    public static float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>Layers whose hit boxes this camera sends pointer input to (bit n = layer n); all by default.</summary>
    public int EventMask { get; set; } = ~0;

    /// <summary>The background colour the host clears to.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The world point (z = 0) under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var centre = Position;
        var x = centre.X + ((screen.X / Screen.Width) - 0.5f) * 2f * orthographicSize * Aspect;
        var y = centre.Y + (0.5f - (screen.Y / Screen.Height)) * 2f * orthographicSize;
        return new Vector3(x, y, 0f);
    }

    /// <summary>The screen point of a world point.</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var centre = Position;
        var x = (((world.X - centre.X) / (2f * orthographicSize * Aspect)) + 0.5f) * Screen.Width;
        var y = (0.5f - ((world.Y - centre.Y) / (2f * orthographicSize))) * Screen.Height;
        return new Vector2(x, y);
    }

    /// <summary>Pixels per world unit at the current screen size.</summary>
    public float PixelsPerUnit => Screen.Height / (2f * orthographicSize);

    internal static void ResetMain() => EnabledCameras.Clear();

    /// <inheritdoc/>
    protected override void OnEnable() => EnabledCameras.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => EnabledCameras.Remove(this);
}
