namespace Petalworks.Platform.Engine;

/// <summary>The kinds of pointer event delivered to objects.</summary>
internal enum PointerPhase
{
    Down,
    Up,
    Tap,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}
