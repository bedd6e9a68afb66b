using System.Numerics;

namespace Petalworks.Platform.Engine;

/// <summary>A picture in the world, named by its sprite and drawn centred on the object's position.</summary>
public sealed class SpriteRenderer : SceneObject
{
    /// <summary>The sprite's name as content uses it; empty draws a plain rectangle in the colour.</summary>
    public string Sprite { get; set; } = "";

    /// <summary>Tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Size in world units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Drawn when true (and active).</summary>
    public bool Visible { get; set; } = true;
}
