using System.Numerics;

namespace Petalworks.Platform.Engine.Ui;

/// <summary>
/// The UI root of a scene. Widgets under it are laid out in a 1080×1920 reference canvas (y down), scaled uniformly
/// to fit the screen and centred; they are drawn in tree order, so later siblings and children are on top.
/// </summary>
public sealed class Canvas : SceneObject
{
    /// <summary>Width of the reference canvas.</summary>
    public const float ReferenceWidth = 1080f;

    /// <summary>Height of the reference canvas.</summary>
    public const float ReferenceHeight = 1920f;

    /// <summary>Canvases with a higher sort order are drawn above (and hit before) lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>Screen pixels per canvas unit at the current screen size.</summary>
    public static float ScreenScale => MathF.Min(Screen.Width / ReferenceWidth, Screen.Height / ReferenceHeight);

    /// <summary>The canvas point under a screen point.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen) => (screen - Margin) / ScreenScale;

    /// <summary>The screen point of a canvas point.</summary>
    public static Vector2 CanvasToScreen(Vector2 canvas) => (canvas * ScreenScale) + Margin;

    private static Vector2 Margin =>
        new((Screen.Width - (ReferenceWidth * ScreenScale)) / 2f, (Screen.Height - (ReferenceHeight * ScreenScale)) / 2f);
}
