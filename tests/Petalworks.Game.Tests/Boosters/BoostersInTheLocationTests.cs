/*
 * Plays boosters through a running location, from the tap on screen to the money a sale brings in.
 * Boosters, their rows and their icons sit in three lists of the game that run in the same order,
 * so the helpers find a booster by its save name and use its index to reach the row and icon. A
 * typical test adds boosters, opens the panel, taps a use button and then reads modifiers,
 * positions or cash. Sales are measured by serving a real customer, which lets a modifier be
 * checked by its effect as well as by its value.
 */
using Petalworks.Boosters;
using Petalworks.Boosters.Views;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Core.Workers;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Store.Ads;
using Petalworks.Ui.Main;

namespace Petalworks.Tests.Boosters;

public sealed class BoostersInTheLocationTests : IDisposable
{
    private readonly BoostedLocation location = new(5);

    private GameManager Game => location.Location.Game;

    private HeadlessHost Host => location.Location.Host;

    public void Dispose() => location.Dispose();

    [Fact]
    public void A_booster_used_from_its_row_pays_more_until_its_time_is_over_then_its_icon_goes()
    {
        var cash = Booster("cash_common");
        cash.AddBooster(2);
        // Collects each start the game announces. The list is compared again after the booster has
        // ended, so an end that raised this event too would show up as a second entry.
        var started = new List<GameBooster>();
        Game.OnBoosterChangeArchEvent += started.Add;
        var saleBefore = Sale();
        Assert.True(saleBefore > 0);

        OpenBoosters();
        var row = Row(cash);
        Host.Tap(row.useButton);

        Assert.Equal((1, "1", true), (cash.Count, row.boosterCountText.Text, row.ActiveSelf));
        Assert.Equal(2f, Game.CashModifier);
        // Both sales serve the same ten flowers, so the ratio is the cash modifier alone: a sale
        // of 50 has to become 100.
        Assert.Equal(saleBefore * 2, Sale(), 6);
        Assert.True(Icon(cash).ActiveSelf);
        Assert.Equal([cash], started);

        // Moving the clock only makes the end time pass. The modifier and icon change when the
        // running game notices it, hence the short play afterwards.
        Host.AdvanceWallClock(TimeSpan.FromMinutes(31));
        location.Play(1.5f);

        Assert.Equal(1f, Game.CashModifier);
        Assert.Equal(saleBefore, Sale(), 6);
        Assert.False(Icon(cash).ActiveSelf);
        Assert.Equal([cash], started);
    }

    [Fact]
    public void The_last_one_used_hides_its_row_and_owned_or_running_boosters_stand_without_gaps()
    {
        var cash = Booster("cash_rare");
        var speed = Booster("speed_legendary");
        cash.AddBooster(1);
        speed.AddBooster(2);

        OpenBoosters();
        // Row positions count only the rows that show, 210 apart: the first stands at 0 and the
        // second at 210, although other boosters lie between them in the list or around them.
        Assert.Equal([0f, 210f], new[] { Row(cash), Row(speed) }.Select(r => r.Rect.Y));
        Assert.Equal([Row(cash), Row(speed)], Game.boostersViews.Where(r => r.ActiveSelf));

        Host.Tap(Row(cash).useButton);
        Host.Tap(Row(speed).useButton);

        // One rare cash booster was owned, so using it empties and hides its row. One of the two
        // speed boosters is left, so that row stays and moves up from 210 to 0. Both are now
        // running, so both icons show, 190 apart.
        Assert.False(Row(cash).ActiveSelf);
        Assert.Equal(0f, Row(speed).Rect.Y);
        Assert.Equal([0f, 190f], new[] { Icon(cash), Icon(speed) }.Select(i => i.Rect.X));
        Assert.Equal([Icon(cash), Icon(speed)], Game.activeBoostersIcons.Where(i => i.ActiveSelf));
    }

    [Fact]
    public void An_empty_card_says_so_until_a_booster_is_owned_and_again_once_the_last_is_used()
    {
        var empty = Panels.FindChild("BoostersPanel")!.FindChild("Card")!.FindChild("Empty")!;
        OpenBoosters();
        Assert.True(empty.ActiveSelf);
        Assert.Equal("No boosters yet", ((Label)empty.FindChild("Title")!).Text);

        UiManager.CloseTopPanel();
        Host.StepSeconds(1);
        var cash = Booster("cash_common");
        cash.AddBooster(1);
        OpenBoosters();
        Assert.False(empty.ActiveSelf);

        Host.Tap(Row(cash).useButton);
        // The panel is still open here, so the notice has to return on the use itself and not on
        // the next opening.
        Assert.True(empty.ActiveSelf);
    }

    [Fact]
    public void The_boost_button_opens_the_ads_booster_panel()
    {
        var button = (Button)Screen.FindChild("OpenAdsBoost")!;
        Assert.Equal(AdsManager.BoostText, button.Label.Text);

        Host.Tap(button);

        Assert.True(Panels.FindChild("AdsBoosterPanel")!.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_location_takes_its_boosters_off_the_game_loop()
    {
        var cash = Booster("cash_common");
        cash.AddBooster(1);
        cash.ActivateBooster();
        // Modifiers are read through a static class, so they are not tied to the life of one
        // location. Seeing 2 here proves that the 1 read after leaving is a real reset.
        Assert.Equal(2f, BoosterModifiers.Get(ModifierKind.Cash));
        SceneManager.Register("Map", 2, scene => scene.Create<SceneObject>("MapRoot"));

        Game.LoadMapAsync();
        Host.RunUntil(() => SceneManager.GetActiveScene().name == "Map", 120);
        location.Play(1);

        Assert.Equal((1f, null), (BoosterModifiers.Get(ModifierKind.Cash), BoosterModifiers.CheckBoosters));
    }

    private static SceneObject Screen => BoostedLocation.Ui.Parent!;

    private static SceneObject Panels => BoostedLocation.Ui.AllPanelParent!;

    private GameBooster Booster(string saveName) => Game.boosters.Single(b => b.SaveName == saveName);

    /// <summary>
    /// Relies on views and boosters sharing one order. A view list that is sorted or filtered would
    /// hand back the wrong row here, and the same goes for the icons below.
    /// </summary>
    private BoosterView Row(GameBooster booster) => Game.boostersViews[Game.boosters.IndexOf(booster)];

    private ActiveBooster Icon(GameBooster booster) => Game.activeBoostersIcons[Game.boosters.IndexOf(booster)];

    private void OpenBoosters()
    {
        Host.Tap(Screen.FindChild("OpenBoosters")!);
        Assert.True(Panels.FindChild("BoostersPanel")!.ActiveSelf);
    }

    /// <summary>What a customer tapped at the counter pays for ten flowers waiting at the lift base.</summary>
    private double Sale()
    {
        // Sets the stock to the same amount before each sale, so that two calls in one test can be
        // compared.
        location.Location.LiftBase.ResourcesAmount = 10;
        var customers = Game.customersPool!.customers;
        Host.RunUntil(() => customers.Exists(c => c.ActiveSelf && c.state == MovingCustomerState.SHOP_IDLE), 60 * 30);
        var buyer = customers.First(c => c.ActiveSelf && c.state == MovingCustomerState.SHOP_IDLE);
        // Cash is read just before the tap and again once the buyer heads home, so the difference
        // covers the whole service, including money credited late in it.
        var cash = PlayerData.SoftCash;
        buyer.OnCustomerTap();
        Host.RunUntil(() => buyer.state == MovingCustomerState.GO_HOME, 60 * 5);
        return PlayerData.SoftCash - cash;
    }
}
