using System.Numerics;

namespace Petalworks.Desktop.Host;

/// <summary>Everything the player did during one frame, in window pixels.</summary>
internal sealed record InputFrame(IReadOnlyList<PointerEvent> Pointer, Vector2 PointerPosition, bool PointerHeld, bool Back);
