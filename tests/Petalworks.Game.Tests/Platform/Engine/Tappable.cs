/*
 * Logs pointer callbacks as "name:call" in arrival order to a list that a test can replace with a
 * shared one, so taps and drags can be told apart by the sequence they leave.
 */
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Platform.Engine;

/// <summary>A world object that logs the pointer calls it receives.</summary>
public sealed class Tappable : SceneObject
{
    public List<string> Log { get; set; } = [];

    protected override void OnPointerDown(PointerEvent e) => Log.Add($"{Name}:Down");

    protected override void OnPointerUp(PointerEvent e) => Log.Add($"{Name}:Up");

    protected override void OnTap(PointerEvent e) => Log.Add($"{Name}:Tap");

    protected override void OnBeginDrag(PointerEvent e) => Log.Add($"{Name}:BeginDrag");

    protected override void OnDrag(PointerEvent e) => Log.Add($"{Name}:Drag");

    protected override void OnEndDrag(PointerEvent e) => Log.Add($"{Name}:EndDrag");
}
