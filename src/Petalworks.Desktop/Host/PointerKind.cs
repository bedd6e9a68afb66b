namespace Petalworks.Desktop.Host;

/// <summary>What a pointer did this frame.</summary>
internal enum PointerKind
{
    Down,
    Drag,
    Up,
    Tap,
    Scroll,
}
