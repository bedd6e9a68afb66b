using System.Numerics;

namespace Petalworks.Platform.Engine;

/// <summary>A raw pointer report from the host, kept until the next frame's input pass.</summary>
internal readonly record struct PointerSample(PointerPhase Phase, Vector2 Position, float Scroll);
