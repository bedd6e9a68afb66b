using Petalworks.Core;
using Petalworks.Platform;

namespace Petalworks.Managers;

public partial class BaseManager
{
    /// <summary>Soft cash per second the stage earns under this manager, for the offline estimate.</summary>
    /// <remarks>A Cost manager (or none) without a running skill earns the capacity rate over the first divisor of the settings.</remarks>
    public double CurrencyCurrentPerSecond(bool skillRunning)
    {
        if (controller is null)
        {
            return 0;
        }

        var rate = controller.ResourceCapacityClear;
        if (skillRunning || SkillType is ManagerSkill.Speed or ManagerSkill.Work or ManagerSkill.Capacity)
        {
            return rate;
        }

        var settings = Settings.Instance ?? throw new InvalidOperationException("The offline estimate needs the scene's settings object.");
        return rate / settings.SoftPerSecondDelimeters[0];
    }

    /// <summary>Soft cash earned over a span that ends now; a running skill counts at its rate until it ended.</summary>
    public double CurrencyPerSecondByTime(TimeSpan span)
    {
        if (managerEntity is null)
        {
            return 0;
        }

        double result;
        if (managerEntity.IsWork)
        {
            // A skill still running now has run for the whole span; one that ended before the span began, for none of it.
            var after = Clamp(GameClock.Now - EndOfManagerTime, TimeSpan.Zero, span);
            var during = span - after;
            result = (CurrencyCurrentPerSecond(true) * during.TotalSeconds) + (CurrencyCurrentPerSecond(false) * after.TotalSeconds);
        }
        else
        {
            result = CurrencyCurrentPerSecond(false) * span.TotalSeconds;
        }

        return double.IsInfinity(result) ? double.MaxValue : result;
    }

    private static TimeSpan Clamp(TimeSpan value, TimeSpan min, TimeSpan max) =>
        value < min ? min : value > max ? max : value;
}
