/*
 * Checks the bonus label that travels with a flying figure. The label hangs on a separate follower
 * object and not on the figure, so it has to be destroyed whenever the figure goes, be it at the
 * end of the flight or through a tap.
 */
using Petalworks.Boosters.FlyingBonus;
using Petalworks.Core;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Scenery;

namespace Petalworks.Tests.Boosters.FlyingBonus;

public sealed class FlyingBonusLabelTests
{
    private static FlyingBonusesController Flying => BoostedLocation.Flying;

    [Fact]
    public void A_figure_carries_its_bonus_beside_it_from_below_the_ground_until_the_flight_ends()
    {
        using var location = new BoostedLocation(3);
        Flying.StartFlyBonus();
        var figure = Flying.activeBee!;
        var follower = BoostedLocation.Find<Follower>();
        var label = follower.Children.OfType<Label>().Single();
        var text = label.Text;
        // Read at once, as the figure climbs and is above the ground soon after.
        var startedBelowGround = figure.Position.Y < 0;

        location.Play(4);
        // Measured in mid-flight, so it shows that the follower keeps its distance while the
        // figure moves and sways.
        var offset = follower.Position - figure.Position;
        location.Play(10);

        Assert.Equal("+" + MyMath.ToMyString(Flying.OfferedBonus), text);
        Assert.Equal(FlyingBonusesController.BonusLabelOffset, offset);
        Assert.True(startedBelowGround);
        Assert.False(figure.ActiveSelf);
        Assert.True(follower.IsDestroyed);
    }

    [Fact]
    public void Tapping_the_figure_takes_its_label_away_with_it()
    {
        using var location = new BoostedLocation(3);
        Flying.StartFlyBonus();
        var figure = Flying.activeBee!;
        var follower = BoostedLocation.Find<Follower>();
        // Gives the figure time to rise into view before it is tapped.
        location.Play(4);

        location.Location.Host.Tap(figure);
        location.Play(0.5f);

        Assert.True(Flying.bonusPanel!.ActiveSelf);
        Assert.True(follower.IsDestroyed);
    }
}
