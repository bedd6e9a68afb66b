using System.Globalization;
using Petalworks.Core;
using Petalworks.Platform;

namespace Petalworks.Managers.Grid;

// The waiting stack: plain managers plus those given back by prestige, refilled over time and by an ad.
public partial class ManagersController
{
    /// <summary>Managers waiting to be hired. Lowering it uses up a prestige-given manager first, one per change.</summary>
    public int ManagersStackCount
    {
        get => Record.managersInStackCount + Record.managersInStackAfterPrestigeCount;
        set
        {
            var data = Record;
            if (data.managersInStackAfterPrestigeCount > 0 && value < ManagersStackCount)
            {
                data.managersInStackAfterPrestigeCount--;
            }
            else
            {
                // The prestige-given managers stay on top, so the plain count is what is left of the new total.
                data.managersInStackCount = Math.Clamp(value - data.managersInStackAfterPrestigeCount, 0, SettingsSO.managersCountByAds);
            }

            RefreshStack();
        }
    }

    /// <summary>One second of the clock toward the next manager; one arrives after a full bar while the stack is not full.</summary>
    public void GenerateNewManager()
    {
        if (ManagersStackCount < SettingsSO.maxManagersCountInStack)
        {
            if (nextTickCounter < SettingsSO.secondsToNextManager)
            {
                nextTickCounter++;
            }
            else
            {
                nextTickCounter = 0;
                ManagersStackCount++;
            }
        }
        else
        {
            nextTickCounter = 0;
        }

        if (nextManagerProgressSlider is not null)
        {
            nextManagerProgressSlider.Value = nextTickCounter;
        }
    }

    /// <summary>The ad button: a finished ad fills the stack.</summary>
    public void AddManagersByAds()
    {
        if (adsManager is null)
        {
            DevLog.Log("No ads in this scene: no managers by ad");
            return;
        }

        adsManager.WatchAd(WatchAdCallback);
    }

    public void WatchAdCallback() => ManagersStackCount = SettingsSO.managersCountByAds;

    public void SetStartManagers(int count) => ManagersStackCount = count;

    public void TutorialManagersStartCount(int count) => ManagersStackCount += count;

    // Managers that arrived while the game was away; a stack over the limit (after an ad) is cut back to it.
    private void StartStack()
    {
        if (nextManagerProgressSlider is not null)
        {
            nextManagerProgressSlider.MaxValue = SettingsSO.secondsToNextManager;
            nextManagerProgressSlider.Value = nextTickCounter;
        }

        // A clock set back brings none; a long absence brings no more than a full stack.
        var away = Math.Max(0, (GameClock.Now - Record.lastGameTimeOfflineCash).TotalSeconds);
        if (ManagersStackCount < SettingsSO.maxManagersCountInStack)
        {
            ManagersStackCount += (int)Math.Min(away / SettingsSO.secondsToNextManager, SettingsSO.maxManagersCountInStack);
        }

        if (ManagersStackCount > SettingsSO.maxManagersCountInStack)
        {
            ManagersStackCount = SettingsSO.maxManagersCountInStack;
        }

        RefreshStack();
    }

    private void RefreshStack()
    {
        var total = ManagersStackCount;
        if (managersCountText is not null)
        {
            managersCountText.Text = total.ToString(CultureInfo.InvariantCulture) + "/"
                + SettingsSO.maxManagersCountInStack.ToString(CultureInfo.InvariantCulture);
        }

        addManagersByAds?.SetActive(total <= 0);
        hireManager?.SetActive(total > 0);
    }
}
