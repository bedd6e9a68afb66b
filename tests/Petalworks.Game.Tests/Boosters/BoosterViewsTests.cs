/*
 * Drives the booster icon and row on a headless host and reads back their text, colour, sprites
 * and visibility. Two kinds of time matter: stepping frames runs timers and moves the clock with
 * them, while AdvanceWallClock jumps the clock without running the views' timers, so a step must
 * follow before they react. One use of a booster lasts a minute longer than useTimeMins, which
 * explains the expected times.
 */
using Petalworks.Boosters;
using Petalworks.Boosters.Views;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Boosters;

public sealed class BoosterViewsTests : IDisposable
{
    private readonly BoosterScope scope = new();
    // Frames of half a second keep game time and the wall clock on exact seconds.
    private const float HalfSecond = 0.5f;

    private readonly HeadlessHost host = new();

    /// <summary>
    /// The number is an index into the icon's colours; -1 means that no colour is applied and the
    /// text stays white, as for ANY.
    /// </summary>
    public static TheoryData<BoosterType, string, int, string> Types => new()
    {
        { BoosterType.WORK_SPEED, "Work", 0, "booster_work" },
        { BoosterType.CASH, "Cash", 1, "booster_cash" },
        { BoosterType.CAPACITY, "Capacity", 2, "booster_capacity" },
        { BoosterType.MOVE_SPEED, "Speed", 3, "booster_speed" },
        { BoosterType.ANY, "Cash", -1, "booster_capacity" },
    };

    [Fact]
    public void The_icon_counts_down_once_a_second_and_hides_when_the_time_is_over()
    {
        var booster = Owned(BoosterScope.Booster(minutes: 30));
        booster.ActivateBooster();
        var icon = SceneObject.Instantiate<ActiveBooster>("Active");

        icon.SetupBooster(booster);
        host.StepFrames(1, HalfSecond);
        Assert.True(icon.Shown);
        // The 30-minute booster ends after 31 minutes, so half a second in, 30m 59.5s remain and
        // are shown without the fraction.
        Assert.Equal(" 30m 59s", icon.timeLeftText.Text);

        // Together with the first frame this makes 90 seconds: 31m minus 1m 30s leaves 29m 30s.
        host.StepSeconds(89.5f, HalfSecond);
        Assert.Equal(" 29m 30s", icon.timeLeftText.Text);
        Assert.Equal(TimeSpan.FromSeconds((29 * 60) + 30), icon.workBoosterSpan);

        host.AdvanceWallClock(TimeSpan.FromMinutes(30));
        // Just over a second, enough for the once-a-second countdown to run again, notice the end,
        // hide the icon and stop its own timer.
        host.StepSeconds(1.1f);
        Assert.False(icon.ActiveSelf);
        Assert.False(icon.IsInvoking());
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void The_icon_and_the_row_show_the_type(BoosterType type, string label, int colour, string typeSprite)
    {
        var booster = Owned(BoosterScope.Booster(type: type));
        var icon = SceneObject.Instantiate<ActiveBooster>("Active");
        var row = SceneObject.Instantiate<BoosterView>("Row");

        icon.SetupBooster(booster);
        row.SetBooster(booster);

        Assert.Equal(label, icon.typeText.Text);
        Assert.Equal(colour < 0 ? Color.White : icon.colors[colour], icon.typeText.Color);
        // Owning a booster is not enough to show its icon; this one was never activated.
        Assert.False(icon.ActiveSelf);
        Assert.Equal(typeSprite, row.typeIcon.Sprite);
    }

    [Fact]
    public void A_row_shows_an_owned_booster_and_its_button_uses_one_until_none_is_left()
    {
        var booster = Owned(BoosterScope.Booster(minutes: 45), count: 2);
        var row = SceneObject.Instantiate<BoosterView>("Row", SceneManager.GetActiveScene().Canvas);

        var start = scope.Now;
        row.SetBooster(booster);
        Assert.True(row.Shown);
        Assert.Equal(("45m", "2"), (row.boosterTimeText.Text, row.boosterCountText.Text));

        host.Tap(row.useButton);
        Assert.True(booster.IsActive);
        Assert.Equal("1", row.boosterCountText.Text);

        // Using one while another runs extends the end time instead of restarting it: two uses of
        // 46 minutes end 92 minutes after the start. The last use also hides the row.
        host.Tap(row.useButton);
        Assert.False(row.ActiveSelf);
        Assert.Equal(start.AddMinutes(2 * 46), booster.EndOfBoosterWorkTime);
    }

    [Fact]
    public void A_booster_that_runs_out_while_playing_is_cleared_by_the_check_within_a_second()
    {
        var booster = Owned(BoosterScope.Booster(minutes: 30));
        var changes = new List<bool>();
        booster.OnActiveStatusChangeEvent += (_, active) => changes.Add(active);
        var loop = SceneObject.Instantiate<CheckLoop>("Loop", setup: l => l.boosters = [booster]);
        booster.ActivateBooster();

        // The check runs about once a second during this minute and must not end a booster that
        // still has time left.
        host.StepSeconds(60);
        Assert.True(booster.IsActive);

        // With the minute already played, 32 minutes have passed against a run of 31, so the next
        // repeat of the check clears the booster.
        host.AdvanceWallClock(TimeSpan.FromMinutes(31));
        host.StepSeconds(1);
        Assert.False(booster.IsActive);
        Assert.Equal([true, false], changes);
        // The loop must go on after clearing a booster, or later ones would not expire.
        Assert.True(loop.IsInvoking());
    }

    public void Dispose()
    {
        // The host goes first, while the location and clock that its scene objects use are still
        // in place.
        host.Dispose();
        scope.Dispose();
    }

    private static GameBooster Owned(GameBooster booster, int count = 1)
    {
        booster.AddBooster(count);
        return booster;
    }

    // Stands in for the location's game loop: it checks its boosters every second, starting one second in.
    private sealed class CheckLoop : SceneObject
    {
        public List<GameBooster> boosters = [];

        protected override void Start() => InvokeRepeating(() => BoosterExpiry.CheckBoosters(boosters), 1f, 1f);
    }
}
