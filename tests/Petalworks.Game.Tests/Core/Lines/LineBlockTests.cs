using Petalworks.Core.Lines;
using Petalworks.Persistence.Records;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Core.Lines;

public sealed class LineBlockTests : IDisposable
{
    private readonly LocationFixture location = new();

    public LineBlockTests()
    {
        PlayerData.SoftCash = 1e9;
        for (var n = 1; n <= 5; n++)
        {
            location.Slot(n).line.BuyLine(100);
        }

        Block = location.Slot(6);
    }

    private LineHolder Block { get; }

    public void Dispose() => location.Dispose();

    [Fact]
    public void Line_6_is_blocked_until_its_timer_runs_out_then_it_is_offered()
    {
        Assert.True(Block.blockLine!.ActiveInHierarchy);
        Assert.False(Block.seller!.ActiveInHierarchy);
        Assert.True(Block.unlockByCashButton!.ActiveInHierarchy);
        // The time texts begin with a space, which belongs to the expected value.
        Assert.Equal(" 5m", Block.timerTotalText!.Text);
        var cash = PlayerData.SoftCash;

        location.Tap(Block.unlockByCashButton);

        // Unblocking costs the line's price, yet the line itself is still unbought afterwards.
        Assert.Equal(cash - Block.line.baseStats.LinePrice, PlayerData.SoftCash);
        Assert.True(Block.IsLineWaiting);
        Assert.False(Block.unlockByCashButton.ActiveInHierarchy);
        Assert.True(Block.watchAdButton!.ActiveInHierarchy);
        Assert.True(Block.unlockByHardButton!.ActiveInHierarchy);
        // Just over one second lets the check run once, so 5:00 falls to 4:59.
        location.Play(1.1f);
        Assert.Equal(" 4m 59s", Block.timerText!.Text);

        location.Host.AdvanceWallClock(TimeSpan.FromMinutes(5));
        location.Play(1.1f);

        Assert.True(Block.IsUnlocked);
        Assert.False(Block.blockLine.ActiveInHierarchy);
        Assert.True(Block.seller.ActiveInHierarchy);
        // Once unlocked, the repeating check must have stopped.
        Assert.False(Block.IsInvoking(Block.CheckTime));
    }

    [Fact]
    public void A_watched_ad_takes_thirty_minutes_off_and_a_skipped_one_nothing()
    {
        Block.UnlockByCash();
        var end = Block.BlockEndTime;
        location.Ads.NextResult = Petalworks.Store.Ads.AdShowResult.Skipped;
        location.Tap(Block.watchAdButton!);
        Assert.Equal(end, Block.BlockEndTime);

        location.Ads.NextResult = Petalworks.Store.Ads.AdShowResult.Finished;
        location.Tap(Block.watchAdButton!);
        // The end is not held at the present: with five minutes to wait it moves about 25 minutes
        // into the past, and the next check unlocks the slot.
        Assert.Equal(end - TimeSpan.FromMinutes(30), Block.BlockEndTime);
        location.Play(1.1f);

        Assert.True(Block.IsUnlocked);
        Assert.True(Block.seller!.ActiveInHierarchy);
    }

    [Fact]
    public void Hard_cash_skips_the_timer_and_too_little_of_it_keeps_the_block()
    {
        Block.UnlockByCash();
        // One unit short must neither unlock the slot nor take any of the hard cash.
        PlayerData.HardCash = Block.unlockHardPrice - 1;
        location.Tap(Block.unlockByHardButton!);
        Assert.False(Block.IsUnlocked);
        Assert.Equal(Block.unlockHardPrice - 1, PlayerData.HardCash);

        PlayerData.HardCash = Block.unlockHardPrice;
        location.Tap(Block.unlockByHardButton!);

        Assert.Equal(0, PlayerData.HardCash);
        Assert.True(Block.IsUnlocked);
        // Buying the skip also ends the wait, so a slot is not both waiting and unlocked.
        Assert.False(Block.IsLineWaiting);
        Assert.True(Block.seller!.ActiveInHierarchy);
        Assert.Contains(location.Analytics.Events, e => e.Name == "Line Unlock" && e.Parameters!["taken"] == "Line 6");
    }

    [Fact]
    public void A_clock_set_back_never_makes_the_wait_longer_than_the_timer()
    {
        Block.UnlockByCash();
        // Left alone, the old end time would now be two days and five minutes away. The next check
        // has to pull it back to at most UnlockDuration from the present.
        location.Host.Clock.Advance(TimeSpan.FromDays(-2));
        location.Play(1.1f);

        Assert.True(Block.BlockEndTime - Petalworks.Platform.GameClock.Now <= Block.UnlockDuration);
        Assert.False(Block.IsUnlocked);
    }

    [Fact]
    public void Without_the_soft_price_the_unblock_button_stays_off_and_a_direct_call_spends_nothing()
    {
        PlayerData.SoftCash = Block.softPrice - 1;
        // The button follows the cash at once, without a frame being played.
        Assert.False(Block.unlockByCashButton!.Interactable);

        // Goes round the disabled button, so the method must check the price itself.
        Block.UnlockByCash();

        Assert.False(Block.IsLineWaiting);
        Assert.Equal(Block.softPrice - 1, PlayerData.SoftCash);
    }
}
