/*
 * Works out what the location earned while the player was away, offers it in a panel and pays it
 * out. OfflineIncome computes the amount from the time since LastGameTimeOfflineCash and stores it
 * in PlayerData.OfflineIncome, which the panel, the multipliers and the payout all share.
 * GetOfflineIncome ends the cycle: it credits the amount, clears it and moves the time forward.
 * The ad and hard-cash offers multiply the stored amount first and then take the same path.
 */
using System.Globalization;
using Petalworks.Core.Controllers;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Core.GameLoop;

public partial class GameManager
{
    public const int offlineCashMultiplierHard = 3;
    public const int offlineCashMultiplierAds = 5;
    public const int offlineHardGetBultiplierPrice = 50;
    public const int offlineTotalCashDelimeter = 15;

    /// <summary>Time away shorter than this earns nothing.</summary>
    public static readonly TimeSpan MinimumOfflineSpan = TimeSpan.FromSeconds(120);

    /// <summary>Time away longer than this pays as this.</summary>
    public static readonly TimeSpan MaximumOfflineSpan = TimeSpan.FromDays(30);

    /// <summary>An income up to this is kept but not offered.</summary>
    public const double MinimumShownIncome = 1000;

    public SceneObject? offlineIncomePanel;
    public Label? incomePrice;
    public Label? totalTime;
    public Label? adsGetLabel;
    public Label? adsGetPrice;
    public Label? hardGetLabel;
    public Label? hardGetPrice;
    public Label? hardPriceOnGetButton;
    /// <summary>
    /// Set only while IncreaseOfflineIncome runs, to tell GetOfflineIncome which status to log.
    /// </summary>
    public bool isMultiplierHigherThanOne;

    /// <summary>What the location earns over <paramref name="span"/> away: its weakest stage's manager estimate over <paramref name="delimeter"/>.</summary>
    public double CalculateOfflineIncome(TimeSpan span, double delimeter)
    {
        var lines = 0.0;
        foreach (var slot in linesManagers)
        {
            lines += slot.CurrencyPerSecondByTime(span);
        }

        // A missing lift or shop manager counts as 0, which makes the whole income 0 through the
        // minimum below.
        var lift = liftManager?.CurrencyPerSecondByTime(span) ?? 0;
        var shop = shopManager?.CurrencyPerSecondByTime(span) ?? 0;
        // Lines at 60000, lift at 45000 and shop at 90000 with a delimeter of 15 pay 45000 / 15 =
        // 3000.
        return Math.Min(Finite(lines), Math.Min(Finite(lift), Finite(shop))) / delimeter;
    }

    /// <summary>On start and resume: recomputes the unclaimed income since the last collection and offers it when large enough.</summary>
    public void OfflineIncome()
    {
        // Until the tutorial is done, the stored income and the offline clock stay untouched.
        if (!Tutorial.IsTutorialDone())
        {
            return;
        }

        // 90 seconds away becomes zero, 10 minutes stays as it is and 40 days becomes 30 days.
        var span = OfflineSpan(GameClock.Now - LastGameTimeOfflineCash);
        var income = CalculateOfflineIncome(span, offlineTotalCashDelimeter);
        // Replaces the unclaimed amount instead of adding to it: the clock moves only on payout,
        // so the span already covers the earlier, uncollected time.
        PlayerData.OfflineIncome = income;
        if (span == TimeSpan.Zero || income <= MinimumShownIncome)
        {
            return;
        }

        ShowTotalOfflineTime(span);
        ShowOfflineIncome(true);
    }

    /// <summary>The span that pays: none below two minutes (or with a clock set back), at most thirty days.</summary>
    public static TimeSpan OfflineSpan(TimeSpan away) =>
        away < MinimumOfflineSpan ? TimeSpan.Zero : away > MaximumOfflineSpan ? MaximumOfflineSpan : away;

    public void ShowTotalOfflineTime(TimeSpan span)
    {
        if (totalTime is not null)
        {
            totalTime.Text = SpanToString(span, 2);
        }
    }

    /// <summary>
    /// Reads the stored amount, so PlayerData.OfflineIncome must be set before the call. The labels
    /// are refreshed even when the panel is being hidden.
    /// </summary>
    public void ShowOfflineIncome(bool show)
    {
        var income = PlayerData.OfflineIncome;
        SetText(incomePrice, MyMath.ToMyString(income));
        SetText(adsGetLabel, "Get x" + Whole(offlineCashMultiplierAds) + " per video");
        SetText(adsGetPrice, MyMath.ToMyString(income * offlineCashMultiplierAds));
        SetText(hardGetLabel, "Get x" + Whole(offlineCashMultiplierHard) + " per");
        SetText(hardPriceOnGetButton, Whole(offlineHardGetBultiplierPrice));
        SetText(hardGetPrice, MyMath.ToMyString(income * offlineCashMultiplierHard));
        // Checked before the panel is switched on, so showing an already open panel stays silent.
        if (show && offlineIncomePanel is { ActiveSelf: false })
        {
            GameFeedback.Play(GameCue.PopupSound);
        }

        // Closing comes before activating; in the reverse order the close could hide this panel
        // too.
        if (show)
        {
            GameUi.CloseAllPanels();
        }

        offlineIncomePanel?.SetActive(show);
    }

    /// <summary>The ad offer: a watched ad pays the income five times.</summary>
    public void WatchOfflineIncomeAd()
    {
        if (adsManager is null)
        {
            DevLog.Log("No ads in this scene");
            return;
        }

        // Nothing is multiplied or paid here; that happens only when the ads manager invokes the
        // callback.
        adsManager.WatchAd(() => IncreaseOfflineIncome(offlineCashMultiplierAds));
    }

    /// <summary>
    /// The income is multiplied and paid out only if TryPay accepts the price of 50; otherwise the
    /// offer stays as it was.
    /// </summary>
    public void IncreaseOfflineIncomehard()
    {
        if (HardCashPayment.TryPay(offlineHardGetBultiplierPrice))
        {
            IncreaseOfflineIncome(offlineCashMultiplierHard);
        }
    }

    /// <summary>
    /// Scales the stored amount before paying it, so 2000 with a multiplier of 5 credits 10000. The
    /// flag must be set before GetOfflineIncome reads it and is reset afterwards, so that a later
    /// plain collection is not logged as a multiplied one.
    /// </summary>
    public void IncreaseOfflineIncome(int multiplier)
    {
        isMultiplierHigherThanOne = multiplier > 1;
        PlayerData.OfflineIncome *= multiplier;
        GetOfflineIncome();
        isMultiplierHigherThanOne = false;
    }

    /// <summary>Pays the unclaimed income and restarts the offline clock.</summary>
    public void GetOfflineIncome()
    {
        // The credit must come before the amount is cleared. Clearing makes a second call add 0,
        // and restarting the clock keeps the next OfflineIncome from counting the same span again.
        PlayerData.SoftCash += PlayerData.OfflineIncome;
        LastGameTimeOfflineCash = GameClock.Now;
        PlayerData.OfflineIncome = 0;
        GameFeedback.Play(GameCue.CoinEffect);
        GameFeedback.Play(GameCue.IncomeSound);
        offlineIncomePanel?.SetActive(false);
        // Without a multiplier the status tells whether an ad was available; a missing ads manager
        // reads as "No Ads".
        var adsStatus = isMultiplierHigherThanOne ? "Click Ads" : adsManager?.IsAdsReady() == true ? "No Click Ads" : "No Ads";
        GameAnalytics.LogOfflineIncomeEvent(adsStatus);
    }

    /// <summary>
    /// NaN would pass through Math.Min into the player's cash, so it counts as 0. An overflowed
    /// estimate becomes the largest finite double, which lets a smaller stage still decide the
    /// minimum.
    /// </summary>
    private static double Finite(double value) => double.IsNaN(value) ? 0 : double.IsInfinity(value) ? double.MaxValue : value;

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Scenes may leave out labels, so an unset one is skipped.
    /// </summary>
    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
