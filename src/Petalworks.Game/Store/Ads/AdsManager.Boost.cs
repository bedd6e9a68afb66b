using System.Globalization;
using Petalworks.Core;
using Petalworks.Online.Social;
using Petalworks.Platform;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Audio;

namespace Petalworks.Store.Ads;

// The ads booster panel: one eighth of a bar is one hour of the eight-hour ceiling.
public partial class AdsManager
{
    public const string BoostText = "BOOST X2";

    private const float BarPerHour = 1f / SettingsSO.maxAdsBoostTimeHours;

    public static string TimeFromSpan(TimeSpan span) => SpanFormat.AdsTimeFromSpan(span);

    /// <summary>Shows the panel with the boost's state refreshed and the watch button's readiness.</summary>
    public void OpenAdsBoostPanel()
    {
        // Shown first, so the refresh fills its timer and bars at once rather than a second later.
        adsBoosterPanel?.SetActive(true);
        CheckEndOfAdsBoost();
        AudioController.CommonButton();
        AdsButtonsAreReady(IsAdsReady());
    }

    /// <summary>Once a second: the time left on the main-screen button and the panel, or "BOOST X2" once it is over.</summary>
    public void CheckEndOfAdsBoost()
    {
        if (adsBooster is null)
        {
            return;
        }

        var left = adsBooster.EndOfBoosterWorkTime - GameClock.Now;
        if (left > TimeSpan.Zero && adsBooster.IsActive)
        {
            SetText(openBoostPanelButtonText, TimeFromSpan(left));
            if (adsBoosterPanel is { Shown: true })
            {
                timerText?.SetActive(true);
                SetText(timerText, left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));
                SetBar(currentSlider, (left.Hours + 1) * BarPerHour);
                SetBar(futureSlider, (left.Hours + 2) * BarPerHour);
            }

            return;
        }

        // Switched off only while flagged, so an idle boost does not announce a change every second.
        if (adsBooster.IsActive)
        {
            adsBooster.DeactivateBooster();
        }

        SetText(openBoostPanelButtonText, BoostText);
        SetBar(currentSlider, 0f);
        SetBar(futureSlider, 0f);
        timerText?.SetActive(false);
    }

    /// <summary>For buttons: sends the rewarded-video event with the type of reward given.</summary>
    public void PushRewardEvent(string eventType) => FacebookController.Instance?.RewardedVideoCustomEvent(eventType);

    /// <summary>For buttons: stops the ads boost and clears its time.</summary>
    public void ResetBoost() => adsBooster?.ResetBooster();

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void SetBar(Slider? bar, float value)
    {
        if (bar is not null)
        {
            bar.Value = value;
        }
    }
}
