using System.Numerics;
using Petalworks.Platform.Engine;

namespace Petalworks.Ui.Effects;

/// <summary>
/// A pooled effect in the world (coins, gems, sparkles): shown (busy) or hidden (free), playing or stopped, and able to fly
/// in a straight line to a target. The host draws it from this state.
/// </summary>
public sealed class PooledEffect : SceneObject
{
    /// <summary>Seconds the effect plays by itself before it is done.</summary>
    public float duration = 1f;

    /// <summary>Picture of one particle, for the host to draw.</summary>
    public string sprite = "";

    private float speed;

    /// <summary>True while the effect is playing.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Game time at which the effect last started playing, for drawing its age.</summary>
    public float PlayStartTime { get; private set; }

    /// <summary>Where the effect is flying to, or null while it stays in place.</summary>
    public Vector3? Target { get; private set; }

    /// <summary>Shows the effect at a point, staying in place.</summary>
    public void Show(Vector3 at)
    {
        Position = at;
        Target = null;
        SetActive(true);
    }

    /// <summary>Starts the particles.</summary>
    public void Play()
    {
        IsPlaying = true;
        PlayStartTime = Time.time;
    }

    /// <summary>Sends the effect in a straight line to the target, arriving after the given seconds.</summary>
    public void FlyTo(Vector3 target, float seconds)
    {
        Target = target;
        speed = seconds > 0f ? Vector3.Distance(Position, target) / seconds : float.PositiveInfinity;
    }

    /// <summary>Stops the particles and the flight, and frees the effect for the next request.</summary>
    public void Hide()
    {
        IsPlaying = false;
        Target = null;
        SetActive(false);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Target is { } target)
        {
            Position = Mathf.MoveTowards(Position, target, speed * Time.deltaTime);
        }
    }
}
