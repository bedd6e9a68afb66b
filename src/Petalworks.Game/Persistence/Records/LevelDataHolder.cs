/*
 * Keeps the location records in memory between loading and saving. Init fills the dictionary from
 * the store, callers then change the records in place through GetLevelData, and SaveLevels writes
 * them back as JSON. Until Init has run the dictionary is empty, so lookups throw and saving
 * writes nothing.
 */
using System.Globalization;
using System.Text.Json;
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Persistence.Records;

/// <summary>The nine location records, read from and written into the live store.</summary>
public static class LevelDataHolder
{
    public const string KeyFormat = "LocationLevelJson_{0}";
    public const int LocationCount = 9;

    private const int eventLocationId = 8;

    public static Dictionary<int, LevelData> levels = [];

    public static int PlayerScores => levels.Values.Sum(level => level.playerScore);

    public static string Key(int index) => string.Format(CultureInfo.InvariantCulture, KeyFormat, index);

    public static void Init()
    {
        var read = new Dictionary<int, LevelData>();
        for (var i = 0; i < LocationCount; i++)
        {
            var record = new LevelData();
            // Locations 1 to 8 begin with their first line at level 1, location 0 with it at level
            // 0; a readable stored text replaces this default.
            if (i != 0)
            {
                record.levels[0].level = 1;
            }

            var text = PData.GetString(Key(i));
            if (!string.IsNullOrEmpty(text))
            {
                record = ReadStored(i, text) ?? record;
            }

            read.Add(i, record);
        }

        // Swapped in only after the whole loop, so an exception midway leaves the former records
        // in place.
        levels = read;
    }

    public static LevelData GetLevelData(int index) =>
        levels.TryGetValue(index, out var record)
            ? record
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "Has not member with this key: {0}", index));

    public static void SaveLevels()
    {
        foreach (var (index, record) in levels)
        {
            PData.SetString(Key(index), LevelDataJson.Serialize(record));
        }
    }

    /// <summary>
    /// Changes memory only: the stored texts stay until SaveLevels, and records fetched earlier are
    /// no longer the ones that get saved.
    /// </summary>
    public static void ResetLevels()
    {
        for (var i = 0; i < LocationCount; i++)
        {
            levels[i] = new LevelData();
        }
    }

    public static void ResetEventLevel() => levels[eventLocationId] = new LevelData();

    // An unreadable record must not stop the game: its text is kept under its own key and the location starts afresh.
    private static LevelData? ReadStored(int index, string text)
    {
        try
        {
            return LevelDataJson.Deserialize(text);
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            var aside = Key(index) + "_Unreadable";
            // Stops at a key that reads null or already holds this same text, so repeated starts
            // add no copies. For location 3 the keys tried are LocationLevelJson_3_Unreadable,
            // then LocationLevelJson_3_Unreadable2, and so on.
            for (var n = 2; PData.GetString(aside) is { } kept && kept != text; n++)
            {
                aside = string.Create(CultureInfo.InvariantCulture, $"{Key(index)}_Unreadable{n}");
            }

            PData.SetString(aside, text);
            DevLog.Error($"The record of location {index} is unreadable ({e.Message}); it was kept under \"{aside}\" and the location starts anew");
            return null;
        }
    }
}
