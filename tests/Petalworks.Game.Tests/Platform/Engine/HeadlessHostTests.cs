/*
 * Checks the headless host itself: its frame stepping, its two kinds of time, and the clock it
 * installs and later restores. Each test builds its own host, because the start time, the time
 * zone or the moment of disposal is part of what is checked.
 */
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Platform.Engine;

public sealed class HeadlessHostTests
{
    [Fact]
    public void Run_until_names_the_condition_and_the_limit_when_it_never_holds()
    {
        using var host = new HeadlessHost();
        var flag = false;
        var error = Assert.Throws<TimeoutException>(() => host.RunUntil(() => flag, 30));
        // The message quotes the condition as written in the source, so renaming the variable
        // changes the expected text. At 60 frames per second, 30 frames are 0.5 s.
        Assert.Equal("'() => flag' still did not hold after 30 frames (0.5 s of game time).", error.Message);
        Assert.Equal(30, Time.frameCount);

        // A condition that already holds costs no frames.
        Assert.Equal(0, host.RunUntil(() => true, 30));
    }

    [Fact]
    public void Frames_move_game_time_and_the_wall_clock_together_and_time_away_moves_only_the_clock()
    {
        // Half an hour before Berlin switches to summer time, so the later jump crosses the
        // change.
        var start = new DateTimeOffset(2026, 3, 29, 0, 30, 0, TimeSpan.Zero);
        using var host = new HeadlessHost(start, TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        host.StepFrames(120, 0.5f);
        Assert.Equal(60f, Time.time);
        Assert.Equal(start.AddSeconds(60), GameClock.UtcNow);

        host.AdvanceWallClock(TimeSpan.FromHours(2));
        Assert.Equal(60f, Time.time);
        Assert.Equal(60f, Time.unscaledTime);
        Assert.Equal(7260f, Time.realtimeSinceStartup);
        Assert.Equal(start.AddSeconds(7260), GameClock.UtcNow);
        // 02:31 UTC on that day is 04:31 summer time in Berlin.
        Assert.Equal(new DateTime(2026, 3, 29, 4, 31, 0), GameClock.Now);

        host.StepSeconds(1.75f);
        // 1.75 s at 60 frames per second are 105 more frames.
        Assert.Equal(120 + 105, Time.frameCount);
        Assert.Equal(61.75f, Time.time, 3);
    }

    [Fact]
    public void Disposing_restores_the_clock_it_replaced()
    {
        var before = GameClock.Provider;
        using (new HeadlessHost())
        {
            Assert.IsType<ManualClock>(GameClock.Provider);
        }

        Assert.Same(before, GameClock.Provider);
    }
}
