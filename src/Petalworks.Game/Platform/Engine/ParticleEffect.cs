namespace Petalworks.Platform.Engine;

/// <summary>A named particle effect at the object's position; the renderer draws it while it plays.</summary>
public sealed class ParticleEffect : SceneObject
{
    /// <summary>The effect's name as content uses it ("leaves", "coins" …).</summary>
    public string Effect { get; set; } = "";

    /// <summary>Seconds one play lasts.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Plays on until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>True while the effect plays.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Scaled seconds since the current play began (what a renderer animates from).</summary>
    public float PlayTime { get; private set; }

    /// <summary>Starts the effect from its beginning.</summary>
    public void Play()
    {
        IsPlaying = true;
        PlayTime = 0f;
    }

    /// <summary>Stops the effect.</summary>
    public void Stop() => IsPlaying = false;

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        PlayTime += Time.deltaTime;
        if (!Loop && PlayTime >= Duration)
        {
            IsPlaying = false;
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable() => IsPlaying = false;
}
