/*
 * Checks where a follower stands relative to its target and what makes it go. Follower.Attach
 * makes the label, the test moves, hides or destroys the bird, and frames are stepped before the
 * outcome is read.
 */
using System.Numerics;
using Petalworks.Platform.Engine;
using Petalworks.Ui.Scenery;

namespace Petalworks.Tests.Ui.Scenery;

public sealed class FollowerTests
{
    [Fact]
    public void A_follower_starts_beside_its_target_and_keeps_its_offset()
    {
        using var host = new HeadlessHost();
        var bird = SceneObject.Instantiate<SceneObject>("Bird", null, b => b.Position = new Vector3(1f, 5f, 0f));
        var label = Follower.Attach(bird, new Vector3(0f, 0.5f, 0f), "Label");
        // Read before a frame is stepped, so Attach itself has to place the label: height 5 plus
        // the offset 0.5 is 5.5.
        var first = label.Position;

        bird.Position = new Vector3(2f, 3f, 0f);
        host.StepFrames(2);

        Assert.Equal(new Vector3(1f, 5.5f, 0f), first);
        Assert.Equal(new Vector3(2f, 3.5f, 0f), label.Position);
    }

    /// <summary>
    /// Only a downward move that ends at 0 or lower counts: -1 to -2 ends the label, while -2.6 to
    /// -1 and a steady -1 keep it although both end below the ground.
    /// </summary>
    [Theory]
    [InlineData("falls to the ground", 5f, 0f, true)]
    [InlineData("falls below the ground", 2f, -1f, true)]
    [InlineData("sinks further below the ground", -1f, -2f, true)]
    [InlineData("comes down but stays above it", 5f, 0.1f, false)]
    [InlineData("rises from below the ground", -2.6f, -1f, false)]
    [InlineData("rests below the ground", -1f, -1f, false)]
    public void A_follower_goes_once_its_target_falls_to_the_ground_or_below(string what, float from, float to, bool gone)
    {
        using var host = new HeadlessHost();
        var bird = SceneObject.Instantiate<SceneObject>("Bird", null, b => b.Position = new Vector3(0f, from, 0f));
        var label = Follower.Attach(bird, Vector3.UnitY, "Label");
        // Frames pass at the starting height first, so the move below is a fall or a rise from
        // there.
        host.StepFrames(2);

        bird.Position = new Vector3(0f, to, 0f);
        host.StepFrames(2);

        // The row's description serves as the failure message.
        Assert.True(gone == label.IsDestroyed, what);
        Assert.False(bird.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_follower_goes_with_a_target_that_is_hidden_or_destroyed(bool destroyed)
    {
        using var host = new HeadlessHost();
        var bird = SceneObject.Instantiate<SceneObject>("Bird", null, b => b.Position = new Vector3(0f, 4f, 0f));
        var label = Follower.Attach(bird, Vector3.UnitY, "Label");
        host.StepFrames(2);

        if (destroyed)
        {
            SceneObject.Destroy(bird);
        }
        else
        {
            bird.SetActive(false);
        }

        host.StepFrames(2);
        Assert.True(label.IsDestroyed);
    }
}
