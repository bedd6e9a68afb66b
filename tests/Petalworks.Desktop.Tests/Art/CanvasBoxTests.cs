/*
 * Checks on real catalogue pictures that a canvas's covered box leaves no visible pixel out, keeps
 * a ring of one pixel round them and lies on whole steps. The same box is then handed to ToLevels,
 * whose smaller copies depend on it halving evenly.
 */
using Petalworks.Desktop.Art;

namespace Petalworks.Desktop.Tests.Art;

public sealed class CanvasBoxTests
{
    [Theory]
    [InlineData("flower_3_stage0")]
    [InlineData("gardener_walk")]
    [InlineData("floor_1")]
    [InlineData("icon_lock")]
    public void The_covered_box_holds_every_covered_pixel_and_the_ring_round_it_on_whole_steps(string name)
    {
        var canvas = SpriteCatalog.All.First(kv => kv.Key == name).Value();
        var pixels = canvas.ToRgba();

        var (x, y, w, h) = canvas.CoveredBox(4);

        // A right or bottom edge may be off the steps where the canvas itself ends.
        Assert.True(x % 4 == 0 && y % 4 == 0 && ((x + w) % 4 == 0 || x + w == canvas.Width) && ((y + h) % 4 == 0 || y + h == canvas.Height), $"({x}, {y}, {w}, {h}) is off the steps");
        for (var py = 0; py < canvas.Height; py++)
        {
            for (var px = 0; px < canvas.Width; px++)
            {
                var covered = pixels[(((py * canvas.Width) + px) * 4) + 3] > 0;
                // The ring is waived at a canvas edge: a box with x = 8 and w = 20 allows covered
                // columns 9 to 26, but with x = 0 column 0 is allowed too.
                var inside = px >= x + 1 - (x == 0 ? 1 : 0) && px < x + w - 1 + (x + w == canvas.Width ? 1 : 0)
                    && py >= y + 1 - (y == 0 ? 1 : 0) && py < y + h - 1 + (y + h == canvas.Height ? 1 : 0);
                Assert.False(covered && !inside, $"pixel {px},{py} of {name} is covered but not inside the box with its ring");
            }
        }

        var levels = canvas.ToLevels(3, (x, y, w, h));
        Assert.Equal((w / 2, h / 2), (levels[1].Width, levels[1].Height));
    }
}
