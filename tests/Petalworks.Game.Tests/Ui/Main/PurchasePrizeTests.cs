/*
 * Buys levels through the upgrade panel and checks what crossing milestones pays. Normally the
 * prize is hard currency, held back until a flying effect lands, or paid at once when there is no
 * effect; in the event location it is battle pass points. There, showing a line at its top level
 * also records that line and completes quests. The event tests switch CurrentLocationId after the
 * fixture has built the location, and before the panel opens.
 */
using Petalworks.Core;
using Petalworks.Core.GameLoop;
using Petalworks.Persistence.Records;
using Petalworks.Ui.Main;

namespace Petalworks.Tests.Ui.Main;

public sealed class PurchasePrizeTests : IDisposable
{
    private readonly MainScreenFixture screen = new();

    private UiManager Ui => screen.Ui;

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// Level 5 with the ×50 tab reaches 55 and passes the line milestones 10, 25 and 50, worth 6
    /// together. From 11 to 21 no milestone is passed, so the prize is 0.
    /// </summary>
    [Theory]
    [InlineData("line", 5, 2, 55, "+6", 6)]
    [InlineData("lift", 1, 2, 51, "+20", 20)]
    [InlineData("shop", 1, 2, 51, "+20", 20)]
    [InlineData("line", 11, 1, 21, "+0", 0)]
    public void A_purchase_crossing_milestones_shows_its_prize_and_pays_it_when_the_effect_reaches_the_counter(
        string kind, int level, int tab, int newLevel, string shown, int prize)
    {
        MainScreenFixture.Effector();
        screen.Host.StepFrames(1);
        var stage = screen.Open(kind, level, tab);
        var hard = PlayerData.HardCash;
        Assert.Equal(shown, Ui.hardPrizeText.Text);

        Ui.upgradeButton.Click();

        // The level rises with the click, but the hard currency has not moved yet.
        Assert.Equal((newLevel, hard), (stage.Level, PlayerData.HardCash));
        // The prize is still outstanding at 0.65 s and has been paid by 0.75 s, which brackets the
        // moment when the effect arrives.
        screen.Host.StepSeconds(0.65f);
        Assert.Equal(hard, PlayerData.HardCash);
        screen.Host.StepSeconds(0.1f);
        Assert.Equal(hard + prize, PlayerData.HardCash);
        Assert.Equal(MyMath.ToMyString(hard + prize), Ui.hardCashTexts[0].Text);
    }

    [Fact]
    public void Without_an_effect_to_play_the_prize_is_paid_at_once()
    {
        // No effector is created here, so the 20 must arrive within the click itself.
        screen.Open("lift", 1, 2);
        var hard = PlayerData.HardCash;

        Ui.upgradeButton.Click();

        Assert.Equal(hard + 20, PlayerData.HardCash);
    }

    [Fact]
    public void In_the_event_location_milestones_pay_battle_pass_points_instead_of_hard_currency()
    {
        GameManager.CurrentLocationId = SettingsSO.eventLocationId;
        var line = screen.Open("line", 5, 2);
        var points = line.TotalBattlePassPointsPrize();
        var hard = PlayerData.HardCash;
        // The same step from 5 to 55 that pays 6 hard currency elsewhere is worth 9 points here.
        Assert.Equal(9, points);
        Assert.Equal("+9", Ui.hardPrizeText.Text);

        Ui.upgradeButton.Click();
        screen.Host.StepSeconds(1f);

        Assert.Equal((points, hard), (PlayerData.BattlePassPoints, PlayerData.HardCash));
    }

    [Fact]
    public void In_the_event_location_a_line_at_its_top_level_is_recorded_and_completes_its_quest()
    {
        GameManager.CurrentLocationId = SettingsSO.eventLocationId;
        var line = screen.Location.Slot(5).line;
        line.Level = 500;
        // Nothing is bought: opening the panel on a line already at level 500 is enough to record
        // it.
        Ui.OpenUpgradePanel(line);

        Assert.True(PlayerData.IsLineUpgradedToMax(5));
        Assert.True(PlayerData.IsQuestCompletedById(2));
        Assert.False(PlayerData.IsQuestCompletedById(15));
    }

    [Fact]
    public void The_last_line_at_its_top_level_completes_the_all_lines_quest_and_the_lift_counts_for_no_line()
    {
        GameManager.CurrentLocationId = SettingsSO.eventLocationId;
        Ui.OpenUpgradePanel(screen.Stage("lift", 1500));
        Assert.False(PlayerData.IsLineUpgradedToMax(1));

        // The lines before the last are marked directly, leaving the last one to be recorded by
        // the panel.
        for (var n = 1; n < UiManager.EventLineCount; n++)
        {
            PlayerData.SetLineUpgradedToMax(n);
        }

        var completions = 0;
        // The event is static, so the finally block must detach the handler even when an assertion
        // or call throws.
        PlayerData.OnQuestCompleted += Count;
        try
        {
            var last = screen.Location.Slot(UiManager.EventLineCount).line;
            last.Level = 500;
            Ui.OpenUpgradePanel(last);
            // A second refresh at the top level must not announce the quests again. The count
            // stays at two: one for the last line's own quest and one for all lines.
            Ui.UpdateUpgradeView();
        }
        finally
        {
            PlayerData.OnQuestCompleted -= Count;
        }

        Assert.True(PlayerData.IsQuestCompletedById(14));
        Assert.True(PlayerData.IsQuestCompletedById(UiManager.AllLinesQuestId));
        Assert.Equal(2, completions);

        void Count() => completions++;
    }
}
