/*
 * Checks how LineSheet turns exported CSV text into settings values and 500 level rows, and how it
 * reports bad cells. The input comes from Sheets.Make, where level L costs 10·L and earns 100·L,
 * so expected rows follow from the level. Tests of single cells append a handmade row to a sheet
 * without levels.
 */
using System.Globalization;
using Petalworks.Core;

namespace Petalworks.Tests.Core.Economy.Import;

public sealed class LineSheetTests
{
    [Fact]
    public void A_full_sheet_fills_the_settings_and_all_500_rows()
    {
        var sheet = LineSheet.Parse(Sheets.Make(500));
        Assert.Equal((600, 150.0, 75.0, 300, 40), (sheet.BlockTime, sheet.LinePrice, sheet.BlockPrice, sheet.HardLinePrice, sheet.HardBlockPrice));
        Assert.Equal(500, sheet.Stats.Count);
        Assert.Equal(new LineStat(10, 100), sheet.Stats[0]);
        // Index 499 is level 500: 10·500 = 5000 and 100·500 = 50000.
        Assert.Equal(new LineStat(5000, 50000), sheet.Stats[499]);
        Assert.Equal((500, 0), (sheet.TableRowsRead, sheet.IgnoredRows));
        Assert.Equal(Sheets.SettingsRow(), sheet.SettingsRow);
    }

    [Fact]
    public void A_short_sheet_leaves_the_remaining_rows_0_and_rows_past_500_are_not_read()
    {
        var shortSheet = LineSheet.Parse(Sheets.Make(3));
        Assert.Equal(new LineStat(30, 300), shortSheet.Stats[2]);
        // Index 3 would be level 4, which the sheet lacks, so it keeps a zero cost and a zero
        // income.
        Assert.Equal(default, shortSheet.Stats[3]);
        Assert.Equal(500, shortSheet.Stats.Count);
        Assert.Equal(3, shortSheet.TableRowsRead);

        var longSheet = LineSheet.Parse(Sheets.Make(503));
        // The three surplus rows are counted as ignored and cause no failure.
        Assert.Equal((500, 3), (longSheet.TableRowsRead, longSheet.IgnoredRows));
    }

    [Theory]
    [InlineData("\"1.5E+20\"", 1.5e20)]
    [InlineData("2.25", 2.25)]
    [InlineData("\"\"7\"\"", 7.0)]
    public void Cells_lose_their_quotes_and_read_as_invariant_decimals(string cell, double expected)
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            // German reads the dot as a group separator, so culture-dependent parsing would turn
            // 2.25 into 225.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            // Make(0) yields the header and settings rows alone, so the appended row becomes level
            // 1 and the cell its cost.
            var sheet = LineSheet.Parse(Sheets.Make(0) + $"\"1\",{cell},\"3\"\n");
            Assert.Equal(expected, sheet.Stats[0].cost);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Theory]
    [InlineData("\"1\",\"abc\",\"3\"", 2, "cost", "'abc' is not a number")]
    [InlineData("\"1\",\"2\"", 2, "income", "missing")]
    [InlineData("\"1\",\"\",\"3\"", 2, "cost", "'' is not a number")]
    public void A_bad_cell_names_its_row_level_and_field(string row, int rowIndex, string field, string problem)
    {
        var e = Assert.Throws<LineSheetFormatException>(() => LineSheet.Parse(Sheets.Make(0) + row + "\n"));
        Assert.Equal((rowIndex, field), (e.Row, e.Field));
        // Rows count from zero at the header and the settings are row 1, so row 2 holds level 1.
        // That is why the level is the row minus one.
        Assert.StartsWith($"row {rowIndex} (level {rowIndex - 1}): field {field}: ", e.Message, StringComparison.Ordinal);
        Assert.Contains(problem, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_bad_settings_cell_names_the_settings_field()
    {
        // Block time must be a whole number, although cost cells accept decimals such as 2.25. The
        // settings row has no level, so the message names none.
        var e = Assert.Throws<LineSheetFormatException>(() => LineSheet.Parse(Sheets.Make(1, Sheets.SettingsRow(blockTime: "1.5"))));
        Assert.Equal("row 1: field blockTime: '1.5' is not a whole number", e.Message);
    }

    [Fact]
    public void Applying_a_sheet_goes_through_the_three_import_setters()
    {
        var stats = new BaseStats();
        LineSheet.Parse(Sheets.Make(2)).ApplyTo(stats);
        Assert.Equal((600, 150.0, 75.0, 300, 40), (stats.BlockTime, stats.LinePrice, stats.LineBlockPrice, stats.HardLinePrice, stats.HardBlockPrice));
        // Index 1 is level 2, hence 20 and 200.
        Assert.Equal(new LineStat(20, 200), stats.LineStats[1]);
    }
}
