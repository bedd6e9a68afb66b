/*
 * Checks the mappings between world units, canvas units and screen pixels on frames of known size.
 * World y grows upward and screen y downward, so DrawSpace has to flip as well as scale; UiCanvas
 * picks a scale and offers its own space for interface drawing.
 */
using System.Numerics;
using Petalworks.Desktop.Drawing;

namespace Petalworks.Desktop.Tests.Drawing;

public sealed class DrawSpaceTests
{
    private static readonly Vector2 Frame = new(540, 960);

    [Fact]
    public void The_camera_centre_is_the_middle_of_the_frame_and_its_size_is_half_the_height()
    {
        // A size of 10 is half the visible height, so 960 / 20 = 48 pixels a unit. World y = 17
        // lies 10 above the centre and lands at 480 - 480 = 0.
        var space = DrawSpace.World(new WorldCamera(new Vector2(3, 7), 10), Frame);

        Assert.Equal(new Vector2(270, 480), space.ToScreen(new Vector2(3, 7)));
        Assert.Equal(new Vector2(270, 0), space.ToScreen(new Vector2(3, 17)));
        Assert.Equal(new Vector2(270, 960), space.ToScreen(new Vector2(3, -3)));
        Assert.Equal(48, space.Scale);
    }

    [Fact]
    public void World_boxes_turn_right_way_up_on_screen()
    {
        var space = DrawSpace.World(new WorldCamera(Vector2.Zero, 10), Frame);
        var box = space.ToScreen(new Rect(0, 0, 1, 2));

        // A world box starts at its lower edge, a screen one at its top: world y = 2 becomes 480 -
        // 2 × 48 = 384.
        Assert.Equal(new Raylib_cs.Rectangle(270, 480 - 96, 48, 96), box);
    }

    [Theory]
    [InlineData(100f, 200f)]
    [InlineData(0f, 960f)]
    [InlineData(539f, 3f)]
    public void Screen_to_world_undoes_world_to_screen(float x, float y)
    {
        var space = DrawSpace.World(new WorldCamera(new Vector2(-2, 5), 6.5f), Frame);
        var back = space.ToScreen(space.FromScreen(new Vector2(x, y)));

        // Compared to three decimals, as float rounding keeps the round trip from being exact.
        Assert.Equal(x, back.X, 3);
        Assert.Equal(y, back.Y, 3);
    }

    /// <summary>
    /// The scale is the smaller of w / 1080 and h / 1920. For 1280x960 that is 960 / 1920 = 0.5, so
    /// the canvas is 2560x1920 and the spare room goes to the width.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 1080, 1920)]
    [InlineData(1080, 1920, 1f, 1080, 1920)]
    [InlineData(540, 1200, 0.5f, 1080, 2400)]
    [InlineData(1280, 960, 0.5f, 2560, 1920)]
    public void The_interface_canvas_fits_the_reference_and_grows_along_the_longer_side(float w, float h, float scale, float width, float height)
    {
        var canvas = UiCanvas.For(new Vector2(w, h));

        Assert.Equal(new UiCanvas(width, height, scale), canvas);
        Assert.Equal(new Vector2(w, h), canvas.Space.ToScreen(new Vector2(canvas.Width, canvas.Height)));
    }
}
