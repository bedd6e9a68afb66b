/*
 * Plays pointer samples, one per frame, into a PointerTracker and checks the events it appends to
 * the caller's list. It compares each sample with earlier ones, so a sequence must go to one
 * tracker in order.
 */
using System.Numerics;
using Petalworks.Desktop.Host;

namespace Petalworks.Desktop.Tests.Host;

public sealed class PointerTrackerTests
{
    /// <summary>
    /// Uses a fresh tracker per call and keeps y at 100, so movement is along x alone.
    /// </summary>
    private static List<PointerKind> Run(params (bool Down, float X)[] samples)
    {
        var tracker = new PointerTracker();
        var events = new List<PointerEvent>();
        foreach (var (down, x) in samples)
        {
            tracker.Sample(down, new Vector2(x, 100), events);
        }

        return [.. events.Select(e => e.Kind)];
    }

    /// <summary>
    /// Holding still adds no Drag, and Tap comes after Up.
    /// </summary>
    [Fact]
    public void A_press_and_release_in_place_is_a_tap() =>
        Assert.Equal([PointerKind.Down, PointerKind.Up, PointerKind.Tap], Run((true, 10), (true, 10), (false, 10)));

    [Fact]
    public void A_small_wobble_is_still_a_tap() =>
        Assert.Equal([PointerKind.Down, PointerKind.Drag, PointerKind.Up, PointerKind.Tap], Run((true, 10), (true, 10 + PointerTracker.TapSlop - 1), (false, 10 + PointerTracker.TapSlop - 1)));

    /// <summary>
    /// The move to 60 goes beyond the tap distance, and returning to 10 does not bring the tap
    /// back.
    /// </summary>
    [Fact]
    public void Moving_further_makes_a_drag_and_no_tap_even_when_it_comes_back() =>
        Assert.Equal([PointerKind.Down, PointerKind.Drag, PointerKind.Drag, PointerKind.Up], Run((true, 10), (true, 60), (true, 10), (false, 10)));

    [Fact]
    public void A_drag_reports_the_move_since_the_last_frame()
    {
        var tracker = new PointerTracker();
        var events = new List<PointerEvent>();
        tracker.Sample(true, new Vector2(0, 0), events);
        tracker.Sample(true, new Vector2(30, 5), events);
        tracker.Sample(true, new Vector2(50, 5), events);

        // Measured from the previous sample, (50 - 30, 5 - 5), not from the press, which would
        // give (50, 5).
        Assert.Equal(new Vector2(20, 0), events[^1].Delta);
        Assert.True(tracker.Held);
    }

    [Fact]
    public void Hovering_without_a_press_reports_nothing() => Assert.Empty(Run((false, 10), (false, 80)));
}
