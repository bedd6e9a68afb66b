namespace Petalworks.Platform.Engine;

/// <summary>Routine wait until the end of the current frame, after every Update, due work and LateUpdate.</summary>
public sealed class WaitForEndOfFrame
{
}
