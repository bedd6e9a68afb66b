/*
 * Checks which slots show a line, a seller or a block, and what the manager reports about them. A
 * slot's level decides this: 0 means not bought, and only the first such slot after the bought
 * ones shows its seller. Buying or setting a level updates the slots at once, whereas a changed
 * location id needs RefreshLines.
 */
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Core.Lines;

public sealed class LinesManagerTests : IDisposable
{
    private readonly LocationFixture location = new();

    public void Dispose()
    {
        // The tutorial query is static, so it is put back to keep one test's answer from reaching
        // the next.
        Tutorial.IsTutorial = () => false;
        location.Dispose();
    }

    [Fact]
    public void In_the_first_house_line_1_waits_to_be_bought_elsewhere_it_comes_with_the_house()
    {
        Assert.Equal(0, location.Slot(1).LineLevel);
        Assert.Equal(0, location.Lines.ActiveLinesCount);

        // Only the id changes, not the loaded content, as the free first line depends on the id
        // alone.
        GameManager.CurrentLocationId = 1;
        location.Lines.RefreshLines();

        Assert.Equal(1, location.Slot(1).LineLevel);
        Assert.True(location.Slot(1).line.ActiveInHierarchy);
        Assert.True(location.Slot(2).seller!.ActiveInHierarchy);
    }

    [Fact]
    public void Only_the_slot_after_the_last_bought_line_is_offered_and_the_queries_count_bought_lines()
    {
        PlayerData.SoftCash = 1e9;
        location.Slot(1).line.BuyLine(100);
        location.Slot(2).line.BuyLine(100);
        location.Slot(2).line.Level = 7;

        Assert.Equal([true, true, false, false], location.Lines.lines.Take(4).Select(slot => slot.line.ActiveInHierarchy));
        Assert.Equal([false, false, true, false], location.Lines.lines.Take(4).Select(slot => slot.seller!.ActiveInHierarchy));
        Assert.Equal((2, 2, 2), (location.Lines.GetLastLineBuyIndex(), location.Lines.GetMaxLineIndex(), location.Lines.ActiveLinesCount));
        // Stats are indexed from zero, so level 7 reads element 6.
        Assert.Equal(location.Slot(2).line.baseStats.LineStats[6].income, location.Lines.GetLasLineCurrentCashIncome());
        Assert.Equal([location.Slot(1).FlowerSprite, location.Slot(2).FlowerSprite], location.Lines.GetAvailableFlowersSprites());
        Assert.Contains(location.Analytics.Events, e => e.Name == "Line Buy 2" && e.Parameters!["taken"] == "Hard: False");
    }

    [Fact]
    public void A_line_bought_with_hard_cash_costs_the_percentage_of_its_whole_hundreds()
    {
        PlayerData.SoftCash = 100;
        location.Slot(1).line.BuyLine(100);
        var hard = location.Slot(2).hardSeller!;
        // The player gets exactly the asked price, so a balance of 0 shows that all of it was
        // charged.
        PlayerData.HardCash = hard.HardPrice;

        location.Tap(hard.button!);

        Assert.Equal((1, 0), (location.Slot(2).LineLevel, PlayerData.HardCash));
        Assert.Equal(100 * (location.Slot(2).HardLinePrice / 100), hard.HardPrice);
    }

    [Fact]
    public void While_the_tutorial_runs_line_2_shows_no_seller()
    {
        Tutorial.IsTutorial = () => true;
        PlayerData.SoftCash = 100;
        location.Slot(1).line.BuyLine(100);

        Assert.False(location.Slot(2).seller!.ActiveInHierarchy);
    }

    [Fact]
    public void A_prestige_reset_leaves_line_1_at_level_1_and_blocks_the_five_slots_again()
    {
        PlayerData.SoftCash = 1e12;
        for (var n = 1; n <= 7; n++)
        {
            // Setting the level directly skips both the price and the block on slot 6.
            location.Slot(n).line.Level = 30;
        }

        // Gives RestoreBlocks an opened slot to close; the filled silo below does the same for the
        // line reset.
        location.Slot(6).IsUnlocked = true;
        location.Slot(2).ResourcesSilo!.Resources = 50;

        // The argument is the line that stays, but it too falls from 30 to 1.
        location.Lines.ResetAllLinesWithout(1);
        location.Lines.RestoreBlocks();

        Assert.Equal([1, 0, 0, 0, 0, 0, 0], location.Lines.lines.Take(7).Select(slot => slot.LineLevel));
        Assert.Equal(0, location.Slot(2).ResourcesSilo!.Resources);
        // The blocked slots start at 6 and follow every five. None may be unlocked or still
        // counting down.
        Assert.All(new[] { 6, 11, 16, 21, 26 }, n => Assert.False(location.Slot(n).IsUnlocked || location.Slot(n).IsLineWaiting));
    }
}
