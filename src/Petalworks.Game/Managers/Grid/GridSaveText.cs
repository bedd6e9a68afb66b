using System.Globalization;
using System.Text;
using Petalworks.Persistence.Store;

namespace Petalworks.Managers.Grid;

/// <summary>
/// The stored form of the grid: for every cell that holds a manager, in cell order, the record
/// "cell index,skill name,end of skill time,working,level" followed by the record separator, for example
/// "0,Work,03/14/2026 12:00:00,False,3;4,Cost,03/14/2026 12:05:10,True,1;". The time uses the save's invariant
/// form (MM/dd/yyyy HH:mm:ss), which holds no comma; the separator holds none either.
/// </summary>
public static class GridSaveText
{
    private const char FieldSeparator = ',';
    private const int FieldCount = 5;

    public static string Format(IReadOnlyList<ManagerEntity?> cells, string delimeter)
    {
        ArgumentNullException.ThrowIfNull(cells);
        var text = new StringBuilder();
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i] is not { } manager)
            {
                continue;
            }

            text.Append(i.ToString(CultureInfo.InvariantCulture)).Append(FieldSeparator)
                .Append(manager.Skill.ToString()).Append(FieldSeparator)
                .Append(StoredText.Format(manager.EndOfSkillTime)).Append(FieldSeparator)
                .Append(manager.IsWork ? "True" : "False").Append(FieldSeparator)
                .Append(manager.Level.ToString(CultureInfo.InvariantCulture)).Append(delimeter);
        }

        return text.ToString();
    }

    /// <summary>Reads every record it can; each one it cannot (or a second record for a cell) is left out with its reason.</summary>
    public static List<GridRecord> Parse(string text, string delimeter, IReadOnlyList<ManagerEntityType> types, int cellCount, List<string> problems)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentException.ThrowIfNullOrEmpty(delimeter);
        ArgumentNullException.ThrowIfNull(problems);
        var records = new List<GridRecord>();
        foreach (var record in text.Split(delimeter, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!TryRead(record, types, cellCount, out var read, out var error))
            {
                problems.Add(error + ": \"" + record + "\"");
            }
            else if (records.Any(r => r.Cell == read.Cell))
            {
                problems.Add("a second manager for the same cell: \"" + record + "\"");
            }
            else
            {
                records.Add(read);
            }
        }

        return records;
    }

    private static bool TryRead(string record, IReadOnlyList<ManagerEntityType> types, int cellCount, out GridRecord read, out string error)
    {
        read = default;
        var fields = record.Split(FieldSeparator);
        if (fields.Length != FieldCount)
        {
            error = string.Create(CultureInfo.InvariantCulture, $"expected {FieldCount} fields, found {fields.Length}");
            return false;
        }

        if (!int.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var cell) || cell < 0 || cell >= cellCount)
        {
            error = "no such cell";
            return false;
        }

        // Older texts may carry the skill's number instead of its name.
        var type = Enum.TryParse<ManagerSkill>(fields[1], ignoreCase: false, out var skill) ? types.FirstOrDefault(t => t.Type == skill) : null;
        if (type is null)
        {
            error = "no manager type has this skill";
            return false;
        }

        if (!bool.TryParse(fields[3], out var isWork))
        {
            error = "working flag is neither True nor False";
            return false;
        }

        if (!int.TryParse(fields[4], NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
        {
            error = "level is not a number";
            return false;
        }

        // A time that cannot be read makes the skill available now rather than losing the manager.
        var end = StoredText.TryParseDate(fields[2], out var parsed) ? parsed : Platform.GameClock.Now;
        var manager = new ManagerEntity(type, level, end, isWork);
        manager.CheckWorkState();
        read = new GridRecord(cell, manager);
        error = "";
        return true;
    }
}
