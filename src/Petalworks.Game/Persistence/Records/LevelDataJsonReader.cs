/*
 * Rebuilds a LevelData from parsed JSON by walking the members of each object and matching their
 * names, which must equal those LevelDataJsonWriter writes. Read handles the record and hands
 * lines, string maps, texts and dates to the helpers below it. A value of the wrong kind or form
 * throws, and no partly read record is returned; LevelDataJson.Deserialize turns the
 * InvalidOperationException of a wrong kind into a FormatException, which LevelDataHolder catches.
 */
using System.Text.Json;
using Petalworks.Persistence.Store;

namespace Petalworks.Persistence.Records;

// Starts from a default record and overwrites the members present; unknown members are skipped.
internal static class LevelDataJsonReader
{
    public static LevelData Read(JsonElement root)
    {
        var r = new LevelData();
        foreach (var member in Members(root))
        {
            var v = member.Value;
            // Member order does not matter, and a repeated simple member takes its last value.
            // There is no default case, which is what lets unknown names pass; a misspelt case
            // would therefore leave the default without any error.
            switch (member.Name)
            {
                case "locationSoftPostfix": r.locationSoftPostfix = Text(v); break;
                case "isPropertyInUse": r.isPropertyInUse = v.GetBoolean(); break;
                // GetInt32 accepts whole numbers in the int range only: 1.5 fails with a
                // FormatException and "3" in quotes with an InvalidOperationException.
                case "prestigeLevel": r.prestigeLevel = v.GetInt32(); break;
                case "playerScore": r.playerScore = v.GetInt32(); break;
                case "prestigeScore": r.prestigeScore = v.GetInt32(); break;
                case "levels": r.levels = ReadLines(v); break;
                case "managersInGridJson": r.managersInGridJson = Text(v); break;
                case "managersInStackCount": r.managersInStackCount = v.GetInt32(); break;
                case "managersInStackAfterPrestigeCount": r.managersInStackAfterPrestigeCount = v.GetInt32(); break;
                case "lastSessionTime": r.lastSessionTime = Date(v); break;
                case "lastGameTimeOfflineCash": r.lastGameTimeOfflineCash = Date(v); break;
                case "offlineIncome": r.offlineIncome = v.GetDouble(); break;
                case "resPerSecond": r.resPerSecond = v.GetDouble(); break;
                // Fills the worker the new record already has, so a missing or empty member leaves
                // a usable one, not null.
                case "achievements": ReadWorker(v, r.achievements); break;
                case "boosters": ReadWorker(v, r.boosters); break;
                case "liftLevel": r.liftLevel = v.GetInt32(); break;
                case "liftBaseResourcesAmount": r.liftBaseResourcesAmount = v.GetDouble(); break;
                case "liftManagerStringJson": r.liftManagerStringJson = Text(v); break;
                case "shopLevel": r.shopLevel = v.GetInt32(); break;
                case "shopManagerStringJson": r.shopManagerStringJson = Text(v); break;
            }
        }

        return r;
    }

    private static Line ReadLine(JsonElement element)
    {
        var line = new Line();
        foreach (var member in Members(element))
        {
            var v = member.Value;
            switch (member.Name)
            {
                case "level": line.level = v.GetInt32(); break;
                case "unlockTime": line.unlockTime = Date(v); break;
                case "isUnlocked": line.isUnlocked = v.GetBoolean(); break;
                case "isLineWaiting": line.isLineWaiting = v.GetBoolean(); break;
                case "managerJson": line.managerJson = Text(v); break;
                case "currentResources": line.currentResources = v.GetDouble(); break;
            }
        }

        return line;
    }

    // A record with fewer lines than a location has is filled up with new lines, so no line index is ever missing.
    private static Line[] ReadLines(JsonElement array)
    {
        var read = array.EnumerateArray().Select(ReadLine).ToList();
        // With 12 stored lines, 18 new ones follow at level 0. Lines beyond LineCount are kept, so
        // the array may be longer than 30 but not shorter.
        while (read.Count < LevelData.LineCount)
        {
            read.Add(new Line());
        }

        return [.. read];
    }

    private static void ReadWorker(JsonElement element, DataWorker worker)
    {
        foreach (var member in Members(element))
        {
            if (member.Name == "data")
            {
                foreach (var pair in Members(member.Value))
                {
                    // A null value makes the whole record unreadable; a repeated key keeps its
                    // last text.
                    worker.data[pair.Name] = pair.Value.GetString() ?? throw new FormatException($"\"{pair.Name}\" holds no text");
                }
            }
        }
    }

    /// <summary>
    /// Checks the kind first so that a wrong one, null included, gives a FormatException naming
    /// what was found.
    /// </summary>
    private static JsonElement.ObjectEnumerator Members(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object ? element.EnumerateObject() : throw new FormatException($"an object was expected, not {element.ValueKind}");

    /// <summary>
    /// JSON null and an empty text stay distinct, as the nullable fields need; a number or an
    /// object throws in GetString.
    /// </summary>
    private static string? Text(JsonElement v) => v.ValueKind == JsonValueKind.Null ? null : v.GetString() ?? string.Empty;

    /// <summary>
    /// GetString gives null for JSON null, which a date may not be.
    /// </summary>
    private static DateTime Date(JsonElement v) => JsonDate.Parse(v.GetString() ?? throw new FormatException("a date-time was expected"));
}
