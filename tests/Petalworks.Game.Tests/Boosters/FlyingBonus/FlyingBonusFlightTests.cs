/*
 * Checks when a flying figure sets off and how it moves. Timing tests let the location launch
 * figures by itself and watch which are active; the movement test launches one by hand and samples
 * it on the way. Only one figure may be in the air, and its flight ends by returning it, hidden,
 * to where it started.
 */
using Petalworks.Boosters.FlyingBonus;

namespace Petalworks.Tests.Boosters.FlyingBonus;

public sealed class FlyingBonusFlightTests
{
    private static FlyingBonusesController Flying => BoostedLocation.Flying;

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    public void A_figure_flies_after_a_minute_once_three_lines_are_bought_and_never_in_the_tutorial(int lines, bool tutorial, bool flies)
    {
        using var location = new BoostedLocation(lines) { Tutorial = tutorial };

        // The two plays bracket the minute: nothing at 59 seconds, a figure at 60.5 if the
        // conditions are met.
        location.Play(59);
        var early = Flying.flyingBonuses.Exists(figure => figure.ActiveSelf);
        location.Play(1.5f);

        Assert.False(early);
        Assert.Equal(flies, Flying.flyingBonuses.Exists(figure => figure.ActiveSelf));
    }

    [Fact]
    public void Figures_fly_every_three_minutes_one_at_a_time()
    {
        using var location = new BoostedLocation(3);
        var starts = new List<int>();
        var wasFlying = false;
        for (var second = 1; second <= 430; second++)
        {
            location.Play(1);
            var flying = Flying.flyingBonuses.Count(figure => figure.ActiveSelf);
            Assert.InRange(flying, 0, 1);
            // Counts only the change from no figure to one, so a flight lasting many seconds adds
            // a single start.
            if (flying == 1 && !wasFlying)
            {
                starts.Add(second);
            }

            wasFlying = flying == 1;
        }

        Assert.Equal([60, 240, 420], starts);
    }

    [Fact]
    public void A_figure_rises_a_unit_a_second_swaying_and_facing_its_sway_then_goes_home_at_the_target()
    {
        using var location = new BoostedLocation(3);
        Flying.StartFlyBonus();
        var figure = Flying.activeBee!;
        var move = figure.moveScript!;
        var start = figure.LocalPosition;

        location.Play(2);
        var risen = figure.LocalPosition.Y - start.Y;
        var body = move.spriteR!.LocalScale.X;
        var facesRight = move.sin >= 0;
        var swayed = figure.LocalPosition.X != start.X;
        // A second start during a flight must be ignored: the active figure stays the same object.
        Flying.StartFlyBonus();
        var stillOne = Flying.activeBee == figure;
        // Makes 14 seconds in all, enough to reach the target and be sent home.
        location.Play(12);

        Assert.InRange(risen, 1.9f, 2.1f);
        Assert.InRange(move.leftRightMoveOffset, 1f, 2f);
        // The sign of the sprite's horizontal scale is the way it faces, so it has to agree with
        // the sign of the sway.
        Assert.Equal(facesRight, body > 0);
        Assert.True(swayed);
        Assert.True(stillOne);
        Assert.False(figure.ActiveSelf);
        Assert.Equal(start, figure.LocalPosition);
    }
}
