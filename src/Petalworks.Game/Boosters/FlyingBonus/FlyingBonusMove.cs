using System.Numerics;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Boosters.FlyingBonus;

/// <summary>The figure's flight: straight up at one unit a second, swaying sideways, until it reaches its target's height.</summary>
public sealed class FlyingBonusMove : SceneObject
{
    public const float RiseSpeed = 1f;

    public ParticleEffect? moveEffect;

    /// <summary>The two pictures; they face the way the figure sways.</summary>
    public SceneObject? spriteR;
    public SceneObject? spriteR1;

    public bool isMove;

    /// <summary>The figure that flies.</summary>
    public SceneObject? tr;

    /// <summary>A point above: reaching its height ends the flight.</summary>
    public SceneObject? targetPosTransform;

    public Vector3 startPosition;
    public float leftRightMoveOffset = 1f;
    public float sin;

    public void Move(bool on)
    {
        isMove = on;
        if (on)
        {
            moveEffect?.Play();
        }
        else
        {
            moveEffect?.Stop();
        }
    }

    public void ReturnToStart()
    {
        if (tr is not null)
        {
            tr.LocalPosition = startPosition;
        }
    }

    protected override void OnEnable() => leftRightMoveOffset = GameRandom.Range(1f, 2f);

    protected override void OnDisable()
    {
        isMove = false;
        ReturnToStart();
    }

    protected override void Update()
    {
        if (!isMove || tr is null)
        {
            return;
        }

        var dt = Time.deltaTime;
        var position = tr.LocalPosition;
        position.Y += RiseSpeed * dt;
        sin = MathF.Sin(position.Y);
        Face(spriteR, sin >= 0);
        Face(spriteR1, sin >= 0);
        position.X += sin * dt * leftRightMoveOffset;
        tr.LocalPosition = position;
        if (targetPosTransform is not null && tr.Position.Y >= targetPosTransform.Position.Y)
        {
            // Deactivating the figure brings it home and stops the flight.
            tr.SetActive(false);
        }
    }

    private static void Face(SceneObject? picture, bool right)
    {
        if (picture is null)
        {
            return;
        }

        var scale = picture.LocalScale;
        scale.X = right ? MathF.Abs(scale.X) : -MathF.Abs(scale.X);
        picture.LocalScale = scale;
    }
}
