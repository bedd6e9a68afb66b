namespace Petalworks.Platform.Engine;

/// <summary>Routine wait until after the next fixed step (which may come in a later frame).</summary>
public sealed class WaitForFixedUpdate
{
}
