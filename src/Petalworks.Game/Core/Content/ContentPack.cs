/*
 * Turns the content folder into one object holding the settings, the lift and shop stats, the line
 * tiers and the prestige steps. Load creates a Reader for the folder, which reads the files one
 * after another and checks each value's range, order and uniqueness as it goes. The first problem
 * throws, so no pack exists until everything has passed. A line tier comes from two places: its
 * JSON record gives names and base stats, then its CSV table is checked and applied on top. Checks
 * that compare tiers or need table values therefore run after all tiers are read.
 */
using System.Collections.ObjectModel;
using System.Globalization;
using System.Text.Json;
using Petalworks.Boosters;

namespace Petalworks.Core;

/// <summary>The game's editor data, read from the content folder and checked whole before the game starts.</summary>
/// <remarks>Layout: settings.json, stages/lift.json, stages/shop.json, lines/tiers.json with lines/Tier1.csv … Tier30.csv,
/// prestige.json. Any problem throws <see cref="ContentException"/> naming the file, the record and the field.</remarks>
public sealed class ContentPack
{
    /// <summary>
    /// Fixes the exact length of tiers.json and, as each position names its own table, how many CSV
    /// files must exist.
    /// </summary>
    public const int LineTiers = 30;

    /// <summary>Booster qualities that need a colour (common to artifact).</summary>
    public const int QualityCount = 6;

    /// <summary>
    /// Private, so a pack is only made by Load, after the Reader's checks. The lists are wrapped,
    /// not copied; the Reader that built them keeps no reference to them.
    /// </summary>
    private ContentPack(string folder, SettingsSO settings, BaseStats lift, BaseStats shop, IList<BaseStats> lines, IList<Prestige> prestiges)
    {
        Folder = folder;
        Settings = settings;
        Lift = lift;
        Shop = shop;
        Lines = new ReadOnlyCollection<BaseStats>(lines);
        Prestiges = new ReadOnlyCollection<Prestige>(prestiges);
    }

    public string Folder { get; }

    public SettingsSO Settings { get; }

    public BaseStats Lift { get; }

    public BaseStats Shop { get; }

    /// <summary>The line tiers in slot order: index 0 is line 1.</summary>
    public IReadOnlyList<BaseStats> Lines { get; }

    /// <summary>The prestige steps; index = prestige level.</summary>
    public IReadOnlyList<Prestige> Prestiges { get; }

    /// <summary>Loads the content folder that <see cref="ContentFolder.Locate()"/> finds.</summary>
    public static ContentPack Load() => Load(ContentFolder.Locate());

    /// <summary>
    /// Arguments are evaluated in order, so with several bad files the error names the first in
    /// this sequence: settings, lift, shop, lines, prestige. The stored folder is made absolute, so
    /// a later change of the current directory does not alter what it means.
    /// </summary>
    public static ContentPack Load(string contentFolder)
    {
        ArgumentNullException.ThrowIfNull(contentFolder);
        var reader = new Reader(contentFolder);
        return new ContentPack(
            Path.GetFullPath(contentFolder),
            reader.Settings("settings.json"),
            reader.Stage("stages/lift.json", "lift"),
            reader.Stage("stages/shop.json", "shop"),
            reader.Lines("lines/tiers.json"),
            reader.Prestiges("prestige.json"));
    }

    private sealed class Reader(string folder)
    {
        /// <summary>
        /// Each list is checked before the settings object is built, so code that indexes by amount
        /// size or booster quality finds an entry.
        /// </summary>
        public SettingsSO Settings(string name)
        {
            var record = new JsonRecord(Document(name), Display(name), "settings");
            var postfixes = record.Strings("mFloatPostfixes");
            if (postfixes.Count < PostfixList.FiniteDoubleEntries)
            {
                throw record.Error("mFloatPostfixes", Invariant($"has {postfixes.Count} entries; {PostfixList.FiniteDoubleEntries} are needed to show every amount up to {double.MaxValue}"));
            }

            // Comparison is ordinal, so postfixes differing only in case are distinct. The error
            // points at the last occurrence: for "a", "b", "a" it names index 2, not 0.
            var duplicate = postfixes.GroupBy(p => p, StringComparer.Ordinal).FirstOrDefault(g => g.Count() > 1);
            if (duplicate is not null)
            {
                throw record.Error(JsonRecord.Indexed("mFloatPostfixes", postfixes.LastIndexOf(duplicate.Key)), $"'{duplicate.Key}' appears twice");
            }

            var workTime = record.Double("baseWorkTime", 0, exclusiveMin: true);
            var colors = record.Colors("itemsQualityColors");
            if (colors.Count < QualityCount)
            {
                throw record.Error("itemsQualityColors", Invariant($"has {colors.Count} colours; every one of the {QualityCount} booster qualities needs one"));
            }

            var delimeters = record.Doubles("softCurrencyBySecondDelimeters");
            // The count is tested first, so an empty list is reported as a problem with entry 0
            // instead of failing on the index.
            if (delimeters.Count == 0 || delimeters[0] <= 0)
            {
                throw record.Error(JsonRecord.Indexed("softCurrencyBySecondDelimeters", 0), "a positive divisor is needed");
            }

            // Comes after every known field has been read; a new setting must be read above this
            // line.
            record.NoOtherFields();
            return new SettingsSO(postfixes, workTime, colors, delimeters);
        }

        /// <summary>
        /// Lift and shop use the same fields as a line tier except elementName, which they leave
        /// empty, and they have no CSV table.
        /// </summary>
        public BaseStats Stage(string name, string recordName)
        {
            var record = new JsonRecord(Document(name), Display(name), recordName);
            var stats = ReadStats(record, elementName: "");
            record.NoOtherFields();
            return stats;
        }

        /// <summary>
        /// The result keeps file order, and position decides everything: entry 0 is tier 1 and
        /// takes its table from Tier1.csv.
        /// </summary>
        public List<BaseStats> Lines(string name)
        {
            var document = Document(name);
            // The kind is tested before the length because GetArrayLength throws on anything but
            // an array.
            if (document.ValueKind != JsonValueKind.Array || document.GetArrayLength() != LineTiers)
            {
                throw new ContentException($"{Display(name)}: expected a list of {LineTiers} tiers, found {(document.ValueKind == JsonValueKind.Array ? Invariant($"{document.GetArrayLength()}") : JsonRecord.Kind(document))}");
            }

            var lines = new List<BaseStats>();
            var index = 0;
            foreach (var item in document.EnumerateArray())
            {
                // Errors name the record by its position, not by the number it claims: a third
                // entry with tier 4 is reported as "tier 3", with 4 standing at position 3.
                var tier = ++index;
                var record = new JsonRecord(item, Display(name), Invariant($"tier {tier}"));
                var number = record.Int("tier");
                if (number != tier)
                {
                    throw record.Error("tier", Invariant($"{number} stands at position {tier}; tiers are listed 1..{LineTiers} in order"));
                }

                var stats = ReadStats(record, record.String("elementName"));
                record.NoOtherFields();
                // ReadSheet throws on a bad table before ApplyTo runs, so stats only ever receive
                // checked values.
                ReadSheet(Invariant($"lines/Tier{tier}.csv"), record).ApplyTo(stats);
                lines.Add(stats);
            }

            // Runs after the loop because the price and block time it checks come from the applied
            // table. The length check above guarantees that entry 0 exists.
            CheckFirstLine(lines[0], Display("lines/Tier1.csv"));
            CheckUnique(lines, s => s.ControllerName, name, "controllerName");
            CheckUnique(lines, s => s.FlowerSprite, name, "flowerSprite");
            CheckUnique(lines, s => s.BackgroundSprite, name, "backgroundSprite");
            return lines;
        }

        /// <summary>
        /// Step 0 is the state before any purchase, hence the minimum of two. Multipliers start at
        /// 1 or more, so a step never reduces capacity.
        /// </summary>
        public List<Prestige> Prestiges(string name)
        {
            var document = Document(name);
            if (document.ValueKind != JsonValueKind.Array || document.GetArrayLength() < 2)
            {
                throw new ContentException($"{Display(name)}: expected a list of at least 2 prestige steps (step 0 and one to buy)");
            }

            var steps = new List<Prestige>();
            foreach (var item in document.EnumerateArray())
            {
                // The count before adding is this step's own index, so the first record is "step
                // 0".
                var record = new JsonRecord(item, Display(name), Invariant($"step {steps.Count}"));
                var multiplier = record.Double("prestigeMultiplier", 1);
                var price = record.Double("prestigePrice", 0);
                record.NoOtherFields();
                // Equal multipliers pass: 1, 2, 2 is accepted, while 1, 2, 1.5 fails at step 2.
                if (steps.Count > 0 && multiplier < steps[^1].prestigeMultiplier)
                {
                    throw record.Error("prestigeMultiplier", "must not be below the step before");
                }

                // Starts at step 2, because step 0 is never bought and its price means nothing to
                // compare with. Prices 0, 100, 100 fail at step 2; 500, 100, 200 pass.
                if (steps.Count > 1 && price <= steps[^1].prestigePrice)
                {
                    throw record.Error("prestigePrice", "must be above the step before");
                }

                steps.Add(new Prestige(multiplier, price));
            }

            return steps;
        }

        /// <summary>
        /// Speed and capacity must be above zero, while a base cost of zero is allowed. The caller
        /// passes elementName because only line tiers have that field.
        /// </summary>
        private static BaseStats ReadStats(JsonRecord record, string elementName) => new()
        {
            ControllerName = record.String("controllerName"),
            BaseMoveSpeed = record.Float("baseMoveSpeed", 0, exclusiveMin: true),
            BaseCapacityAmount = record.Double("baseCapacityAmount", 0, exclusiveMin: true),
            BaseCost = record.Double("baseCost", 0),
            ElementName = elementName,
            WorkersAbilityTitle = record.String("workersAbilityTitle"),
            MoveSpeedAbilityTitle = record.String("moveSpeedAbilityTitle"),
            WorkSpeedAbilityTitle = record.String("workSpeedAbilityTitle"),
            CapacityAbilityTitle = record.String("capacityAbilityTitle"),
            FlowerSprite = record.String("flowerSprite"),
            BackgroundSprite = record.String("backgroundSprite"),
        };

        /// <summary>
        /// Reads one tier's table and checks it in stages: file present, format, row count,
        /// settings row, then each level. The owner record serves only to say which tier wanted a
        /// missing file.
        /// </summary>
        private LineSheetData ReadSheet(string name, JsonRecord owner)
        {
            var file = Display(name);
            var path = Path.Combine(folder, name);
            if (!File.Exists(path))
            {
                throw new ContentException($"{file}: missing (the table of {owner.Record} in {owner.File})");
            }

            LineSheetData sheet;
            try
            {
                sheet = LineSheet.Parse(File.ReadAllText(path));
            }
            catch (LineSheetFormatException e)
            {
                // Rewraps the parser's row and field with the file name, which the parser was not
                // given, and keeps the cause as inner exception.
                throw new ContentException(file, LineSheetFormatException.RowName(e.Row), e.Field, e.Problem, e);
            }

            // Ignored rows count as an error too, so a table that is too long fails like one that
            // is too short, and the message gives the sum of both counts.
            if (sheet.TableRowsRead != LineSheet.TableRows || sheet.IgnoredRows > 0)
            {
                throw new ContentException(file, "level table", "lineStats",
                    Invariant($"has {sheet.TableRowsRead + sheet.IgnoredRows} level rows; exactly {LineSheet.TableRows} (rows 2..{LineSheet.FirstTableRow + LineSheet.TableRows - 1}, levels 1..{LineSheet.TableRows}) are needed"));
            }

            var settingsRow = LineSheetFormatException.RowName(LineSheet.SettingsRow);
            Require(sheet.LinePrice > 0, file, settingsRow, "linePrice", "must be above 0");
            Require(sheet.BlockPrice >= 0, file, settingsRow, "blockPrice", "must not be negative");
            Require(sheet.HardLinePrice >= 0, file, settingsRow, "hardLinePrice", "must not be negative");
            Require(sheet.HardBlockPrice >= 0, file, settingsRow, "hardBlockPrice", "must not be negative");
            Require(sheet.BlockTime >= 0, file, settingsRow, "blockTime", "must not be negative");
            // Index 0 is level 1, on file row 2. Only that level may cost nothing. Income may stay
            // level but not drop: 5, 5, 8 passes, 5, 4 fails at level 2. The row == 0 test also
            // keeps the first pass from reading index -1.
            for (var row = 0; row < sheet.Stats.Count; row++)
            {
                var stat = sheet.Stats[row];
                var rowName = LineSheetFormatException.RowName(row + LineSheet.FirstTableRow);
                Require(row == 0 ? stat.cost >= 0 : stat.cost > 0, file, rowName, "cost", row == 0 ? "must not be negative" : "must be above 0");
                Require(stat.income > 0, file, rowName, "income", "must be above 0");
                Require(row == 0 || stat.income >= sheet.Stats[row - 1].income, file, rowName, "income", "must not fall below the level before");
            }

            return sheet;
        }

        private static void CheckFirstLine(BaseStats first, string file)
        {
            var row = LineSheetFormatException.RowName(LineSheet.SettingsRow);
            Require(first.LinePrice <= SettingsSO.startPlayerSoftCash, file, row, "linePrice",
                Invariant($"{first.LinePrice} is more than the {SettingsSO.startPlayerSoftCash} a new player starts with"));
            Require(first.BlockTime == 0, file, row, "blockTime", "the first line is never blocked");
        }

        /// <summary>
        /// FindIndex returns the earliest tier with the same key and at worst finds tier i itself,
        /// so it never gives -1. If tiers 2 and 5 share a sprite, i = 4 finds first = 1, and the
        /// error on tier 5 names tier 2.
        /// </summary>
        private void CheckUnique(List<BaseStats> lines, Func<BaseStats, string> key, string name, string field)
        {
            for (var i = 1; i < lines.Count; i++)
            {
                var first = lines.FindIndex(s => string.Equals(key(s), key(lines[i]), StringComparison.Ordinal));
                if (first < i)
                {
                    throw new ContentException(Display(name), Invariant($"tier {i + 1}"), field, Invariant($"'{key(lines[i])}' is already used by tier {first + 1}"));
                }
            }
        }

        /// <summary>
        /// The message is built by the caller even when the condition holds, so its expressions
        /// must be valid in both cases.
        /// </summary>
        private static void Require(bool condition, string file, string record, string field, string problem)
        {
            if (!condition)
            {
                throw new ContentException(file, record, field, problem);
            }
        }

        private JsonElement Document(string name) => ContentFile.Read(folder, name);

        private static string Display(string name) => ContentFile.Display(name);

        /// <summary>
        /// Taking a FormattableString delays formatting until here, so numbers in messages look the
        /// same under any system culture.
        /// </summary>
        private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
    }
}
