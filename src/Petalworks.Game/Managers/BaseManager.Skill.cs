using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Platform;

namespace Petalworks.Managers;

public partial class BaseManager
{
    /// <summary>The building percentage that stretches the work period of skills in the current location.</summary>
    public static int ManagerWorkTime => BuildingPercentages.Get(GameManager.CurrentLocationId, BuildingUpgradeId.ManagerWorkTime);

    /// <summary>The building percentage that stretches the recharge of skills in the current location.</summary>
    public static int ManagerWaitTime => BuildingPercentages.Get(GameManager.CurrentLocationId, BuildingUpgradeId.ManagerWaitTime);

    /// <summary>Uses the skill when it is available (the manager panel's skill button).</summary>
    public void SkillActivate()
    {
        if (SkillUseAvailable)
        {
            StartSkill();
        }
    }

    /// <summary>Starts the skill's work period.</summary>
    public void StartSkill()
    {
        if (managerEntity is null)
        {
            return;
        }

        managerEntity.StartSkillWork(ManagerWorkTime);
        OnSkillStartEvent?.Invoke(this);
        SaveManager();
        TriggerController();
    }

    /// <summary>Follows the skill's clock: ends a finished work period, shows the time left and the button.</summary>
    public void CheckSkillAvailability()
    {
        if (managerEntity is not { } manager)
        {
            return;
        }

        LimitToPeriod(manager);
        var span = EndOfManagerTime - GameClock.Now;
        if (manager.IsWork)
        {
            ShowSkillButton(false);
            if (span > TimeSpan.Zero)
            {
                OnTimeChangeEvent?.Invoke(true, span, manager.WorkSeconds(manager.Level));
                ShowTimer(span);
            }
            else
            {
                manager.StartSkillRecharge(ManagerWaitTime);
                TriggerController();
                SaveManager();
            }

            if (workEffect is { ActiveSelf: false })
            {
                SetRecharge(false);
                workEffect.SetActive(true);
            }

            return;
        }

        if (span > TimeSpan.Zero)
        {
            OnTimeChangeEvent?.Invoke(false, span, manager.RechargeSeconds(manager.Level));
            ShowTimer(span);
            SetRecharge(true);
        }
        else
        {
            if (ShowSkillButton(true))
            {
                OnTimeChangeEvent?.Invoke(true, span, manager.WorkSeconds(manager.Level));
            }

            SetRecharge(false);
            timerLabel?.SetActive(false);
        }

        workEffect?.SetActive(false);
    }

    /// <summary>Catches up with a skill that ended while the game was away (on resume and once at start).</summary>
    public void CheckOfflineSkillExpireDate()
    {
        if (managerEntity is not { IsWork: true } manager || EndOfManagerTime > GameClock.Now)
        {
            return;
        }

        var end = EndOfManagerTime;
        if (end.AddSeconds(manager.RechargeSeconds(manager.Level)) <= GameClock.Now)
        {
            manager.ResetTime();
        }
        else
        {
            manager.StartSkillRecharge(end);
        }

        SaveManager();
    }

    /// <summary>The stage re-reads its working values and prices: a skill started, ended or the manager changed.</summary>
    protected void TriggerController()
    {
        controller?.RecalculateStats();
        controller?.CalculatePrices();
    }

    // A wall clock set back would leave a skill waiting far longer than any period it can have; no more than a full
    // period is ever left.
    private void LimitToPeriod(ManagerEntity manager)
    {
        var longest = manager.IsWork
            ? manager.WorkSeconds(manager.Level) / 100.0 * ManagerWorkTime
            : manager.LongestRechargeSeconds(ManagerWaitTime);
        if (manager.LimitRemaining(TimeSpan.FromSeconds(longest)))
        {
            DevLog.Warning("The clock went back; the skill time of " + ManagerName + " is limited to one full period");
            SaveManager();
        }
    }
}
