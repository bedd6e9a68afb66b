using System.Numerics;
using Raylib_cs;

namespace Petalworks.Desktop.Host;

/// <summary>Reads mouse, touch, wheel and keys from raylib once per frame.</summary>
internal sealed class InputReader
{
    private readonly PointerTracker pointer = new();

    /// <summary>Reads this frame's input; positions come in frame pixels (window points times <paramref name="pixelsPerPoint"/>).</summary>
    public InputFrame Read(Vector2 pixelsPerPoint)
    {
        var events = new List<PointerEvent>();
        // raylib reports the first touch as the mouse on desktops, so one path serves both.
        var touching = Raylib.GetTouchPointCount() > 0;
        var down = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        var position = (touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition()) * pixelsPerPoint;
        pointer.Sample(down, position, events);

        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel.X != 0 || wheel.Y != 0)
        {
            events.Add(new PointerEvent(PointerKind.Scroll, position, wheel));
        }

        var back = Raylib.IsKeyPressed(KeyboardKey.Escape);
        return new InputFrame(events, position, pointer.Held, back);
    }
}
