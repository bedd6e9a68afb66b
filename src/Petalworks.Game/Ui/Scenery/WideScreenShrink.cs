using System.Numerics;
using Petalworks.Platform.Engine;

namespace Petalworks.Ui.Scenery;

/// <summary>On screens wider than a tall phone (width / height above 0.73) a view shrinks to 0.8 of its size, so it still fits beside the house.</summary>
public sealed class WideScreenShrink : SceneObject
{
    public const float AspectLimit = 0.73f;
    public const float Shrink = 0.8f;

    private Vector3 designScale = Vector3.One;

    protected override void Awake() => designScale = LocalScale;

    protected override void Start() => Apply();

    /// <summary>Re-applies the rule after the window changed shape.</summary>
    public void Apply()
    {
        var aspect = Screen.Height > 0 ? (float)Screen.Width / Screen.Height : 0f;
        LocalScale = aspect > AspectLimit ? designScale * Shrink : designScale;
    }
}
