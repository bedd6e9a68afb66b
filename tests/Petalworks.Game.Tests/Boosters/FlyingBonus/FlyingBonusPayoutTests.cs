/*
 * Checks what a tapped figure pays. The offer is built from the income of the last line: twenty
 * times that when collected plainly, a hundred times after a finished ad. Cash is compared before
 * and after, and the bonus is then claimed again to prove that it is paid only once.
 */
using Petalworks.Boosters.FlyingBonus;
using Petalworks.Core;
using Petalworks.Persistence.Records;
using Petalworks.Store.Ads;

namespace Petalworks.Tests.Boosters.FlyingBonus;

public sealed class FlyingBonusPayoutTests : IDisposable
{
    private readonly BoostedLocation location = new(4);

    public void Dispose() => location.Dispose();

    private static FlyingBonusesController Flying => BoostedLocation.Flying;

    [Theory]
    [InlineData(null, 20)]
    [InlineData(AdShowResult.Finished, 100)]
    [InlineData(AdShowResult.Skipped, 0)]
    [InlineData(AdShowResult.Failed, 0)]
    public void A_tapped_figure_offers_twenty_times_the_last_line_income_or_five_times_that_after_an_ad(AdShowResult? ad, double times)
    {
        // Read before the flight, so the expected sums do not come from the controller under test.
        // An income of 3 gives 60 plain and 300 with the ad.
        var income = location.Location.Lines.GetLasLineCurrentCashIncome();
        Flying.StartFlyBonus();
        var figure = Flying.activeBee!;
        location.Play(1);
        location.Location.Tap(figure);
        location.Location.Host.StepFrames(1);

        Assert.True(Flying.bonusPanel!.ActiveSelf);
        Assert.False(figure.ActiveSelf);
        Assert.Null(Flying.activeBee);
        Assert.Equal(MyMath.ToMyString(income * 20), Flying.cashBonusCount!.Text);
        Assert.Equal(MyMath.ToMyString(income * 100), Flying.cashBonusOnButtonCount!.Text);

        var cash = PlayerData.SoftCash;
        var card = Flying.bonusPanel.FindChild("Card")!;
        // A null ad stands for the plain collect button.
        if (ad is { } result)
        {
            location.Location.Ads.NextResult = result;
            location.Location.Host.Tap(card.FindChild("WatchAd")!);
        }
        else
        {
            location.Location.Host.Tap(card.FindChild("Collect")!);
        }

        location.Location.Host.StepFrames(1);

        Assert.True(income > 0);
        Assert.Equal(income * times, PlayerData.SoftCash - cash, 6);

        // After a skipped ad the plain bonus can still be collected, once.
        Assert.Equal(times == 0, Flying.bonusPanel.ActiveSelf);
        // If the bonus was already paid, neither call may add anything and the total stays at 20
        // or 100 times. After a skipped or failed ad the first call pays 20 times and the second
        // nothing.
        Flying.GetBonus();
        Flying.GetBonus();
        Assert.Equal(income * Math.Max(times, 20), PlayerData.SoftCash - cash, 6);
    }

    [Fact]
    public void A_figure_ignores_taps_while_a_panel_is_open()
    {
        Flying.StartFlyBonus();
        var figure = Flying.activeBee!;
        BoostedLocation.Ui.settingsPanel.SetActive(true);

        // Taps the figure directly, so the refusal has to come from the figure's side and not from
        // a panel lying over it.
        figure.Tap();

        Assert.False(Flying.bonusPanel!.ActiveSelf);
        Assert.True(figure.ActiveSelf);
    }
}
