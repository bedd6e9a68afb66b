/*
 * Sets booster modifiers and the running fast boost through static members, has the main screen
 * refresh, and compares the text, sprite and colour of its icons. The refresh is reached by three
 * routes: a direct CheckBoosters call, a recalculation in the game loop, and an announced fast
 * boost. MainScreenFixture supplies the screen and switches the fast boosts off again on disposal.
 */
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Platform;
using Petalworks.Ui.Main;

namespace Petalworks.Tests.Ui.Main;

public sealed class BoosterIconTests : IDisposable
{
    private readonly MainScreenFixture screen = new();

    private UiManager Ui => screen.Ui;

    public void Dispose()
    {
        // The source is static and the fixture does not reset it, so a doubled work speed would
        // leak into later tests.
        BoosterModifiers.Source = null;
        screen.Dispose();
    }

    /// <summary>Modifiers in icon order (cash, move, work, capacity), an optional fast boost, and what the icons read.</summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, null, false, "x1 x1 x1 x1", "----")]
    [InlineData(1.5f, 1f, 2f, 1f, null, true, "x1.5 x1 x2 x1", "+-+-")]
    [InlineData(1.25f, 1f, 1f, 3f, null, true, "x1.3 x1 x1 x3", "+--+")]
    [InlineData(1f, 1f, 1f, 1f, FastBoostType.Cash, true, "x10 x1 x1 x1", "+---")]
    [InlineData(1f, 1f, 1f, 2f, FastBoostType.Capacity, true, "x1 x1 x1 x10", "---+")]
    [InlineData(1f, 1.5f, 1f, 1f, FastBoostType.MoveSpeed, true, "x1 x7.5 x1 x1", "-+--")]
    public void The_icons_show_each_multiplier_lit_while_it_boosts_and_green_when_a_fast_boost_raises_it(
        float cash, float move, float work, float capacity, FastBoostType? fast, bool menuShown, string texts, string lit)
    {
        // A fast boost multiplies the modifier: move 1.5 with a fast boost of 5 reads x7.5, while
        // cash 1 with its 10 reads x10. Text is rounded to one decimal, so 1.25 reads x1.3.
        GameManager.cashModifier = cash;
        GameManager.mSpeedModifier = move;
        GameManager.wSpeedModifier = work;
        GameManager.capacityModifier = capacity;
        FastBoosts.IsRunning = kind => kind == fast;

        Ui.CheckBoosters();

        Assert.Equal(menuShown, Ui.topBoostersViewMenu.ActiveSelf);
        Assert.Equal(texts, string.Join(' ', Ui.icons.Select(i => i.textValue.Text)));
        Assert.Equal(lit, string.Concat(Ui.icons.Select(i => i.iconView.Sprite == i.enabled ? '+' : '-')));
        for (var i = 0; i < 4; i++)
        {
            // The numeric value of FastBoostType doubles as the icon index, so reordering either
            // one breaks this match.
            var raised = fast is { } kind && (int)kind == i;
            Assert.Equal(raised ? BoosterViewIcon.FastBoostColor : Color.White, Ui.icons[i].textValue.Color);
        }
    }

    [Fact]
    public void A_change_of_the_location_boosters_refreshes_the_icons_through_the_game_loop()
    {
        BoosterModifiers.Source = kind => kind == ModifierKind.WorkSpeed ? 2f : 1f;

        // CheckBoosters is not called here; the recalculation itself has to reach the icons.
        screen.Location.Game.RecalculateModifiers();

        Assert.True(Ui.topBoostersViewMenu.ActiveSelf);
        Assert.Equal("x2", Ui.icons[2].textValue.Text);
    }

    [Fact]
    public void A_fast_boost_announced_on_its_own_shows_the_menu_even_without_boosters()
    {
        FastBoosts.IsRunning = kind => kind == FastBoostType.WorkSpeed;

        Ui.CheckFastBoost(true);

        Assert.True(Ui.topBoostersViewMenu.ActiveSelf);
        Assert.Equal("x5", Ui.icons[2].textValue.Text);
    }
}
