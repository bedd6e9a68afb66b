using System.Numerics;
using Petalworks.Platform.Engine;

namespace Petalworks.Ui.Scenery;

/// <summary>
/// On screens wider than a tall phone (width / height above 0.73) the view this is attached to shrinks to 0.8 of its
/// size, so it still fits beside the house; it follows the window across that line both ways.
/// </summary>
public sealed class WideScreenShrink : ScreenFit
{
    public const float AspectLimit = 0.73f;
    public const float Shrink = 0.8f;

    // Taken once, so shrinking again after a resize starts from the view's own size, never from a shrunk one.
    private Vector3 designScale = Vector3.One;

    /// <summary>Attaches the shrink to a view (a panel's card or window).</summary>
    public static WideScreenShrink Attach(SceneObject view)
    {
        ArgumentNullException.ThrowIfNull(view);
        return view.Scene.Create<WideScreenShrink>(nameof(WideScreenShrink), view);
    }

    protected override void Awake() => designScale = Parent?.LocalScale ?? designScale;

    protected override void Fit()
    {
        if (Parent is { } view)
        {
            view.LocalScale = Camera.Aspect > AspectLimit ? designScale * Shrink : designScale;
        }
    }
}
