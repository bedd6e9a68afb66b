/*
 * Writes a location record to JSON in a fixed member order, with lines and string maps nested
 * inside. Dates go through JsonDate and doubles through JsonDouble, so their text form is decided
 * there.
 */
using System.Text.Json;
using Petalworks.Persistence.Store;

namespace Petalworks.Persistence.Records;

/// <summary>
/// Names here must match the cases in LevelDataJsonReader: one changed on this side only is skipped
/// on reading and its value falls back to the default.
/// </summary>
internal static class LevelDataJsonWriter
{
    public static void Write(Utf8JsonWriter w, LevelData r)
    {
        w.WriteStartObject();
        // A null string is written as JSON null, which the reader turns back into null.
        w.WriteString("locationSoftPostfix", r.locationSoftPostfix);
        w.WriteBoolean("isPropertyInUse", r.isPropertyInUse);
        w.WriteNumber("prestigeLevel", r.prestigeLevel);
        w.WriteNumber("playerScore", r.playerScore);
        w.WriteNumber("prestigeScore", r.prestigeScore);
        w.WriteStartArray("levels");
        foreach (var line in r.levels)
        {
            WriteLine(w, line);
        }

        // LevelDataJson creates the writer with validation off, so a forgotten or extra end call
        // would yield broken text without an exception.
        w.WriteEndArray();
        w.WriteString("managersInGridJson", r.managersInGridJson);
        w.WriteNumber("managersInStackCount", r.managersInStackCount);
        w.WriteNumber("managersInStackAfterPrestigeCount", r.managersInStackAfterPrestigeCount);
        w.WriteString("lastSessionTime", JsonDate.Format(r.lastSessionTime));
        w.WriteString("lastGameTimeOfflineCash", JsonDate.Format(r.lastGameTimeOfflineCash));
        WriteDouble(w, "offlineIncome", r.offlineIncome);
        WriteDouble(w, "resPerSecond", r.resPerSecond);
        WriteWorker(w, "achievements", r.achievements);
        WriteWorker(w, "boosters", r.boosters);
        w.WriteNumber("liftLevel", r.liftLevel);
        WriteDouble(w, "liftBaseResourcesAmount", r.liftBaseResourcesAmount);
        w.WriteString("liftManagerStringJson", r.liftManagerStringJson);
        w.WriteNumber("shopLevel", r.shopLevel);
        w.WriteString("shopManagerStringJson", r.shopManagerStringJson);
        w.WriteEndObject();
    }

    private static void WriteLine(Utf8JsonWriter w, Line line)
    {
        w.WriteStartObject();
        w.WriteNumber("level", line.level);
        // A line without an unlock time holds DateTime.MinValue, written as 0001-01-01T00:00:00
        // and read back unchanged.
        w.WriteString("unlockTime", JsonDate.Format(line.unlockTime));
        w.WriteBoolean("isUnlocked", line.isUnlocked);
        w.WriteBoolean("isLineWaiting", line.isLineWaiting);
        w.WriteString("managerJson", line.managerJson);
        WriteDouble(w, "currentResources", line.currentResources);
        w.WriteEndObject();
    }

    private static void WriteDouble(Utf8JsonWriter w, string name, double value)
    {
        w.WritePropertyName(name);
        // Written raw because WriteNumber would drop the decimal part: 5 becomes 5.0 and 1E+20
        // becomes 1.0E+20. JsonDouble.Format returns a valid JSON number even for NaN and
        // infinity, so the input check can be skipped.
        w.WriteRawValue(JsonDouble.Format(value), skipInputValidation: true);
    }

    private static void WriteWorker(Utf8JsonWriter w, string name, DataWorker worker)
    {
        // The pairs sit one level down, as {"data":{...}}, the only member ReadWorker looks at.
        w.WriteStartObject(name);
        w.WriteStartObject("data");
        foreach (var (key, value) in worker.data)
        {
            w.WriteString(key, value);
        }

        w.WriteEndObject();
        w.WriteEndObject();
    }
}
