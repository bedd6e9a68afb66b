using Petalworks.Boosters;
using Petalworks.Core.GameLoop;
using Petalworks.Persistence.Records;

namespace Petalworks.Tests.Boosters.Prestige;

public sealed class PrestigePanelTests : IDisposable
{
    private readonly BoostedLocation location = new(1);

    public PrestigePanelTests() => Controller.prestiges = [new(1, 0), new(3, 1e6), new(8, 1e9)];

    public void Dispose() => location.Dispose();

    private static PrestigeController Controller => BoostedLocation.Prestige;

    [Fact]
    public void The_entry_shows_from_the_fifteenth_line_on()
    {
        location.BuyLines(2, 14);
        var at14 = Controller.uiPrestigeBlock!.ActiveSelf;
        location.BuyLines(15, 15);

        Assert.False(at14);
        Assert.True(Controller.uiPrestigeBlock.ActiveSelf);
    }

    /// <summary>
    /// The prices are tried from both sides: 999,999 against 1e6 at level 0, and 1e9 - 1 against
    /// 1e9 at level 1. An exact match is enough to buy. At level 2 there is no next step, so even
    /// 1e30 leaves the button off.
    /// </summary>
    [Theory]
    [InlineData(0, 999_999, false)]
    [InlineData(0, 1e6, true)]
    [InlineData(1, 1e9 - 1, false)]
    [InlineData(1, 1e9, true)]
    [InlineData(2, 1e30, false)]
    public void The_buy_button_follows_soft_cash_against_the_next_price(int level, double cash, bool enabled)
    {
        GameManager.currentLevelData!.prestigeLevel = level;

        // Nothing is called between this assignment and the check, so the button has to follow the
        // balance by itself. The level is set first so that the new balance is held against the
        // right price.
        PlayerData.SoftCash = cash;

        Assert.Equal(enabled, Controller.prestigeUIPanelButton!.Interactable);
    }

    [Theory]
    [InlineData(0, "1", "x1", "x3", "Prestige", true, 0)]
    [InlineData(1, "2", "x3", "x8", "Prestige", true, 1)]
    [InlineData(2, "-", "x8", null, "Max Level", false, 2)]
    public void The_panel_shows_the_next_step_or_the_top_level(int level, string next, string oldMultiplier, string? newMultiplier, string button, bool priced, int stars)
    {
        GameManager.currentLevelData!.prestigeLevel = level;
        // This covers the price of both later steps, so the button can be off only because no next
        // step exists.
        PlayerData.SoftCash = 1e30;

        Controller.OpenPrestigePanel();

        Assert.True(Controller.prestigePanel!.ActiveSelf);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), Controller.currentPrestigeLevelText!.Text);
        Assert.Equal(next, Controller.nextPrestigeLevelText!.Text);
        Assert.Equal(oldMultiplier, Controller.oldPrestigeBoostMultiplier!.Text);
        // At the top level the second multiplier is hidden, and its text is then left unchecked.
        Assert.Equal(newMultiplier is not null, Controller.newPrestigeBoostMultiplier!.ActiveSelf);
        if (newMultiplier is not null)
        {
            Assert.Equal(newMultiplier, Controller.newPrestigeBoostMultiplier.Text);
        }

        Assert.Equal(button, Controller.prestigeUIPanelButtonText!.Text);
        Assert.Equal(priced, Controller.prestigeUIPanelButton!.Interactable);
        Assert.Equal(priced, Controller.priceBlock!.ActiveSelf);
        Assert.Equal(stars, Controller.stars.Count(star => star.ActiveSelf));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(99, 2)]
    [InlineData(-3, 0)]
    public void A_stored_level_outside_the_steps_reads_and_writes_back_within_them(int stored, int level)
    {
        GameManager.currentLevelData!.prestigeLevel = stored;

        // Not a no-op: the getter reads the stored level and the setter writes the result back, so
        // 99 becomes 2 and -3 becomes 0 in the record.
        Controller.CurrentPrestigeLevel = Controller.CurrentPrestigeLevel;

        Assert.Equal(level, GameManager.currentLevelData.prestigeLevel);
        // The array repeats the multipliers of the three steps by level, so a stored 99 ends at
        // index 2 and gives 8.
        Assert.Equal(new[] { 1.0, 3, 8 }[level], Controller.CurrentPrestigeMultiplier);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 10)]
    [InlineData(3, 13)]
    public void Prestige_levels_one_to_three_complete_their_event_quests(int level, int quest)
    {
        // Level 3 needs a longer list, since with the three steps of the constructor it would be
        // read as 2. The type name is written in full because Prestige alone would mean this
        // namespace.
        Controller.prestiges = [.. Enumerable.Range(0, 5).Select(i => new Petalworks.Boosters.Prestige(i + 1, i * 1e6))];
        GameManager.currentLevelData!.prestigeLevel = level;

        Controller.CheckQuest();

        // Filtering the three quest ids also proves that the quests of the other two levels stay
        // open.
        Assert.Equal([quest], new[] { 5, 10, 13 }.Where(PlayerData.IsQuestCompletedById));
    }
}
