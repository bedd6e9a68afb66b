/*
 * Turns a location's two JSON files, its base record and its line pictures, into checked objects.
 * Load and LoadLineView both get the parsed root from Document and wrap it in Fields, which
 * refuses unknown members and checks presence and type as each field is read. Rules that span
 * fields or files, such as matching indexes and list lengths, are checked outside Fields. Nothing
 * is cached, so each call reads its file again, and the first broken rule throws instead of
 * returning a partial object.
 */
using System.Globalization;
using System.Text.Json;
using Petalworks.Core;
using Petalworks.Core.Lines;
using Petalworks.Platform;

namespace Petalworks.Locations;

/// <summary>Reads the location records of content/locations/; a broken file stops with the file, record and field named.</summary>
public static class LocationContent
{
    /// <summary>
    /// These lists only say which names are allowed; a field becomes required by being read. A new
    /// field therefore needs both an entry here and a read, or files holding it are refused as
    /// unknown.
    /// </summary>
    private static readonly string[] LocationFields = ["locationName", "locationIndex", "costs", "produceSoftPostfix", "produceCashIcon", "hardPrice"];
    private static readonly string[] CostFields = ["price", "costSoftPostfix", "priceCashIcon"];
    private static readonly string[] LineViewFields =
        ["levels", "potSprites", "pot2Sprites", "colors", "cupboardSprites", "floorLines", "floorNum", "liftFrame", "liftBack", "workScissor_t", "workScissor_b"];

    public static string FileName(int locationIndex) =>
        string.Create(CultureInfo.InvariantCulture, $"locations/location{locationIndex}.json");

    public static string LineViewFileName(int locationIndex) =>
        string.Create(CultureInfo.InvariantCulture, $"locations/lineView{locationIndex}.json");

    /// <summary>
    /// The index inside the file must equal the one asked for, so a copy saved as location2.json
    /// that still says 1 is refused instead of loading as the wrong location.
    /// </summary>
    public static LocationBase Load(string contentFolder, int locationIndex)
    {
        var name = FileName(locationIndex);
        var location = Read(Document(contentFolder, name), name);
        return location.locationIndex == locationIndex
            ? location
            : throw new ContentException(name, "location", "locationIndex", "does not match the file's location " + locationIndex.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The line pictures of a location: per level threshold (ascending) and per prestige step.</summary>
    public static LineView LoadLineView(string contentFolder, int locationIndex)
    {
        var name = LineViewFileName(locationIndex);
        var record = new Fields(Document(contentFolder, name), name, "lineView", LineViewFields);
        var levels = record.Wholes("levels");
        // Equal neighbours fail too: 1, 10, 10 stops at the third entry. A single threshold
        // passes, as there is nothing to compare it with.
        for (var i = 1; i < levels.Count; i++)
        {
            if (levels[i] <= levels[i - 1])
            {
                throw new ContentException(name, "lineView", "levels", "must rise from entry to entry");
            }
        }

        var colors = record.Texts("colors", levels.Count);
        // Find gives the first text that does not parse as a colour, or null when all do, and null
        // does not match the pattern.
        if (colors.Find(text => !Color.TryParseHex(text, out _)) is { } bad)
        {
            throw new ContentException(name, "lineView", "colors", "'" + bad + "' is not a colour \"#RRGGBB\"");
        }

        // The lists read with levels.Count run parallel to levels, so one index fits them all. The
        // others only have to be non-empty, and their lengths may differ.
        return new LineView
        {
            levels = levels,
            potSprites = record.Texts("potSprites", levels.Count),
            pot2Sprites = record.Texts("pot2Sprites", levels.Count),
            colors = colors,
            cupboardSprites = record.Texts("cupboardSprites", levels.Count),
            floorLines = record.Texts("floorLines"),
            floorNum = record.Texts("floorNum"),
            liftFrame = record.Texts("liftFrame"),
            liftBack = record.Texts("liftBack"),
            workScissor_t = record.Texts("workScissor_t"),
            workScissor_b = record.Texts("workScissor_b"),
        };
    }

    private static JsonElement Document(string contentFolder, string name)
    {
        ArgumentNullException.ThrowIfNull(contentFolder);
        var path = Path.Combine(contentFolder, name);
        if (!File.Exists(path))
        {
            throw new ContentException(name + ": missing");
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            // The root element reads from memory the document gives up when disposed, so a clone
            // is returned that outlives the using.
            return document.RootElement.Clone();
        }
        catch (JsonException e)
        {
            throw new ContentException(name + ": not valid JSON: " + e.Message, e);
        }
    }

    private static LocationBase Read(JsonElement root, string file)
    {
        var record = new Fields(root, file, "location", LocationFields);
        var list = new List<Cost>();
        foreach (var item in record.List("costs"))
        {
            // The cost is added only after its fields are read, so list.Count is still its own
            // index: a fault in the second cost is reported as costs[1].
            var cost = new Fields(item, file, "costs[" + list.Count.ToString(CultureInfo.InvariantCulture) + "]", CostFields);
            list.Add(new Cost
            {
                price = cost.Number("price"),
                costSoftPostfix = cost.Text("costSoftPostfix"),
                priceCashIcon = cost.Text("priceCashIcon"),
            });
        }

        // The upper bound comes from a constant while the message spells out 8, so the two must
        // change together.
        var index = record.Whole("locationIndex");
        return new LocationBase
        {
            locationName = record.Text("locationName"),
            locationIndex = index is >= 0 and <= SettingsSO.eventLocationId
                ? index
                : throw new ContentException(file, "location", "locationIndex", "must be 0 to 8"),
            costs = list,
            produceSoftPostfix = record.Text("produceSoftPostfix"),
            produceCashIcon = record.Text("produceCashIcon"),
            hardPrice = record.Whole("hardPrice"),
        };
    }

    /// <summary>The members of one object; every member must be a known one and every known one present.</summary>
    private sealed class Fields
    {
        private readonly JsonElement element;
        private readonly string file;
        private readonly string record;

        /// <summary>
        /// Only unknown names are caught here, with case counting; a missing one shows up when Get
        /// asks for it.
        /// </summary>
        public Fields(JsonElement element, string file, string record, string[] known)
        {
            this.element = element;
            this.file = file;
            this.record = record;
            if (element.ValueKind != JsonValueKind.Object)
            {
                throw new ContentException(file, record, "(record)", "expected an object");
            }

            foreach (var member in element.EnumerateObject())
            {
                if (Array.IndexOf(known, member.Name) < 0)
                {
                    throw new ContentException(file, record, member.Name, "unknown field");
                }
            }
        }

        /// <summary>
        /// A JSON null counts as present here and is then refused by the type check of the calling
        /// reader.
        /// </summary>
        public JsonElement Get(string field) =>
            element.TryGetProperty(field, out var value) ? value : throw new ContentException(file, record, field, "missing");

        public string Text(string field) =>
            Get(field) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : throw new ContentException(file, record, field, "expected a text");

        /// <summary>
        /// The kind is tested first because TryGetDouble throws on anything but a number. The
        /// finite test stops values such as 1e999, which can parse as infinity.
        /// </summary>
        public double Number(string field) =>
            Get(field) is { ValueKind: JsonValueKind.Number } value && value.TryGetDouble(out var number) && double.IsFinite(number) && number >= 0
                ? number
                : throw new ContentException(file, record, field, "expected a number of at least 0");

        /// <summary>A list of texts; with <paramref name="count"/>, exactly that many (a list parallel to another), else at least one.</summary>
        public List<string> Texts(string field, int? count = null)
        {
            // ToList runs the checks at once, so a wrong entry throws here and not later in the
            // caller.
            var list = Items(field).Select(item => item.ValueKind == JsonValueKind.String
                ? item.GetString()!
                : throw new ContentException(file, record, field, "expected a list of texts")).ToList();
            return (count is { } n ? list.Count == n : list.Count > 0)
                ? list
                : throw new ContentException(file, record, field, count is { } m ? "must hold " + m.ToString(CultureInfo.InvariantCulture) + " entries" : "must not be empty");
        }

        public List<int> Wholes(string field)
        {
            // A fraction such as 2.5, or a value beyond the int range such as 3000000000, fails
            // TryGetInt32 and is refused.
            var list = Items(field).Select(item => item.ValueKind == JsonValueKind.Number && item.TryGetInt32(out var number)
                ? number
                : throw new ContentException(file, record, field, "expected a list of whole numbers")).ToList();
            return list.Count > 0 ? list : throw new ContentException(file, record, field, "must not be empty");
        }

        /// <summary>
        /// Unlike Texts and Wholes, this accepts an empty list, so a location may have no costs.
        /// </summary>
        public JsonElement.ArrayEnumerator List(string field) => Items(field);

        private JsonElement.ArrayEnumerator Items(string field) =>
            Get(field) is { ValueKind: JsonValueKind.Array } value ? value.EnumerateArray() : throw new ContentException(file, record, field, "expected a list");

        /// <summary>
        /// Negative numbers pass; a caller that needs a range checks it itself, as Read does for
        /// locationIndex.
        /// </summary>
        public int Whole(string field) =>
            Get(field) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number)
                ? number
                : throw new ContentException(file, record, field, "expected a whole number");
    }
}
