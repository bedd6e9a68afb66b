using System.Globalization;

namespace Petalworks.Core;

/// <summary>A line sheet cell that cannot be read: names the row, the level it describes and the field.</summary>
public sealed class LineSheetFormatException : FormatException
{
    public LineSheetFormatException(int row, string field, string problem)
        : base(Describe(row, field, problem))
    {
        Row = row;
        Field = field;
        Problem = problem;
    }

    /// <summary>Row index in the sheet, counted from 0 (row 0 is the header).</summary>
    public int Row { get; }

    /// <summary>The record field the cell feeds.</summary>
    public string Field { get; }

    /// <summary>What is wrong with the cell.</summary>
    public string Problem { get; }

    /// <summary>"row 12 (level 11)" for a table row, "row 1" for the settings row.</summary>
    public static string RowName(int row) => row >= LineSheet.FirstTableRow
        ? string.Create(CultureInfo.InvariantCulture, $"row {row} (level {row - LineSheet.FirstTableRow + 1})")
        : string.Create(CultureInfo.InvariantCulture, $"row {row}");

    private static string Describe(int row, string field, string problem) => $"{RowName(row)}: field {field}: {problem}";
}
