/*
 * Builds a ManagerEntityType from a JsonRecord and proves it usable at levels 1 to 9, or throws
 * the record's error naming the field at fault. ManagerTypesContent.Parse calls Read once per list
 * item. Read fills the type first, while Wholes and Table check numbers and lengths, and
 * CheckLevels then puts the result through the formulas managers use. The order matters, because
 * the level check indexes the tables and relies on their lengths.
 */
using System.Collections.ObjectModel;
using System.Globalization;
using Petalworks.Core;
using Petalworks.Platform;

namespace Petalworks.Managers;

/// <summary>Turns one content record into a manager type and checks that every level 1..9 gives a usable manager.</summary>
internal static class ManagerTypeReader
{
    // Levels read the first 1..9 entries of the boost and work tables; recharge and colours are also read at index 9.
    private const int LevelEntries = ManagerEntity.MaxLevel;
    private const int IndexedEntries = ManagerEntity.MaxLevel + 1;

    public static ManagerEntityType Read(JsonRecord record)
    {
        var type = new ManagerEntityType
        {
            Type = Skill(record),
            SkillName = record.String("skillName"),
            SkillIcon = record.String("skillIcon"),
            ManagerFace = record.String("managerFace"),
            SleepFace = record.String("sleepFace"),
            ManagerSceneSprite = record.String("managerSceneSprite"),
            ManagerBackSceneSprite = record.String("managerBackSceneSprite"),
            BaseBoost = record.Float("baseBoost", float.MinValue),
            BoostLevelModifiers = Table(record, "boostLevelModifiers", LevelEntries, record.Doubles("boostLevelModifiers").Select(v => (float)v)),
            WorkSecondsBase = record.Int("workSecondsBase"),
            WorkSecondsLevelModifiers = Table(record, "workSecondsLevelModifiers", LevelEntries, Wholes(record, "workSecondsLevelModifiers")),
            RechargeSecondsBase = record.Int("rechargeSecondsBase"),
            RechargeSecondsLevelModifiers = Table(record, "rechargeSecondsLevelModifiers", IndexedEntries, Wholes(record, "rechargeSecondsLevelModifiers")),
            Colors = Table(record, "colors", IndexedEntries, record.Colors("colors")),
        };
        record.NoOtherFields();
        CheckLevels(record, type);
        return type;
    }

    private static ManagerSkill Skill(JsonRecord record)
    {
        var text = record.String("type");
        // Enum.TryParse also takes numbers and comma lists: "3" and "Cost, Speed" both parse to
        // Work. Comparing the name with the text leaves only the exact spelling.
        return Enum.TryParse<ManagerSkill>(text, out var skill) && skill != ManagerSkill.NONE && Enum.GetName(skill) == text
            ? skill
            : throw record.Error("type", "'" + text + "' is not one of Cost, Speed, Work, Capacity");
    }

    /// <summary>
    /// The sequence is lazy, so a bad entry throws while Table copies it. 2.5 fails the floor test
    /// and 3000000000 the range test, both before the cast.
    /// </summary>
    private static IEnumerable<int> Wholes(JsonRecord record, string field) =>
        record.Doubles(field).Select((v, i) => v == Math.Floor(v) && v is >= int.MinValue and <= int.MaxValue
            ? (int)v
            : throw record.Error(JsonRecord.Indexed(field, i), v.ToString(CultureInfo.InvariantCulture) + " is not a whole number"));

    private static ReadOnlyCollection<T> Table<T>(JsonRecord record, string field, int entries, IEnumerable<T> values)
    {
        var table = values.ToList();
        return table.Count >= entries
            ? table.AsReadOnly()
            : throw record.Error(field, string.Create(CultureInfo.InvariantCulture, $"has {table.Count} entries; {entries} are needed"));
    }

    private static void CheckLevels(JsonRecord record, ManagerEntityType type)
    {
        var probe = new ManagerEntity(type);
        for (var level = ManagerEntity.MinLevel; level <= ManagerEntity.MaxLevel; level++)
        {
            var at = string.Create(CultureInfo.InvariantCulture, $" at level {level}");
            // Negated so that NaN is refused too. The Work skill divides by this factor; base 1
            // with modifiers -0.5 and -0.5 reaches 0 at level 2 and fails.
            if (!(type.BoostPercentage(level) > 0f))
            {
                throw record.Error("boostLevelModifiers", "the factor must stay above 0" + at);
            }

            if (probe.WorkSeconds(level) <= 0)
            {
                throw record.Error("workSecondsLevelModifiers", "the work time must stay above 0 s" + at);
            }

            // A recharge is either the base plus the sum of the first entries or, in
            // CheckWorkState, the base plus the single entry at the level. Base 60 with entries
            // -10 and -70 gives 50 and -10 at level 1, so it fails; 0 passes.
            if (probe.RechargeSeconds(level) < 0 || type.RechargeSecondsBase + type.RechargeSecondsLevelModifiers[level] < 0)
            {
                throw record.Error("rechargeSecondsLevelModifiers", "the recharge time must not be negative" + at);
            }
        }
    }
}
