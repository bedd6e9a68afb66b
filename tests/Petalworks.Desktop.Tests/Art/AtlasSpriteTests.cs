using System.Numerics;
using Petalworks.Desktop.Art;
using Raylib_cs;

namespace Petalworks.Desktop.Tests.Art;

public sealed class AtlasSpriteTests
{
    // A 120x80 picture whose covered box is 100x60 at (8, 12); that box is at (10, 20) of the page, its half at (200, 20), its quarter at (300, 20).
    private static readonly AtlasSprite Picture = new(new Vector2(120, 80), new Rectangle(8, 12, 100, 60), [
        (default, new Rectangle(10, 20, 100, 60)),
        (default, new Rectangle(200, 20, 50, 30)),
        (default, new Rectangle(300, 20, 25, 15)),
    ]);

    private static readonly Rectangle Whole = new(0, 0, 120, 80);

    [Theory]
    [InlineData(360, 240, 10)]
    [InlineData(120, 80, 10)]
    [InlineData(70, 30, 10)]
    [InlineData(60, 40, 200)]
    [InlineData(31, 10, 200)]
    [InlineData(30, 20, 300)]
    [InlineData(3, 2, 300)]
    public void A_picture_is_read_from_the_smallest_copy_no_smaller_than_shown(float width, float height, float left)
    {
        var quad = Picture.Map(Whole, new Rectangle(0, 0, width, height), Vector2.Zero)!.Value;

        Assert.Equal(left, quad.Source.X);
    }

    [Fact]
    public void Only_the_covered_box_is_drawn_where_it_lies_in_the_picture()
    {
        // Shown twice as big at (1000, 500).
        var quad = Picture.Map(Whole, new Rectangle(1000, 500, 240, 160), Vector2.Zero)!.Value;

        Assert.Equal(new Rectangle(10, 20, 100, 60), quad.Source);
        Assert.Equal(new Rectangle(1000, 500, 200, 120), quad.Dest);
        Assert.Equal(new Vector2(-16, -24), quad.Origin);
    }

    [Fact]
    public void A_mirrored_picture_keeps_its_covered_box_on_the_mirrored_side()
    {
        var quad = Picture.Map(Whole, new Rectangle(0, 0, 120, 80), Vector2.Zero, flipX: true)!.Value;

        Assert.Equal(-100, quad.Source.Width);
        // 12 clear pixels on the right of the picture are on the left once mirrored.
        Assert.Equal(new Vector2(-12, -12), quad.Origin);
    }

    [Fact]
    public void A_turned_picture_still_turns_about_the_same_point()
    {
        var quad = Picture.Map(Whole, new Rectangle(500, 500, 120, 80), new Vector2(60, 40))!.Value;

        Assert.Equal(new Vector2(500, 500), quad.Dest.Position);
        Assert.Equal(new Vector2(60 - 8, 40 - 12), quad.Origin);
    }

    [Fact]
    public void A_part_of_a_picture_is_the_same_part_of_the_copy_and_a_clear_part_draws_nothing()
    {
        // The left half of the picture (the box's first 52 columns), shown at half size.
        var quad = Picture.Map(new Rectangle(0, 0, 60, 80), new Rectangle(0, 0, 30, 40), Vector2.Zero)!.Value;

        Assert.Equal(new Rectangle(200, 20, 26, 30), quad.Source);
        Assert.Equal(new Rectangle(0, 0, 26, 30), quad.Dest);
        Assert.Null(Picture.Map(new Rectangle(0, 0, 120, 10), new Rectangle(0, 0, 120, 10), Vector2.Zero));
    }
}
