/*
 * Holds the game's tuning values in two groups: compile-time constants, and values handed to the
 * constructor once per record. The constructor copies each sequence into a read-only list, so a
 * finished record does not change. Settings wraps such a record and derives work time, quality
 * colours and the postfix list from it.
 */
using Petalworks.Platform;

namespace Petalworks.Core;

/// <summary>The game-wide settings record: fixed constants and the content-set values.</summary>
public sealed class SettingsSO
{
    public const int secondsInDay = 86400;
    /// <summary>
    /// CalculateLinePrice clamps its row to maxLineLevel - 1 = 499, so the line table must have at
    /// least 500 rows; raising this value needs a longer table.
    /// </summary>
    public const int maxLineLevel = 500;
    public const int maxLiftLevel = 1500;
    public const int maxShopLevel = 1500;
    public const int secondsToNextManager = 30;
    public const int secondsToNextPilot = 20;
    public const int maxManagersCountInStack = 5;
    public const int managersCountByAds = 10;
    public const int maxPilotsCountInStack = 5;
    public const int hardPriceBaseForLine = 2;
    public const int hardPriceBaseForShopAndLift = 10;
    public const int achievementMaxStarsCount = 3;
    public const double startPlayerSoftCash = 20.0;
    public const int maxAdsBoostTimeHours = 8;
    public const int eventLocationId = 8;
    public const int TopPlayersCount = 100;
    public const int leaderboardMaxTopPlayersCount = 15;
    public const int minLineLevelForPrestigeOpen = 15;
    public const float fastBoostAdsTime = 30.0f;
    public const float fastBoostMaxIntervalTimer = 120.0f;
    public const float flyingBonusMaxIntervalTimer = 180.0f;
    public const bool logEnable = false;
    public const string tutorialFinishName = "IsTutorialDone3";
    public const string tutorialAdsFinishName = "IsAdsTutorialDone3";
    public const string tutorialCardsFinishName = "IsCardsTutorialDone";
    public const string tutorialCrystalsFinishName = "IsCrystalsTutorialDone";
    public const string tutorialAirportFinishName = "IsAirportTutorialDone";
    public const float timeInGameFirstSessionDelimeter = 300.0f;
    public const int nextTimeToChangeSpecialOffersSeconds = 86400;
    public const int nextTimeToChangeSpecialOffersCount = 5;
    public const int maxUserTypeIndex = 3;
    public const int mapOpenLine = 3;
    public const string leaderboardName = "HighScoreTemp";

    /// <summary>Postfixes for thousands, millions, …; index 0 is appended to numbers below 1000.</summary>
    public readonly IReadOnlyList<string> mFloatPostfixes;

    /// <summary>Seconds of one work step before modifiers.</summary>
    public readonly double baseWorkTime;

    /// <summary>Colour per booster quality.</summary>
    public readonly IReadOnlyList<Color> itemsQualityColors;

    /// <summary>Element 0 divides a manager's per-second estimate for offline income; the rest are read by nothing.</summary>
    public readonly IReadOnlyList<double> softCurrencyBySecondDelimeters;

    /// <summary>
    /// Postfixes and colours are required, while the divisors may be left out. The numbers are
    /// stored as given, without a range check.
    /// </summary>
    public SettingsSO(
        IEnumerable<string> mFloatPostfixes,
        double baseWorkTime,
        IEnumerable<Color> itemsQualityColors,
        IEnumerable<double>? softCurrencyBySecondDelimeters = null)
    {
        ArgumentNullException.ThrowIfNull(mFloatPostfixes);
        ArgumentNullException.ThrowIfNull(itemsQualityColors);
        // ToArray detaches the record from the caller's collection. Settings takes its own
        // process-wide copy from the first record it sees, so a later record's postfixes have no
        // effect until ResetPostfixCopy runs.
        this.mFloatPostfixes = Array.AsReadOnly(mFloatPostfixes.ToArray());
        this.baseWorkTime = baseWorkTime;
        // The list may be shorter than the range of qualities, because the Settings indexer
        // answers white beyond its end.
        this.itemsQualityColors = Array.AsReadOnly(itemsQualityColors.ToArray());
        // Only null selects the default four divisors; an empty sequence is kept as an empty list.
        this.softCurrencyBySecondDelimeters = Array.AsReadOnly((softCurrencyBySecondDelimeters ?? [6.0, 4.0, 3.0, 2.0]).ToArray());
    }

    /// <summary>Always false in this game.</summary>
    public static bool IsTestPlayer => false;
}
