using Petalworks.Core;

namespace Petalworks.Boosters;

/// <summary>How long one use of a booster runs, and the ad booster's ceiling.</summary>
public static class BoosterDuration
{
    private static readonly TimeSpan AdCap = TimeSpan.FromHours(SettingsSO.maxAdsBoostTimeHours);

    /// <summary>The base minutes scaled by the booster-time percentage, rounded down, plus one minute.</summary>
    public static int UseMinutes(int useTimeMins, int adBoostTime) => (int)((long)useTimeMins * adBoostTime / 100) + 1;

    /// <summary>Back to the cap from now once a whole minute over it; a part minute over the cap is kept.</summary>
    public static DateTime CapAdTime(DateTime end, DateTime now) =>
        end - now >= AdCap + TimeSpan.FromMinutes(1) ? now + AdCap : end;
}
