/*
 * Paints pictures from SpriteCatalog and measures their pixels, since a painter can exist and
 * still draw nothing useful. Names lead to painter functions through one shared dictionary, and a
 * canvas is painted when its function is called. Coverage is judged by the alpha byte, likeness by
 * a coarse colour signature and the distance between two of them.
 */
using Petalworks.Desktop.Art;

namespace Petalworks.Desktop.Tests.Art;

public sealed class SpriteCatalogTests
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so a name listed twice in the catalogue fails this
    /// whole class.
    /// </summary>
    private static readonly Dictionary<string, Func<Canvas>> Painters = SpriteCatalog.All.ToDictionary(kv => kv.Key, kv => kv.Value, StringComparer.Ordinal);

    /// <summary>
    /// Gives 30 floors and 120 flower stages, then the pictures with fixed names; a new picture has
    /// to be added here to be checked for blankness.
    /// </summary>
    public static TheoryData<string> Required()
    {
        var names = new TheoryData<string>();
        for (var n = 1; n <= 30; n++)
        {
            names.Add($"floor_{n}");
            for (var stage = 0; stage < 4; stage++)
            {
                names.Add($"flower_{n}_stage{stage}");
            }
        }

        foreach (var name in new[]
        {
            "gardener_idle", "gardener_walk", "gardener_work", "gardener_carry", "lift_cabin", "lift_shaft", "lift_worker",
            "shop_front", "shop_counter", "customer_1", "customer_6", "pot", "silo_0", "silo_3", "coin", "gem",
            "manager_work", "manager_move", "manager_capacity", "manager_cost", "icon_booster", "icon_lock", "icon_block",
            "icon_arrow_up", "icon_clock", "icon_ad", "icon_settings", "icon_music", "icon_sound", "disc", "missing",
        })
        {
            names.Add(name);
        }

        return names;
    }

    [Theory]
    [MemberData(nameof(Required))]
    public void Every_picture_the_game_names_is_painted_and_not_blank(string name)
    {
        var pixels = Painters[name]().ToRgba();
        // Counts nearly solid pixels, alpha above 200. More than a fiftieth must be so: over 200
        // pixels of a 100x100 picture.
        var covered = Enumerable.Range(0, pixels.Length / 4).Count(i => pixels[(i * 4) + 3] > 200);

        Assert.True(covered > pixels.Length / 4 / 50, $"{name} is almost empty");
    }

    [Fact]
    public void A_flower_on_its_own_is_the_flower_in_full_bloom()
    {
        Assert.Equal("flower_7_stage3", SpriteCatalog.Aliases["flower_7"]);
        // An alias must name a painted picture directly; one pointing at another alias fails.
        Assert.All(SpriteCatalog.Aliases.Values, target => Assert.Contains(target, Painters.Keys));
    }

    [Fact]
    public void The_thirty_flowers_in_bloom_all_look_different()
    {
        var looks = Enumerable.Range(1, 30).Select(n => Signature(Painters[$"flower_{n}_stage3"]())).ToList();

        for (var a = 0; a < looks.Count; a++)
        {
            for (var b = a + 1; b < looks.Count; b++)
            {
                // List index 0 is flower 1, hence the + 1 in the message.
                Assert.True(Distance(looks[a], looks[b]) > 6, $"flower_{a + 1} and flower_{b + 1} look alike");
            }
        }
    }

    [Fact]
    public void Growth_stages_get_bigger()
    {
        // The fourth byte of each pixel is its alpha. The sorted comparison below would let two
        // equal stages pass, so the distinct count is needed to prove real growth.
        var coverage = Enumerable.Range(0, 4).Select(s => Painters[$"flower_5_stage{s}"]().ToRgba().Where((_, i) => i % 4 == 3).Count(a => a > 100)).ToList();

        Assert.Equal(coverage.Order(), coverage);
        Assert.Equal(4, coverage.Distinct().Count());
    }

    [Fact]
    public void Each_smaller_copy_is_half_the_last_and_keeps_the_colour()
    {
        var levels = Painters["coin"]().ToLevels(7);

        // Seven levels take 64 down to 1, as 64 = 2 to the 6th.
        Assert.Equal([64, 32, 16, 8, 4, 2, 1], levels.Select(l => l.Width));
        Assert.All(levels, l => Assert.Equal(l.Width * l.Height * 4, l.Pixels.Length));
        // The last texel is the coin's average: golden, never darkened toward black by its clear corners.
        Assert.InRange(levels[^1].Pixels[0], 200, 255);
        Assert.InRange(levels[^1].Pixels[1], 140, 230);
    }

    // A coarse 4×6 grid of average colours of the flower head: enough to tell shapes and colours apart.
    private static float[] Signature(Canvas canvas)
    {
        var pixels = canvas.ToRgba();
        var cells = new float[4 * 6 * 3];
        for (var y = 0; y < canvas.Height / 2; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                var i = ((y * canvas.Width) + x) * 4;
                var a = pixels[i + 3] / 255f;
                // Integer division picks row 0 to 5 and column 0 to 3, and each cell holds three
                // channels: row 3, column 2 starts at (3 × 4 + 2) × 3 = 42. The last cell starts
                // at 69, within the 72 values.
                var cell = ((y * 6 / (canvas.Height / 2) * 4) + (x * 4 / canvas.Width)) * 3;
                for (var k = 0; k < 3; k++)
                {
                    // Half the canvas split over 24 cells is width × height / 48 pixels a cell, so
                    // the sum becomes an average. Weighting by alpha makes clear pixels count as
                    // black, which is how the outline enters the signature.
                    cells[cell + k] += pixels[i + k] * a / (canvas.Width * canvas.Height / 48f);
                }
            }
        }

        return cells;
    }

    /// <summary>
    /// Straight-line distance over the 72 averages, on the 0 to 255 scale.
    /// </summary>
    private static double Distance(float[] a, float[] b) => Math.Sqrt(a.Zip(b, (x, y) => (x - y) * (x - y)).Sum());
}
