/*
 * Checks the requests that buying lines, spending hard cash and tapping make of the main screen. A
 * RecordingUi stands in GameUi.Current, a process-wide slot, so the constructor fills it once the
 * location runs and Dispose empties it before the location ends. Each test drives the location
 * through its slots and then reads the recorded strings or the untouched player data.
 */
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Core.GameLoop;

public sealed class LineBuyHookTests : IDisposable
{
    private readonly LocationFixture location = new();
    private readonly RecordingUi ui = new();

    public LineBuyHookTests()
    {
        GameUi.Current = ui;
        PlayerData.SoftCash = 1e9;
    }

    public void Dispose()
    {
        GameUi.Current = null;
        location.Dispose();
    }

    [Fact]
    public void A_new_player_is_offered_the_social_login_after_the_third_and_fifth_line()
    {
        for (var n = 1; n <= 5; n++)
        {
            location.Slot(n).line.BuyLine(100);
        }

        Assert.Equal(2, ui.Requests.Count(r => r == "social login"));
    }

    [Fact]
    public void Too_little_hard_cash_opens_the_small_shop_for_what_is_missing_and_a_seller_the_shop()
    {
        location.Slot(1).line.BuyLine(100);
        PlayerData.HardCash = 20;
        location.Game.IncreaseOfflineIncomehard();
        location.Slot(2).hardSeller!.Buy();

        // The income multiplier costs 50 and the player holds 20, so the small shop is asked for
        // 50 - 20 = 30. The seller asks for the plain shop, and the list keeps call order.
        Assert.Equal(["small shop 30", "shop"], ui.Requests.Where(r => r.Contains("shop", StringComparison.Ordinal)));
        Assert.Equal((0, 20), (location.Slot(2).LineLevel, PlayerData.HardCash));
    }

    [Fact]
    public void While_a_panel_is_open_sellers_and_figures_ignore_taps()
    {
        location.Slot(1).line.BuyLine(100);
        ui.PanelOpen = true;
        var cash = PlayerData.SoftCash;
        location.Slot(2).seller!.Buy();
        var gardener = location.Slot(1).line.workerElements[0];
        gardener.OnWorkerTap();

        Assert.Equal((0, cash), (location.Slot(2).LineLevel, PlayerData.SoftCash));
        Assert.Equal(Petalworks.Core.Workers.MovingElementState.IDLE, gardener.State);
    }

    [Fact]
    public void The_level_badge_opens_the_upgrade_panel_and_shows_the_level()
    {
        location.Slot(1).line.BuyLine(100);
        location.Slot(1).line.Level = 12;
        var badge = location.Slot(1).line.Children.OfType<Petalworks.Core.Lines.LineUpgradeButton>().Single();

        location.Tap(badge);

        Assert.Equal("Level\n12", badge.levelText!.Text);
        Assert.Contains("upgrade LineController", ui.Requests);
    }
}
