/*
 * Steps a decoration in slices of 0.05 s and compares its angle within one turn: 3.6 s makes 360
 * degrees, which counts as 0, and 4 s makes 400, which counts as 40.
 */
using Petalworks.Platform.Engine;
using Petalworks.Ui.Scenery;

namespace Petalworks.Tests.Ui.Scenery;

public sealed class RotatingDecorationTests
{
    [Theory]
    [InlineData(1f, 100f)]
    [InlineData(3.6f, 0f)]
    [InlineData(4f, 40f)]
    public void The_decoration_turns_a_hundred_degrees_a_second_and_wraps_at_a_full_turn(float seconds, float angle)
    {
        using var host = new HeadlessHost();
        var sun = SceneObject.Instantiate<RotatingDecoration>("Sun", null);
        host.StepFrames(1, 0f);

        host.StepSeconds(seconds, 0.05f);

        Assert.Equal(angle, sun.Angle % 360f, 1);
    }
}
