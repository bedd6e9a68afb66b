using System.Numerics;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Platform.Engine;

/// <summary>One pointer event: where it is on screen, how far it moved since the last event, and any wheel turn.</summary>
/// <param name="ScreenPosition">The pointer in screen pixels from the top-left corner.</param>
/// <param name="ScreenDelta">Movement in pixels since the previous event of the same press.</param>
/// <param name="ScrollDelta">Wheel steps turned (positive toward the top of the content).</param>
public readonly record struct PointerEvent(Vector2 ScreenPosition, Vector2 ScreenDelta, float ScrollDelta)
{
    /// <summary>The point in the reference canvas.</summary>
    public Vector2 CanvasPosition => Canvas.ScreenToCanvas(ScreenPosition);

    /// <summary>The movement in canvas units.</summary>
    public Vector2 CanvasDelta => ScreenDelta / Canvas.ScreenScale;

    /// <summary>The world point under the pointer through the main camera (the screen point itself without a camera).</summary>
    public Vector3 WorldPosition => Camera.Main?.ScreenToWorld(ScreenPosition) ?? new Vector3(ScreenPosition, 0f);
}
