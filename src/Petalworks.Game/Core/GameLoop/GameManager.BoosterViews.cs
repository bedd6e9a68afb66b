using Petalworks.Boosters;
using Petalworks.Boosters.Views;

namespace Petalworks.Core.GameLoop;

// The location's boosters and the widgets that show them, both in booster order.
public partial class GameManager
{
    public List<GameBooster> boosters = [];
    public List<BoosterView> boostersViews = [];
    public List<ActiveBooster> activeBoostersIcons = [];

    /// <summary>Raised when a booster for sale starts running.</summary>
    public event Action<GameBooster>? OnBoosterChangeArchEvent;

    public void OnBoosterStatusChange(GameBooster booster, bool active)
    {
        ArgumentNullException.ThrowIfNull(booster);
        if (active && !booster.IsNotForSale)
        {
            OnBoosterChangeArchEvent?.Invoke(booster);
        }

        RefreshBoosters();
    }

    public void RefreshBoosters()
    {
        BoosterViewsRefresh.Refresh(boosters, boostersViews, activeBoostersIcons);
        RecalculateModifiers();
    }
}
