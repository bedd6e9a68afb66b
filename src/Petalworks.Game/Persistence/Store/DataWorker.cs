/*
 * Stores each value as text in one ordinal dictionary: the typed getters parse what GetString
 * finds, and the typed setters format the value and pass it to SetString. The key checks therefore
 * sit in the string methods, HasKey and DeleteKey.
 */
namespace Petalworks.Persistence.Store;

/// <summary>Typed access to a small dictionary kept inside a record; its flags are true only when stored as exactly 1.</summary>
public class DataWorker
{
    public Dictionary<string, string> data = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => StoredText.ParseInt(GetString(key), defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => StoredText.ParseFloat(GetString(key), defaultValue);

    public double GetDouble(string key, double defaultValue = 0d) => StoredText.ParseDouble(GetString(key), defaultValue);

    /// <summary>
    /// A stored 2 reads as false, although it is not 0.
    /// </summary>
    public bool GetBool(string key) => GetInt(key) == 1;

    public string? GetString(string key, string? defaultValue = null)
    {
        StoreKey.Require(key);
        return data.TryGetValue(key, out var text) ? text : defaultValue;
    }

    public bool HasKey(string key)
    {
        StoreKey.Require(key);
        return data.ContainsKey(key);
    }

    public void SetInt(string key, int value) => SetString(key, StoredText.Format(value));

    public void SetFloat(string key, float value) => SetString(key, StoredText.Format(value));

    public void SetDouble(string key, double value) => SetString(key, StoredText.Format(value));

    public void SetBool(string key, bool value) => SetString(key, StoredText.Format(value));

    public void SetString(string key, string value)
    {
        StoreKey.Require(key);
        // Null is refused here, so dropping a value takes DeleteKey.
        ArgumentNullException.ThrowIfNull(value);
        data[key] = value;
    }

    public void DeleteKey(string key)
    {
        StoreKey.Require(key);
        data.Remove(key);
    }

    /// <summary>
    /// Swaps in a new dictionary instead of emptying the old one, so code still holding the earlier
    /// data reference keeps its entries and misses later writes.
    /// </summary>
    public void DeleteAll() => data = new Dictionary<string, string>(StringComparer.Ordinal);
}
