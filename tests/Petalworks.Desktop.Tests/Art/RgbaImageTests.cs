/*
 * Pads a 2x2 image of four distinct colours and reads the result back as letters, so a misplaced
 * pixel shows up by position and colour.
 */
using Petalworks.Desktop.Art;

namespace Petalworks.Desktop.Tests.Art;

public sealed class RgbaImageTests
{
    [Fact]
    public void The_border_repeats_the_nearest_edge_pixel()
    {
        // 2x2: red, green / blue, white.
        var image = new RgbaImage(2, 2, [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 128]);

        var padded = image.Extruded(2);

        Assert.Equal((6, 6), (padded.Width, padded.Height));
        // Two pixels on each side make 2 + 2 × 2 = 6, so columns 0 to 2 repeat source column 0 and
        // 3 to 5 repeat column 1; rows work alike.
        string[] expected = ["RRRGGG", "RRRGGG", "RRRGGG", "BBBWWW", "BBBWWW", "BBBWWW"];
        for (var y = 0; y < 6; y++)
        {
            for (var x = 0; x < 6; x++)
            {
                var i = ((y * 6) + x) * 4;
                // White has alpha 128, so a border that failed to copy alpha would come out as
                // '?'.
                var name = (padded.Pixels[i], padded.Pixels[i + 1], padded.Pixels[i + 2], padded.Pixels[i + 3]) switch
                {
                    (255, 0, 0, 255) => 'R',
                    (0, 255, 0, 255) => 'G',
                    (0, 0, 255, 255) => 'B',
                    (255, 255, 255, 128) => 'W',
                    _ => '?',
                };
                Assert.True(expected[y][x] == name, $"pixel {x},{y} is {name}");
            }
        }
    }
}
