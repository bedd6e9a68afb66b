/*
 * Checks the content that ships with the game: its size, its names, its price curves and the
 * layout of its tables. Most tests read one shared pack, loaded on first use, and must leave it
 * unchanged. Two tests go back to the raw table files, one for the layout and one to compare the
 * loaded result with LineSheet. Lists count from 0 while tiers and levels count from 1, so tier 4
 * is Lines[3] and level 100 is LineStats[99].
 */
using System.Globalization;
using Petalworks.Core;

namespace Petalworks.Tests.Core.Content;

public sealed class ShippedContentTests
{
    /// <summary>
    /// Lazy also keeps an exception, so if the content does not load, each test that uses the pack
    /// fails with that same error.
    /// </summary>
    private static readonly Lazy<ContentPack> Pack = new(() => ContentPack.Load());

    [Fact]
    public void Every_file_loads_with_thirty_tiers_of_500_levels()
    {
        var pack = Pack.Value;
        Assert.Equal(30, pack.Lines.Count);
        Assert.All(pack.Lines, line => Assert.Equal(500, line.LineStats.Count));
        Assert.Equal("Flower Lift", pack.Lift.ControllerName);
        Assert.Equal("Flower Shop", pack.Shop.ControllerName);
        Assert.True(pack.Prestiges.Count >= 2);
    }

    [Fact]
    public void Loading_does_not_depend_on_the_current_culture()
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            // German uses a comma for decimals and a point for thousands, so a parser that
            // followed the current culture would misread 1.5 as 15.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            // Loaded anew, because the shared pack may already have been read under another
            // culture.
            var pack = ContentPack.Load(ContentFolder.Locate());
            Assert.Equal(Pack.Value.Lines[9].LineStats[99], pack.Lines[9].LineStats[99]);
            Assert.Equal(Pack.Value.Settings.baseWorkTime, pack.Settings.baseWorkTime);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Sprite_names_follow_the_art_patterns()
    {
        var lines = Pack.Value.Lines;
        for (var i = 0; i < lines.Count; i++)
        {
            Assert.Equal($"flower_{i + 1}", lines[i].FlowerSprite);
            Assert.Equal($"floor_{i + 1}", lines[i].BackgroundSprite);
        }

        // The two names are joined, so a stage passes when at least one of them is filled.
        Assert.All([Pack.Value.Lift, Pack.Value.Shop], stage => Assert.NotEmpty(stage.FlowerSprite + stage.BackgroundSprite));
    }

    [Fact]
    public void A_new_player_can_buy_line_1_and_its_first_upgrade()
    {
        var first = Pack.Value.Lines[0];
        // The starting cash has to cover both the line itself and its upgrade to level 2, or a new
        // player would be stuck.
        Assert.True(first.LinePrice + Settings.CalculateLinePrice(first, 2) <= SettingsSO.startPlayerSoftCash);
        Assert.Equal(0, first.BlockTime);
    }

    [Fact]
    public void Line_prices_grow_tier_by_tier_and_only_the_re_blocked_slots_carry_a_timer()
    {
        var lines = Pack.Value.Lines;
        for (var i = 1; i < lines.Count; i++)
        {
            // More than double the price of the tier before; the income at level 1 only has to be
            // higher.
            Assert.True(lines[i].LinePrice > lines[i - 1].LinePrice * 2, $"tier {i + 1}");
            Assert.True(lines[i].LineStats[0].income > lines[i - 1].LineStats[0].income, $"tier {i + 1}");
        }

        int[] blocked = [6, 11, 16, 21, 26];
        // Comparing the full list also proves that the other 25 tiers have no timer.
        Assert.Equal(blocked, Enumerable.Range(1, 30).Where(t => lines[t - 1].BlockTime > 0));
        // Blocked tiers are five apart, so lines[t - 6] is the blocked tier before: for tier 11 it
        // is index 5, tier 6. The first one is skipped because it has none before it.
        Assert.All(blocked.Skip(1), t => Assert.True(lines[t - 1].BlockTime > lines[t - 6].BlockTime));
        Assert.All(blocked, t => Assert.True(lines[t - 1].HardBlockPrice > 0));
        Assert.All(lines, line => Assert.Equal(0, line.HardLinePrice % 100));
    }

    [Fact]
    public void Settings_cover_every_quality_and_every_finite_amount()
    {
        var settings = Pack.Value.Settings;
        Assert.Equal(PostfixList.Standard, settings.mFloatPostfixes);
        Assert.Equal(ContentPack.QualityCount, settings.itemsQualityColors.Count);
        Assert.Equal([6.0, 4.0, 3.0, 2.0], settings.softCurrencyBySecondDelimeters);
        // The largest double is about 179.8 times 10 to the 306, and 306 / 3 = 102, so this amount
        // needs the last of the 103 postfixes.
        Assert.Equal("179.8dt", MyMath.ToMyString(double.MaxValue, settings.mFloatPostfixes));
    }

    [Fact]
    public void Prestige_steps_start_neutral_and_grow()
    {
        var steps = Pack.Value.Prestiges;
        // Level 0 must change nothing, so its multiplier is 1 and its price 0.
        Assert.Equal((1.0, 0.0), (steps[0].prestigeMultiplier, steps[0].prestigePrice));
        for (var i = 1; i < steps.Count; i++)
        {
            Assert.True(steps[i].prestigeMultiplier > steps[i - 1].prestigeMultiplier);
            Assert.True(steps[i].prestigePrice > steps[i - 1].prestigePrice);
        }
    }

    [Fact]
    public void The_largest_amounts_stay_finite_with_the_last_prestige()
    {
        var top = Pack.Value.Prestiges[^1].prestigeMultiplier;
        // A double that overflows turns into infinity without an exception, so the highest tier
        // and level are tried with the largest multiplier.
        Assert.True(double.IsFinite(Pack.Value.Lines[^1].LineStats[^1].income * top * 5));
        Assert.True(double.IsFinite(EconomyReference.TowerPrice(Pack.Value.Shop, SettingsSO.maxShopLevel, top)));
        Assert.True(double.IsFinite(EconomyReference.LiftPrice(Pack.Value.Lift, SettingsSO.maxLiftLevel, top)));
    }

    [Fact]
    public void Tables_keep_the_spreadsheet_export_layout()
    {
        for (var tier = 1; tier <= ContentPack.LineTiers; tier++)
        {
            var text = File.ReadAllText(Path.Combine(Pack.Value.Folder, "lines", $"Tier{tier}.csv"));
            Assert.DoesNotContain('\r', text);
            var rows = text.Split('\n');
            // Two leading rows, 500 levels and the empty text after the final line break make 503.
            Assert.Equal(503, rows.Length);
            Assert.Equal("", rows[^1]);
            Assert.All(rows[..^1], row =>
            {
                var cells = row.Split(',');
                // The split knows nothing of quotes, so a comma inside a cell would raise the
                // count and fail here.
                Assert.Equal(11, cells.Length);
                // Two quote marks with nothing between them still count as a valid empty cell.
                Assert.All(cells, cell => Assert.True(cell.Length >= 2 && cell[0] == '"' && cell[^1] == '"', $"tier {tier}: {row}"));
            });
            Assert.Equal("\"1\"", rows[2].Split(',')[0]);
            Assert.Equal("\"500\"", rows[501].Split(',')[0]);
        }
    }

    [Fact]
    public void The_loaded_tables_are_what_the_shared_sheet_parser_reads()
    {
        var sheet = LineSheet.Parse(File.ReadAllText(Path.Combine(Pack.Value.Folder, "lines", "Tier4.csv")));
        Assert.Equal(sheet.Stats, Pack.Value.Lines[3].LineStats);
        Assert.Equal(sheet.LinePrice, Pack.Value.Lines[3].LinePrice);
    }
}
