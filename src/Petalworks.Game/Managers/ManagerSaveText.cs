using System.Globalization;
using Petalworks.Persistence.Store;

namespace Petalworks.Managers;

/// <summary>The stored form of a slot's manager: skill number, end of skill time, working flag and level joined by ",".</summary>
public static class ManagerSaveText
{
    private const char Separator = ',';

    /// <summary>The save text of a manager; the empty text for an empty slot.</summary>
    public static string Format(ManagerEntity? manager) => manager is null
        ? ""
        : string.Join(
            Separator,
            ((int)manager.Skill).ToString(CultureInfo.InvariantCulture),
            StoredText.Format(manager.EndOfSkillTime),
            manager.IsWork ? "True" : "False",
            manager.Level.ToString(CultureInfo.InvariantCulture));

    /// <summary>Reads a save text back into a manager of the matching type; false with the reason when the text is damaged.</summary>
    /// <remarks>The level is clamped to 1..9; a type number without a loaded type counts as damage, since such a manager could not work.</remarks>
    public static bool TryParse(string text, IReadOnlyList<ManagerEntityType> types, out ManagerEntity? manager, out string error)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(types);
        manager = null;
        var fields = text.Split(Separator);
        if (fields.Length != 4)
        {
            error = string.Create(CultureInfo.InvariantCulture, $"expected 4 fields, found {fields.Length}");
            return false;
        }

        if (!int.TryParse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var skill))
        {
            error = "skill is not a number";
            return false;
        }

        var type = types.FirstOrDefault(t => (int)t.Type == skill);
        if (type is null)
        {
            error = string.Create(CultureInfo.InvariantCulture, $"no manager type has skill {skill}");
            return false;
        }

        if (!StoredText.TryParseDate(fields[1], out var endOfSkillTime))
        {
            error = "end of skill time is not a date";
            return false;
        }

        if (!bool.TryParse(fields[2], out var isWork))
        {
            error = "working flag is neither True nor False";
            return false;
        }

        if (!int.TryParse(fields[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
        {
            error = "level is not a number";
            return false;
        }

        manager = new ManagerEntity(type, level, endOfSkillTime, isWork);
        error = "";
        return true;
    }
}
