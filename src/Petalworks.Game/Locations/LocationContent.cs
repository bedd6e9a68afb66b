using System.Globalization;
using System.Text.Json;
using Petalworks.Core;

namespace Petalworks.Locations;

/// <summary>Reads the location records of content/locations/; a broken file stops with the file, record and field named.</summary>
public static class LocationContent
{
    private static readonly string[] LocationFields = ["locationName", "locationIndex", "costs", "produceSoftPostfix", "produceCashIcon", "hardPrice"];
    private static readonly string[] CostFields = ["price", "costSoftPostfix", "priceCashIcon"];

    public static string FileName(int locationIndex) =>
        string.Create(CultureInfo.InvariantCulture, $"locations/location{locationIndex}.json");

    public static LocationBase Load(string contentFolder, int locationIndex)
    {
        ArgumentNullException.ThrowIfNull(contentFolder);
        var name = FileName(locationIndex);
        var path = Path.Combine(contentFolder, name);
        if (!File.Exists(path))
        {
            throw new ContentException(name + ": missing");
        }

        JsonElement root;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            root = document.RootElement.Clone();
        }
        catch (JsonException e)
        {
            throw new ContentException(name + ": not valid JSON: " + e.Message, e);
        }

        var location = Read(root, name);
        return location.locationIndex == locationIndex
            ? location
            : throw new ContentException(name, "location", "locationIndex", "does not match the file's location " + locationIndex.ToString(CultureInfo.InvariantCulture));
    }

    private static LocationBase Read(JsonElement root, string file)
    {
        var record = new Fields(root, file, "location", LocationFields);
        var costs = record.Get("costs");
        if (costs.ValueKind != JsonValueKind.Array)
        {
            throw new ContentException(file, "location", "costs", "expected a list");
        }

        var list = new List<Cost>();
        foreach (var item in costs.EnumerateArray())
        {
            var cost = new Fields(item, file, "costs[" + list.Count.ToString(CultureInfo.InvariantCulture) + "]", CostFields);
            list.Add(new Cost
            {
                price = cost.Number("price"),
                costSoftPostfix = cost.Text("costSoftPostfix"),
                priceCashIcon = cost.Text("priceCashIcon"),
            });
        }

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
    private readonly struct Fields
    {
        private readonly JsonElement element;
        private readonly string file;
        private readonly string record;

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

        public JsonElement Get(string field) =>
            element.TryGetProperty(field, out var value) ? value : throw new ContentException(file, record, field, "missing");

        public string Text(string field) =>
            Get(field) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : throw new ContentException(file, record, field, "expected a text");

        public double Number(string field) =>
            Get(field) is { ValueKind: JsonValueKind.Number } value && value.TryGetDouble(out var number) && double.IsFinite(number) && number >= 0
                ? number
                : throw new ContentException(file, record, field, "expected a number of at least 0");

        public int Whole(string field) =>
            Get(field) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number)
                ? number
                : throw new ContentException(file, record, field, "expected a whole number");
    }
}
