using Petalworks.Platform.Engine;

namespace Petalworks.Ui.Scenery;

/// <summary>A decoration that turns steadily, a full turn in 3.6 s: the sun over the house.</summary>
public sealed class RotatingDecoration : SceneObject
{
    public float degreesPerSecond = 100f;

    /// <summary>The picture's name.</summary>
    public string sprite = "sun";

    /// <summary>Width and height in world units.</summary>
    public float size = 1.6f;

    /// <summary>Degrees turned clockwise, 0 to 360.</summary>
    public float Angle { get; private set; }

    protected override void Update() => Angle = (Angle + (degreesPerSecond * Time.deltaTime)) % 360f;
}
