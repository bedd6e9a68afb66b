using System.Globalization;

namespace Petalworks.Core;

/// <summary>Reads a line level table in the spreadsheet's CSV export layout; the import tool and the content loader share it.</summary>
/// <remarks>Rows are split at "\n" and cells at ","; every cell has '"' stripped from both ends. Row 0 is a header;
/// row 1 holds the settings cells; rows 2.. describe levels 1.. (cell 1 cost, cell 2 income). A sheet with fewer
/// rows leaves the rest of the table 0, and blank rows are skipped the same way.</remarks>
public static class LineSheet
{
    public const int SettingsRow = 1;
    public const int FirstTableRow = 2;
    public const int TableRows = SettingsSO.maxLineLevel;

    public const int LinePriceCell = 2;
    public const int BlockPriceCell = 4;
    public const int HardLinePriceCell = 6;
    public const int HardBlockPriceCell = 8;
    public const int BlockTimeCell = 10;
    public const int CostCell = 1;
    public const int IncomeCell = 2;

    /// <summary>Parses a whole sheet; a cell that is missing or not a number throws <see cref="LineSheetFormatException"/>.</summary>
    public static LineSheetData Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var rows = text.Split('\n');
        if (rows.Length <= SettingsRow)
        {
            throw new LineSheetFormatException(SettingsRow, "linePrice", "the sheet has no settings row");
        }

        var settings = rows[SettingsRow].Split(',');
        var linePrice = Number(settings, LinePriceCell, SettingsRow, "linePrice");
        var blockPrice = Number(settings, BlockPriceCell, SettingsRow, "blockPrice");
        var hardLinePrice = Integer(settings, HardLinePriceCell, SettingsRow, "hardLinePrice");
        var hardBlockPrice = Integer(settings, HardBlockPriceCell, SettingsRow, "hardBlockPrice");
        var blockTime = Integer(settings, BlockTimeCell, SettingsRow, "blockTime");

        var table = new LineStat[TableRows];
        var read = 0;
        var end = Math.Min(rows.Length, FirstTableRow + TableRows);
        for (var row = FirstTableRow; row < end; row++)
        {
            if (string.IsNullOrWhiteSpace(rows[row]))
            {
                continue;
            }

            var cells = rows[row].Split(',');
            table[row - FirstTableRow] = new LineStat(Number(cells, CostCell, row, "cost"), Number(cells, IncomeCell, row, "income"));
            read++;
        }

        var ignored = rows.Skip(end).Count(row => !string.IsNullOrWhiteSpace(row));
        return new LineSheetData(blockTime, linePrice, blockPrice, hardLinePrice, hardBlockPrice, Array.AsReadOnly(table), read, ignored, rows[SettingsRow]);
    }

    /// <summary>The cell's text with '"' stripped from both ends.</summary>
    private static string Cell(string[] cells, int index, int row, string field)
    {
        return index < cells.Length
            ? cells[index].Trim('"')
            : throw new LineSheetFormatException(row, field, string.Create(CultureInfo.InvariantCulture, $"missing (cell {index}; the row has {cells.Length} cells)"));
    }

    private static double Number(string[] cells, int index, int row, string field)
    {
        var text = Cell(cells, index, row, field);
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw new LineSheetFormatException(row, field, $"'{text}' is not a number");
    }

    private static int Integer(string[] cells, int index, int row, string field)
    {
        var text = Cell(cells, index, row, field);
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new LineSheetFormatException(row, field, $"'{text}' is not a whole number");
    }
}
