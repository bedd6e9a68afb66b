using System.Numerics;

namespace Petalworks.Platform.Engine;

/// <summary>
/// One pointer (mouse or first touch) in screen pixels. The host reports presses, moves, releases and wheel turns;
/// the next frame routes them to the topmost shown, interactable canvas widget, else to the topmost world object
/// whose hit box is under the pointer on a layer of the main camera's event mask.
/// </summary>
public static class PointerInput
{
    private static readonly List<PointerSample> Samples = [];
    private static SceneObject? pressTarget;
    private static SceneObject? dragTarget;
    private static Vector2 pressPosition;
    private static Vector2 lastPosition;
    private static bool dragging;

    /// <summary>Raised for every press, after routing.</summary>
    public static event Action<PointerEvent>? PointerDown;

    /// <summary>Raised for every move of a drag.</summary>
    public static event Action<PointerEvent>? PointerDrag;

    /// <summary>Raised for every release.</summary>
    public static event Action<PointerEvent>? PointerUp;

    /// <summary>Raised for every tap (a press and release within the tap slop).</summary>
    public static event Action<PointerEvent>? PointerTap;

    /// <summary>Raised for every wheel turn.</summary>
    public static event Action<PointerEvent>? PointerScroll;

    /// <summary>How far, in pixels, a press may move and still count as a tap.</summary>
    public static float TapSlop { get; set; } = 12f;

    /// <summary>True while the pointer is down.</summary>
    public static bool IsPressed { get; private set; }

    /// <summary>The last reported pointer position.</summary>
    public static Vector2 Position => lastPosition;

    /// <summary>Reports a press at a screen point.</summary>
    public static void Press(Vector2 screen) => Samples.Add(new PointerSample(PointerPhase.Down, screen, 0f));

    /// <summary>Reports the pointer's position (a drag while pressed).</summary>
    public static void MoveTo(Vector2 screen) => Samples.Add(new PointerSample(PointerPhase.Drag, screen, 0f));

    /// <summary>Reports a release at a screen point.</summary>
    public static void Release(Vector2 screen) => Samples.Add(new PointerSample(PointerPhase.Up, screen, 0f));

    /// <summary>Reports a wheel turn over a screen point (positive: content moves up, as a wheel turned toward the user).</summary>
    public static void Wheel(Vector2 screen, float delta) => Samples.Add(new PointerSample(PointerPhase.Scroll, screen, delta));

    /// <summary>The object a press at the screen point would reach, or null.</summary>
    public static SceneObject? HitTest(Vector2 screen) => PointerRouter.HitTest(screen);

    internal static void Process()
    {
        for (var i = 0; i < Samples.Count; i++)
        {
            var sample = Samples[i];
            switch (sample.Phase)
            {
                case PointerPhase.Down: Down(sample.Position); break;
                case PointerPhase.Drag: Move(sample.Position); break;
                case PointerPhase.Up: Up(sample.Position); break;
                default: Scroll(sample.Position, sample.Scroll); break;
            }
        }

        Samples.Clear();
    }

    internal static void Reset()
    {
        Samples.Clear();
        pressTarget = null;
        dragTarget = null;
        dragging = false;
        IsPressed = false;
        TapSlop = 12f;
        PointerDown = null;
        PointerDrag = null;
        PointerUp = null;
        PointerTap = null;
        PointerScroll = null;
    }

    private static void Down(Vector2 at)
    {
        IsPressed = true;
        dragging = false;
        pressPosition = at;
        lastPosition = at;
        var e = new PointerEvent(at, Vector2.Zero, 0f);
        pressTarget = PointerRouter.HitTest(at);
        pressTarget?.Deliver(PointerPhase.Down, e);
        PointerDown?.Invoke(e);
    }

    private static void Move(Vector2 at)
    {
        var e = new PointerEvent(at, at - lastPosition, 0f);
        lastPosition = at;
        if (!IsPressed)
        {
            return;
        }

        if (!dragging && Vector2.Distance(at, pressPosition) > TapSlop)
        {
            dragging = true;
            dragTarget = pressTarget?.DragReceiver;
            dragTarget?.Deliver(PointerPhase.BeginDrag, e);
        }

        if (dragging)
        {
            dragTarget?.Deliver(PointerPhase.Drag, e);
            PointerDrag?.Invoke(e);
        }
    }

    private static void Up(Vector2 at)
    {
        if (!IsPressed)
        {
            return;
        }

        var e = new PointerEvent(at, at - lastPosition, 0f);
        lastPosition = at;
        IsPressed = false;
        pressTarget?.Deliver(PointerPhase.Up, e);
        PointerUp?.Invoke(e);
        if (dragging)
        {
            dragTarget?.Deliver(PointerPhase.EndDrag, e);
        }
        else if (Vector2.Distance(at, pressPosition) <= TapSlop)
        {
            pressTarget?.Deliver(PointerPhase.Tap, e);
            PointerTap?.Invoke(e);
        }

        pressTarget = null;
        dragTarget = null;
        dragging = false;
    }

    private static void Scroll(Vector2 at, float delta)
    {
        lastPosition = at;
        var e = new PointerEvent(at, Vector2.Zero, delta);
        PointerRouter.HitTest(at)?.DragReceiver.Deliver(PointerPhase.Scroll, e);
        PointerScroll?.Invoke(e);
    }
}
