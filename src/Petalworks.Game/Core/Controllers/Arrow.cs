using Petalworks.Platform.Engine;

namespace Petalworks.Core.Controllers;

/// <summary>An upgrade-available marker: shown while soft cash covers the summed price of its number of steps.</summary>
public struct Arrow
{
    public SceneObject? view;

    /// <summary>Number of upgrade steps the marker stands for.</summary>
    public int index;

    public double price;

    public readonly int Index => index;

    public readonly void Disable() => view?.SetActive(false);

    public readonly void Check(double cash) => view?.SetActive(price <= cash);
}
