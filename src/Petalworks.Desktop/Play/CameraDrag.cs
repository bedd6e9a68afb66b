using Petalworks.Desktop.Host;
using Petalworks.Locations;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Desktop.Play;

/// <summary>Hands the window's pointer to the engine, and lets a drag or a wheel turn that starts off the interface scroll the floors.</summary>
internal sealed class CameraDrag
{
    // World units a wheel notch moves the camera.
    private const float WheelStep = 1.2f;

    private bool draggingWorld;

    public void Route(InputFrame input, CameraMoveController? mover)
    {
        foreach (var e in input.Pointer)
        {
            switch (e.Kind)
            {
                case PointerKind.Down:
                    draggingWorld = !OverInterface(e.Position);
                    PointerInput.Press(e.Position);
                    break;
                case PointerKind.Drag:
                    PointerInput.MoveTo(e.Position);
                    if (draggingWorld && mover?.cam is { } cam)
                    {
                        mover.Scroll(e.Delta.Y / cam.PixelsPerUnit);
                    }

                    break;
                case PointerKind.Up:
                    PointerInput.Release(e.Position);
                    draggingWorld = false;
                    break;
                case PointerKind.Scroll:
                    if (OverInterface(e.Position))
                    {
                        PointerInput.Wheel(e.Position, e.Delta.Y);
                    }
                    else
                    {
                        mover?.Scroll(e.Delta.Y * WheelStep);
                    }

                    break;
            }
        }
    }

    // Only what the player can press on the canvas stops the floors from scrolling.
    private static bool OverInterface(System.Numerics.Vector2 screen) =>
        PointerInput.HitTest(screen) is Widget widget && ScenePaths.IsOnCanvas(widget);
}
