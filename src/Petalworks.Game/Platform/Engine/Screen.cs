namespace Petalworks.Platform.Engine;

/// <summary>The size of the render area in pixels and the part of it a notch hides, set by the host (portrait 1080×1920 without a notch until it says otherwise).</summary>
public static class Screen
{
    /// <summary>Width in pixels.</summary>
    public static int Width { get; private set; } = 1080;

    /// <summary>Height in pixels.</summary>
    public static int Height { get; private set; } = 1920;

    /// <summary>The strips hidden by a notch or rounded corners; none by default.</summary>
    public static ScreenInsets SafeInsets { get; private set; }

    /// <summary>True when part of the screen is hidden, so the safe area is smaller than the screen.</summary>
    public static bool HasNotch => SafeInsets != default;

    /// <summary>Goes up with every change of size or safe area, so scripts that fit the screen know when to fit again.</summary>
    public static int Revision { get; private set; }

    /// <summary>Sets the render size; the host calls it when the window changes.</summary>
    public static void SetSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (width != Width || height != Height)
        {
            Width = width;
            Height = height;
            Revision++;
        }
    }

    /// <summary>Sets the hidden strips; the host calls it when the device reports its safe area.</summary>
    public static void SetSafeInsets(ScreenInsets insets)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(insets.Top, nameof(insets));
        ArgumentOutOfRangeException.ThrowIfNegative(insets.Bottom, nameof(insets));
        if (insets != SafeInsets)
        {
            SafeInsets = insets;
            Revision++;
        }
    }

    internal static void Reset()
    {
        SetSize(1080, 1920);
        SetSafeInsets(default);
    }
}
