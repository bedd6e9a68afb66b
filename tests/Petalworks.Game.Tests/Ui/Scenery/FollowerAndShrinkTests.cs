/*
 * Runs two scenery behaviours in a headless engine: a follower tied to a moving target, and a view
 * that scales itself by the shape of the screen. Each test sets its object up in the callback,
 * steps frames so that the behaviour can act, and then reads the result.
 */
using System.Numerics;
using Petalworks.Platform.Engine;
using Petalworks.Ui.Scenery;

namespace Petalworks.Tests.Ui.Scenery;

public sealed class FollowerAndShrinkTests
{
    [Fact]
    public void A_follower_keeps_its_offset_and_goes_once_the_target_reaches_the_ground()
    {
        using var host = new HeadlessHost();
        var bird = SceneObject.Instantiate<SceneObject>("Bird", null);
        bird.Position = new Vector3(1f, 5f, 0f);
        var label = SceneObject.Instantiate<Follower>("Label", null, f =>
        {
            f.target = bird;
            f.offset = new Vector3(0f, 0.5f, 0f);
        });
        host.StepFrames(2);

        bird.Position = new Vector3(2f, 3f, 0f);
        host.StepFrames(1);
        Assert.Equal(new Vector3(2f, 3.5f, 0f), label.Position);

        bird.Position = new Vector3(2f, 0f, 0f);
        // The drop from height 3 to 0 ends the label only; the target has to outlive it.
        host.StepFrames(2);
        Assert.True(label.IsDestroyed);
        Assert.False(bird.IsDestroyed);
    }

    [Theory]
    [InlineData(540, 960, 1f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(768, 1024, 0.8f)]
    [InlineData(1280, 720, 0.8f)]
    public void A_view_shrinks_to_four_fifths_only_on_screens_wider_than_a_tall_phone(int width, int height, float scale)
    {
        using var host = new HeadlessHost();
        Screen.SetSize(width, height);
        try
        {
            var view = SceneObject.Instantiate<WideScreenShrink>("View", null, v => v.LocalScale = new Vector3(2f, 2f, 1f));
            host.StepFrames(1);

            // The view starts at scale 2, so a shrink gives 1.6: the factor multiplies the scale
            // it finds.
            Assert.Equal(2f * scale, view.LocalScale.X, 4);
        }
        finally
        {
            // Screen is static, so its size is put back even when the assertion fails.
            Screen.SetSize(1080, 1920);
        }
    }
}
