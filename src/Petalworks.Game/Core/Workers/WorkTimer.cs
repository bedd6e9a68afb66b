namespace Petalworks.Core.Workers;

/// <summary>One timed work step: each frame shows the progress made, then the time left drops by the frame time.</summary>
public struct WorkTimer
{
    /// <summary>Seconds left of the step.</summary>
    public double getTimer;

    /// <summary>Full length of the step.</summary>
    public double baseTimer;

    /// <summary>Seconds to load or unload <paramref name="amount"/> when a full load takes <paramref name="fullStep"/>.</summary>
    public static double LoadTime(double amount, double capacity, double fullStep) =>
        capacity > 0 && amount > 0 ? amount / capacity * fullStep : 0;

    public void Start(double seconds)
    {
        baseTimer = seconds;
        getTimer = seconds;
    }

    /// <summary>Advances one frame; false once no time is left (the step ends in that frame).</summary>
    public bool Tick(double deltaTime, out double progress)
    {
        if (getTimer <= 0)
        {
            progress = 1;
            return false;
        }

        progress = baseTimer > 0 ? (baseTimer - getTimer) / baseTimer : 1;
        getTimer -= deltaTime;
        return true;
    }
}
