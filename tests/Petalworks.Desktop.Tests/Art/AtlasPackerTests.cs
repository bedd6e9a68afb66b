/*
 * Checks how AtlasPacker lays pictures out on fixed-size pages with clear padding round each.
 * PlaceAll takes a batch and may open further pages, while TryPlace adds one picture afterwards
 * and gives null when it finds no room. The tests build their own packers, so no placement carries
 * over between them. The last one feeds in the pictures ArtLibrary really paints, which ties the
 * packer to the game's page size.
 */
using Petalworks.Desktop.Art;

namespace Petalworks.Desktop.Tests.Art;

public sealed class AtlasPackerTests
{
    private const int Padding = 2;

    // Heights and widths like the game's: many equal flowers and floors, figures, icons, thin bars and a few odd ones.
    private static readonly (int Width, int Height)[] Mixed =
    [
        .. Enumerable.Repeat((128, 192), 40), .. Enumerable.Repeat((512, 192), 12), .. Enumerable.Repeat((112, 176), 20),
        .. Enumerable.Repeat((96, 96), 30), (256, 24), (128, 24), (1, 1), (3, 500), (640, 7), (64, 64), (32, 32), (16, 16),
    ];

    [Fact]
    public void Pictures_with_their_padding_never_overlap_and_stay_on_their_page()
    {
        // The forty 128x192 pictures take 40 × 132 × 196 = 1,034,880 of a page's 1,048,576 pixels
        // with padding, so the twelve 512x192 ones force a second page.
        var packer = new AtlasPacker(1024, 1024, Padding);
        var spots = packer.PlaceAll(Mixed);

        Assert.True(packer.Pages > 1, "the fixture is meant to need more than one page");
        // A spot is the picture's own corner, inside its padding, so the box starts Padding
        // earlier and is 2 × Padding larger each way.
        var boxes = spots.Select((s, i) => (s.Page, X: s.X - Padding, Y: s.Y - Padding, W: Mixed[i].Width + (2 * Padding), H: Mixed[i].Height + (2 * Padding))).ToList();
        Assert.All(boxes, b => Assert.True(b.X >= 0 && b.Y >= 0 && b.X + b.W <= 1024 && b.Y + b.H <= 1024, $"{b} leaves the page"));
        for (var a = 0; a < boxes.Count; a++)
        {
            for (var b = a + 1; b < boxes.Count; b++)
            {
                var (p, q) = (boxes[a], boxes[b]);
                // The comparisons are strict, so boxes that merely share an edge do not overlap.
                var overlap = p.Page == q.Page && p.X < q.X + q.W && q.X < p.X + p.W && p.Y < q.Y + q.H && q.Y < p.Y + p.H;
                Assert.False(overlap, $"{p} and {q} overlap");
            }
        }
    }

    [Fact]
    public void A_picture_added_later_goes_into_room_that_is_still_free()
    {
        var packer = new AtlasPacker(1024, 1024, Padding);
        var spots = packer.PlaceAll([(500, 300), (500, 300)]);

        var late = packer.TryPlace(1000, 200);

        // The first two boxes are 504x304 and stand side by side (1008 of 1024), leaving the space
        // from y = 304 down.
        Assert.Equal(new AtlasSpot(0, Padding, 304 + Padding), late);
        Assert.DoesNotContain(late!.Value, spots);
        // 508 rows are taken by now and this one needs 604 more, 1112 in all; TryPlace answers
        // null and opens no page.
        Assert.Null(packer.TryPlace(1000, 600));
        Assert.Equal((1, 304 + 204), (packer.Pages, packer.Height(0)));
    }

    /// <summary>
    /// Padding counts toward the limit: 1021 + 4 = 1025 is one pixel too many, so 1020 is the
    /// longest side that fits. A zero side is refused the same way.
    /// </summary>
    [Theory]
    [InlineData(1021, 10)]
    [InlineData(10, 1021)]
    [InlineData(0, 10)]
    public void A_picture_larger_than_a_page_is_refused_with_its_size(int width, int height)
    {
        var packer = new AtlasPacker(1024, 1024, Padding);

        var error = Assert.Throws<ArgumentException>(() => packer.PlaceAll([(64, 64), (width, height)]));

        Assert.Contains($"{width}x{height}", error.Message, StringComparison.Ordinal);
        Assert.Null(packer.TryPlace(width, height));
    }

    [Fact]
    public void The_game_s_pictures_all_fit_on_one_page()
    {
        var painted = ArtLibrary.Paint().Sprites;
        var packer = new AtlasPacker(ArtLibrary.PageSize, ArtLibrary.PageSize, ArtLibrary.Padding);

        // The painted levels already include their padding and the packer adds its own, so it is
        // taken off here to avoid counting it twice.
        var spots = packer.PlaceAll([.. painted.SelectMany(s => s.Levels).Select(l => (l.Width - (2 * ArtLibrary.Padding), l.Height - (2 * ArtLibrary.Padding)))]);

        Assert.Equal(1, packer.Pages);
        Assert.Equal(painted.Length * ArtLibrary.Levels, spots.Length);
        Assert.InRange(packer.Height(0), 1, ArtLibrary.PageSize);
    }
}
