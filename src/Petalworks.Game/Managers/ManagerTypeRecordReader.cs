/*
 * Converts one JsonElement into a ManagerEntityType, checking kinds, lengths and number ranges
 * itself. Read evaluates the fields in the order of its initializer, so the first bad one ends the
 * reading with a ManagerContentException built by Error. The small readers fetch their value
 * through Field, which settles that it exists, and then test its kind before converting it.
 * CheckLevels comes last because it needs a complete type with full tables.
 */
using System.Collections.ObjectModel;
using System.Globalization;
using System.Text.Json;
using Petalworks.Platform;

namespace Petalworks.Managers;

/// <summary>Reads one manager type record, naming the file, the record and the field of anything wrong.</summary>
internal sealed class ManagerTypeRecordReader(string fileName, int index, JsonElement element)
{
    public string Name { get; } = string.Create(CultureInfo.InvariantCulture, $"managerTypes[{index}]");

    public ManagerEntityType Read()
    {
        // Tested first because TryGetProperty, which Field calls, throws its own
        // InvalidOperationException on anything but an object.
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw Error("record", "is not an object");
        }

        var type = new ManagerEntityType
        {
            Type = Skill("type"),
            SkillName = Text("skillName"),
            SkillIcon = Text("skillIcon"),
            ManagerFace = Text("managerFace"),
            SleepFace = Text("sleepFace"),
            ManagerSceneSprite = Text("managerSceneSprite"),
            ManagerBackSceneSprite = Text("managerBackSceneSprite"),
            BaseBoost = (float)Number("baseBoost"),
            BoostLevelModifiers = Array("boostLevelModifiers", ManagerEntity.MaxLevel, (e, _) => (float)e.GetDouble(), JsonValueKind.Number),
            WorkSecondsBase = Whole("workSecondsBase"),
            WorkSecondsLevelModifiers = Array("workSecondsLevelModifiers", ManagerEntity.MaxLevel, WholeOf, JsonValueKind.Number),
            RechargeSecondsBase = Whole("rechargeSecondsBase"),
            RechargeSecondsLevelModifiers = Array("rechargeSecondsLevelModifiers", ManagerEntity.MaxLevel + 1, WholeOf, JsonValueKind.Number),
            Colors = Array("colors", ManagerEntity.MaxLevel + 1, ColorOf, JsonValueKind.String),
        };
        CheckLevels(type);
        return type;
    }

    private void CheckLevels(ManagerEntityType type)
    {
        // The probe stays at level 1 throughout; WorkSeconds and RechargeSeconds use the level
        // passed to them, so one manager serves the whole loop.
        var probe = new ManagerEntity(type);
        for (var level = ManagerEntity.MinLevel; level <= ManagerEntity.MaxLevel; level++)
        {
            var at = string.Create(CultureInfo.InvariantCulture, $" at level {level}");
            if (type.BoostPercentage(level) <= 0f)
            {
                throw Error("boostLevelModifiers", "gives a factor of 0 or less" + at);
            }

            if (probe.WorkSeconds(level) <= 0)
            {
                throw Error("workSecondsLevelModifiers", "gives a work time of 0 s or less" + at);
            }

            // Both ways of computing a recharge are tested: the summed entries and the single
            // entry at the level. At level 9 the second reads index 9, which is why that table
            // needs ten entries.
            if (probe.RechargeSeconds(level) < 0 || type.RechargeSecondsBase + type.RechargeSecondsLevelModifiers[level] < 0)
            {
                throw Error("rechargeSecondsLevelModifiers", "gives a negative recharge time" + at);
            }
        }
    }

    /// <summary>
    /// A field holding JSON null counts as present here; it is turned away later by the caller's
    /// kind test.
    /// </summary>
    private JsonElement Field(string field) =>
        element.TryGetProperty(field, out var value) ? value : throw Error(field, "is missing");

    private ManagerSkill Skill(string field)
    {
        // Text that is not a JSON string becomes null, which Enum.TryParse answers with false, so
        // it ends in the same error as an unknown name.
        var text = Field(field).ValueKind == JsonValueKind.String ? Field(field).GetString() : null;
        // A text such as "3" would parse to Work and count as defined, so the int.TryParse test is
        // what refuses bare numbers.
        return Enum.TryParse<ManagerSkill>(text, ignoreCase: false, out var skill) && skill != ManagerSkill.NONE
            && Enum.IsDefined(skill) && !int.TryParse(text, CultureInfo.InvariantCulture, out _)
            ? skill
            : throw Error(field, "must be one of Cost, Speed, Work, Capacity");
    }

    private string Text(string field)
    {
        var value = Field(field);
        return value.ValueKind == JsonValueKind.String && !string.IsNullOrWhiteSpace(value.GetString())
            ? value.GetString()!
            : throw Error(field, "must be a non-empty text");
    }

    private double Number(string field)
    {
        var value = Field(field);
        return value.ValueKind == JsonValueKind.Number ? value.GetDouble() : throw Error(field, "must be a number");
    }

    private int Whole(string field) => WholeOf(Field(field), field);

    /// <summary>
    /// The kind test must come first, since TryGetInt32 throws on a value that is not a number. It
    /// returns false for 2.5 or 3000000000, which then get the field's error.
    /// </summary>
    private int WholeOf(JsonElement value, string field) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var whole) ? whole : throw Error(field, "must be a whole number");

    private Color ColorOf(JsonElement value, string field) =>
        Color.TryParseHex(value.GetString(), out var color) ? color : throw Error(field, "holds a colour that is not #RRGGBB or #RRGGBBAA");

    private ReadOnlyCollection<T> Array<T>(string field, int minLength, Func<JsonElement, string, T> read, JsonValueKind kind)
    {
        var value = Field(field);
        // Entry kinds are checked before the read delegates run, so GetDouble and GetString never
        // meet a wrong kind. An empty array passes here and fails the length test below.
        if (value.ValueKind != JsonValueKind.Array || value.EnumerateArray().Any(e => e.ValueKind != kind))
        {
            throw Error(field, "must be an array of " + (kind == JsonValueKind.Number ? "numbers" : "texts"));
        }

        if (value.GetArrayLength() < minLength)
        {
            throw Error(field, string.Create(CultureInfo.InvariantCulture, $"needs at least {minLength} entries, found {value.GetArrayLength()}"));
        }

        // ToList runs the delegates at once, so a bad entry throws here and not when the table is
        // first used. Entries beyond the minimum are kept.
        return value.EnumerateArray().Select(e => read(e, field)).ToList().AsReadOnly();
    }

    private ManagerContentException Error(string field, string problem) => new(fileName, Name, field, problem);
}
