using System.Globalization;
using Petalworks.Platform;

namespace Petalworks.Boosters.Views;

/// <summary>Shows a location's boosters in its icons and panel rows, both in booster order.</summary>
public static class BoosterViewsRefresh
{
    /// <summary>Icon i shows booster i; row i shows booster i when it is for sale. A booster without its widget is logged.</summary>
    public static void Refresh(IReadOnlyList<GameBooster> boosters, IReadOnlyList<BoosterView> rows, IReadOnlyList<ActiveBooster> icons)
    {
        ArgumentNullException.ThrowIfNull(boosters);
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(icons);
        var leftOut = 0;
        for (var i = 0; i < boosters.Count; i++)
        {
            var booster = boosters[i];
            var hasIcon = i < icons.Count;
            var needsRow = !booster.isNotForSale;
            var hasRow = needsRow && i < rows.Count;
            if (hasIcon)
            {
                icons[i].SetupBooster(booster);
            }

            if (hasRow)
            {
                rows[i].SetBooster(booster);
            }

            if (!hasIcon || (needsRow && !hasRow))
            {
                leftOut++;
            }
        }

        if (leftOut > 0)
        {
            DevLog.Warning(string.Format(CultureInfo.InvariantCulture, "{0} booster(s) have no icon or panel row to show them", leftOut));
        }
    }
}
