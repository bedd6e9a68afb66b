/*
 * Holds the player's progress in memory as texts by key, with typed getters and setters that
 * convert through StoredText. Typed access ends in GetString or SetString, which reject a null
 * key. A missing or unparsable number reads as the default.
 */
namespace Petalworks.Persistence.Store;

/// <summary>The player's whole progress: one flat dictionary of texts, and the date of the copy it came from.</summary>
public sealed class PlayerDataContainer
{
    private Dictionary<string, string> data = new(StringComparer.Ordinal);
    private DateTime saveDate = DateTime.MinValue;

    public Dictionary<string, string> Data => data;

    public DateTime SaveDate => saveDate;

    public int GetInt(string key) => GetInt(key, 0);

    public int GetInt(string key, int defaultValue) => StoredText.ParseInt(GetString(key), defaultValue);

    public float GetFloat(string key) => StoredText.ParseFloat(GetString(key), 0f);

    public string? GetString(string key)
    {
        StoreKey.Require(key);
        return data.GetValueOrDefault(key);
    }

    public bool HasKey(string key)
    {
        StoreKey.Require(key);
        return data.ContainsKey(key);
    }

    public void SetInt(string key, int value) => SetString(key, StoredText.Format(value));

    public void SetFloat(string key, float value) => SetString(key, StoredText.Format(value));

    public void SetString(string key, string value)
    {
        StoreKey.Require(key);
        ArgumentNullException.ThrowIfNull(value);
        data[key] = value;
    }

    /// <summary>
    /// Swaps in a new dictionary, so a reference taken earlier from Data keeps the old entries;
    /// saveDate is left as it was.
    /// </summary>
    public void DeleteAll() => data = new Dictionary<string, string>(StringComparer.Ordinal);

    /// <summary>
    /// Keeps the given dictionary itself, not a copy, so later writes show in the caller's
    /// reference too.
    /// </summary>
    public void SetData(Dictionary<string, string> newData, DateTime newSaveDate)
    {
        data = newData;
        saveDate = newSaveDate;
    }
}
