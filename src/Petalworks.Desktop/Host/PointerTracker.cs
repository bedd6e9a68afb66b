using System.Numerics;

namespace Petalworks.Desktop.Host;

/// <summary>Turns raw press/move/release samples into down, drag, up and tap events.</summary>
/// <remarks>Kept apart from raylib so the tap rules can be tested without a window.</remarks>
internal sealed class PointerTracker
{
    // A press that wanders further than this is a drag, never a tap.
    public const float TapSlop = 12f;

    private Vector2 pressedAt;
    private Vector2 last;
    private bool held;
    private bool dragged;

    public bool Held => held;

    public void Sample(bool down, Vector2 position, List<PointerEvent> into)
    {
        if (down && !held)
        {
            held = true;
            dragged = false;
            pressedAt = last = position;
            into.Add(new PointerEvent(PointerKind.Down, position));
            return;
        }

        if (held && position != last)
        {
            dragged |= Vector2.Distance(position, pressedAt) > TapSlop;
            into.Add(new PointerEvent(PointerKind.Drag, position, position - last));
            last = position;
        }

        if (!down && held)
        {
            held = false;
            into.Add(new PointerEvent(PointerKind.Up, position));
            if (!dragged)
            {
                into.Add(new PointerEvent(PointerKind.Tap, position));
            }
        }
    }
}
