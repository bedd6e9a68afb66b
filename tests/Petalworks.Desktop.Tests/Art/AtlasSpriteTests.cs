using System.Numerics;
using Petalworks.Desktop.Art;
using Raylib_cs;

namespace Petalworks.Desktop.Tests.Art;

public sealed class AtlasSpriteTests
{
    // A 100x60 picture at (10, 20) of the page, its half at (200, 20) and its quarter at (300, 20).
    private static readonly AtlasSprite Picture = new([
        (default, new Rectangle(10, 20, 100, 60)),
        (default, new Rectangle(200, 20, 50, 30)),
        (default, new Rectangle(300, 20, 25, 15)),
    ]);

    [Theory]
    [InlineData(300, 180, 10)]
    [InlineData(100, 60, 10)]
    [InlineData(60, 20, 10)]
    [InlineData(50, 30, 200)]
    [InlineData(-50, 30, 200)]
    [InlineData(26, 10, 200)]
    [InlineData(25, 15, 300)]
    [InlineData(3, 2, 300)]
    public void A_picture_is_read_from_the_smallest_copy_no_smaller_than_shown(float width, float height, float left)
    {
        var (_, source) = Picture.Source(new Rectangle(Vector2.Zero, Picture.Size), new Vector2(width, height));

        Assert.Equal(left, source.X);
    }

    [Fact]
    public void A_part_of_a_picture_is_the_same_part_of_the_copy()
    {
        var (_, source) = Picture.Source(new Rectangle(20, 30, 40, 30), new Vector2(20, 15));

        Assert.Equal(new Rectangle(210, 35, 20, 15), source);
    }
}
