using System.Numerics;

namespace Petalworks.Desktop.Host;

/// <summary>One pointer event in window pixels. Drag carries the move since the last frame; Scroll carries wheel steps in Delta.Y.</summary>
internal readonly record struct PointerEvent(PointerKind Kind, Vector2 Position, Vector2 Delta = default);
