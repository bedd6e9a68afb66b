/*
 * Follows a fast boost from the tapped offer through the ad to its end, and measures what each
 * kind changes while it runs. The kind and the running state are static on the controller, while
 * the icon, dial and panel belong to the controller of the open location. Tests of the offer go
 * through taps and an ad result set beforehand; tests of the effects set the kind and start the
 * boost directly.
 */
using Petalworks.Boosters.FastBoosts;
using Petalworks.Core.Controllers;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Store.Ads;

namespace Petalworks.Tests.Boosters.FastBoosts;

public sealed class FastBoostRunTests : IDisposable
{
    private readonly BoostedLocation location = new(5);

    public void Dispose() => location.Dispose();

    private static FastBoostController Boost => BoostedLocation.FastBoost;

    [Theory]
    [InlineData(AdShowResult.Finished, true)]
    [InlineData(AdShowResult.Skipped, false)]
    [InlineData(AdShowResult.Failed, false)]
    public void Only_an_ad_watched_to_the_end_runs_the_offered_boost_for_thirty_seconds(AdShowResult result, bool runs)
    {
        // The result has to be set before the watch button is tapped, because that tap shows the
        // ad.
        location.Location.Ads.NextResult = result;
        Boost.ShowBoostIcon();
        location.Location.Host.Tap(Boost.shiningIconButton!);
        location.Location.Host.StepFrames(1);
        Assert.True(Boost.bonusPanel!.ActiveSelf);

        location.Location.Host.Tap(Boost.bonusPanel.FindChild("Card")!.FindChild("WatchAd")!);
        location.Location.Host.StepFrames(1);

        Assert.Equal(runs, FastBoostController.IsBoosted);
        Assert.Equal(runs, BoostedLocation.Ui.topBoostersViewMenu.ActiveSelf);
        Assert.False(Boost.bonusPanel.ActiveSelf);
        // Together with the 1.5 seconds below this brackets the thirty: still running at 29, over
        // at about 30.5.
        location.Play(29);
        Assert.Equal(runs, FastBoostController.IsBoosted);

        // A skipped ad leaves the offer open for the rest of its time.
        Assert.True(Boost.shiningIcon!.ActiveSelf);
        // The icon shows in both cases, so the button tells them apart: locked while a boost runs,
        // open while the offer can still be taken.
        Assert.Equal(!runs, Boost.shiningIconButton!.Interactable);
        location.Play(1.5f);
        Assert.False(FastBoostController.IsBoosted);
        Assert.False(Boost.shiningIcon.ActiveSelf);
        Assert.False(BoostedLocation.Ui.topBoostersViewMenu.ActiveSelf);
    }

    [Fact]
    public void A_running_boost_shows_its_dial_in_the_running_colour_and_takes_no_taps()
    {
        Boost.ShowBoostIcon();
        // Read before the boost starts, since the same dial image is recoloured for the run.
        var offerColour = Boost.timeProgressImage!.Color;
        Boost.ActivateFastBoost();
        location.Play(15);

        Assert.NotEqual(offerColour, Boost.timeProgressImage.Color);
        Assert.InRange(Boost.timeProgressImage.FillAmount, 0.45f, 0.55f);
        Assert.False(Boost.shiningIconButton!.Interactable);
        Assert.True(Boost.workTimer!.ActiveSelf);
        Assert.False(Boost.noWorkTimer!.ActiveSelf);
    }

    /// <summary>
    /// Factors for capacity, move speed and work speed, in that order. Work speed is multiplied by
    /// 0.2 where the others grow by 5. Cash leaves all three at 1, as it acts on sales and not on
    /// the stages.
    /// </summary>
    public static TheoryData<FastBoostType, double, double, double> Effects => new()
    {
        { FastBoostType.Capacity, 5, 1, 1 },
        { FastBoostType.MoveSpeed, 1, 5, 1 },
        { FastBoostType.WorkSpeed, 1, 1, 0.2 },
        { FastBoostType.Cash, 1, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void A_running_boost_multiplies_its_value_on_every_stage_and_leaves_the_others(FastBoostType kind, double capacity, double speed, double work)
    {
        var stages = location.Location.Game.baseControllers.Where(c => c.Level >= 1).ToList();
        // The list must be built now. Left as a lazy query it would be evaluated inside the loop,
        // with the boost already on, and compare boosted values with themselves.
        var before = stages.Select(Values).ToList();

        FastBoostController.BoostType = kind;
        Boost.ActivateFastBoost();
        var during = stages.Select(Values).ToList();

        // Guards the loop below, which would pass without checking anything if no stage had been
        // built.
        Assert.Equal(7, stages.Count);
        for (var i = 0; i < stages.Count; i++)
        {
            Assert.Equal(before[i].Capacity * capacity, during[i].Capacity, 6);
            Assert.Equal(before[i].Speed * speed, during[i].Speed, 4);
            Assert.Equal(before[i].Work * work, during[i].Work, 6);
        }
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 1000)]
    public void A_cash_boost_makes_a_sale_worth_ten_times_with_a_second_green_label(bool boosted, double paid)
    {
        if (boosted)
        {
            // The kind is chosen before the start, so that the boost runs as cash: 100 put into
            // the shop then credits 1000.
            FastBoostController.BoostType = FastBoostType.Cash;
            Boost.ActivateFastBoost();
        }

        var shop = location.Location.Game.towerController;
        var cash = PlayerData.SoftCash;
        shop.PutResources(100);
        // Taken before any time passes, so income from the rest of the location cannot slip into
        // the amount. The half second after it is for the label.
        var credited = PlayerData.SoftCash - cash;
        location.Location.Host.StepSeconds(0.5f);

        Assert.Equal(paid, credited, 6);
        // Without a boost no visible label may have the boost colour, so a plain sale must not
        // show the second label either.
        Assert.Equal(boosted, shop.putCashAnimations.Exists(label => label.ActiveSelf && label.Color == TowerController.BoostLabelColor));
    }

    private static (double Capacity, double Speed, double Work) Values(BaseController stage) => (stage.ResourcesCapacity, stage.MoveSpeed, stage.WorkSpeed);
}
