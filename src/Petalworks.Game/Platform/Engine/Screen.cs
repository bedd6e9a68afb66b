namespace Petalworks.Platform.Engine;

/// <summary>The size of the render area in pixels, set by the host (portrait 1080×1920 until it says otherwise).</summary>
public static class Screen
{
    /// <summary>Width in pixels.</summary>
    public static int Width { get; private set; } = 1080;

    /// <summary>Height in pixels.</summary>
    public static int Height { get; private set; } = 1920;

    /// <summary>Sets the render size; the host calls it when the window changes.</summary>
    public static void SetSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    internal static void Reset() => SetSize(1080, 1920);
}
