namespace Petalworks.Platform.Engine.Tweens;

/// <summary>Easing curves of tweens.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,

    /// <summary>Starts slow, speeds up (quadratic).</summary>
    InQuad,

    /// <summary>Starts fast, slows down (quadratic).</summary>
    OutQuad,

    /// <summary>Slow at both ends (quadratic).</summary>
    InOutQuad,

    /// <summary>Starts slow (sine).</summary>
    InSine,

    /// <summary>Slows down at the end (sine).</summary>
    OutSine,

    /// <summary>Slow at both ends (sine).</summary>
    InOutSine,
}
