using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Platform;

namespace Petalworks.Core.Lines;

public partial class LineHolder
{
    /// <summary>Shows the block as waiting for payment, or with its timer running.</summary>
    public void LineBlockStatus(bool waiting)
    {
        IsLineWaiting = waiting;
        if (waiting)
        {
            unlockByCashButton?.SetActive(false);
            unlockByHardButton?.SetActive(lineIndex != 1);
            if (unlockByHardButton is not null)
            {
                unlockByHardButton.Interactable = true;
                unlockByHardButton.Label.Text = Whole(unlockHardPrice);
            }

            if (watchAdButton is not null)
            {
                watchAdButton.Interactable = true;
                watchAdButton.SetActive(true);
            }

            timerTotalText?.SetActive(false);
            timerText?.SetActive(true);
            CancelInvoke(CheckTime);
            InvokeRepeating(CheckTime, 0f, 1f);
            ListenToSoftCash(false);
            return;
        }

        if (unlockByCashButton is not null)
        {
            unlockByCashButton.Label.Text = MyMath.ToMyString(line.baseStats.LinePrice);
            unlockByCashButton.SetActive(true);
        }

        unlockByHardButton?.SetActive(false);
        watchAdButton?.SetActive(false);
        if (timerTotalText is not null)
        {
            timerTotalText.Text = GameManager.SpanToString(TimeSpan.FromSeconds(secondsToUnlock), 3);
            timerTotalText.SetActive(true);
        }

        timerText?.SetActive(false);
        ListenToSoftCash(true);
        OnSoftCashChange(PlayerData.SoftCash);
    }

    /// <summary>Pays the soft price and starts the unblock timer.</summary>
    public void UnlockByCash()
    {
        if (softPrice > PlayerData.SoftCash)
        {
            DevLog.Log("Not enough soft cash to unblock the line");
            return;
        }

        PlayerData.SoftCash -= softPrice;
        GameFeedback.Play(GameCue.SpendEffect);
        IsLineWaiting = true;
        BlockEndTime = GameClock.Now + UnlockDuration;
        GameAnalytics.LogLineUnlockPurchase(lineIndex, false);
        ActivateLine(false, false);
    }

    /// <summary>Once a second while the timer runs: lifts the block when the time is up, else shows the time left.</summary>
    public void CheckTime()
    {
        var left = BlockEndTime - GameClock.Now;
        if (left > UnlockDuration)
        {
            // A clock set back must not make the wait longer than the timer itself.
            BlockEndTime = GameClock.Now + UnlockDuration;
            left = UnlockDuration;
        }

        if (left <= TimeSpan.Zero)
        {
            timerText?.SetActive(false);
            blockLine?.SetActive(false);
            IsUnlocked = true;
            LiftBlock();
            return;
        }

        if (timerText is not null)
        {
            timerText.Text = GameManager.SpanToString(left, 3);
        }
    }

    /// <summary>Asks for an ad; a watched ad moves the end of the timer 30 minutes earlier.</summary>
    public void DecreaseTimeByAd()
    {
        if (adsManager is null)
        {
            DevLog.Log("No ads in this scene");
            return;
        }

        adsManager.WatchAd(() => BlockEndTime -= AdTimeCut);
    }

    /// <summary>Skips the timer for hard cash, or opens the shop when there is not enough.</summary>
    public void UnlockByHardCash()
    {
        if (!HardCashPayment.TryPay(unlockHardPrice))
        {
            return;
        }

        IsLineWaiting = false;
        IsUnlocked = true;
        blockLine?.SetActive(false);
        GameAnalytics.LogLineUnlockPurchase(lineIndex, true);
        LiftBlock();
    }

    private void LiftBlock()
    {
        CancelInvoke(CheckTime);
        ActivateLine(false, false);
        linesManager?.LineBlockDisabled(lineIndex);
        if (GameManager.CurrentLocationId == SettingsSO.eventLocationId)
        {
            EventQuests.LineBlockLifted(lineIndex);
        }
    }
}
