using System.Globalization;

namespace Petalworks.Platform;

/// <summary>A preference store held in memory only; the file-backed store builds on it and tests use it alone.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    /// <summary>The values, as invariant text.</summary>
    protected Dictionary<string, string> Values { get; } = new(StringComparer.Ordinal);

    /// <inheritdoc/>
    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <inheritdoc/>
    public int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <inheritdoc/>
    public void SetInt(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <inheritdoc/>
    public float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out var text) && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <inheritdoc/>
    public void SetFloat(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <inheritdoc/>
    public string? GetString(string key, string? defaultValue = null) => Values.TryGetValue(key, out var text) ? text : defaultValue;

    /// <inheritdoc/>
    public void SetString(string key, string value) => Set(key, value);

    /// <inheritdoc/>
    public void DeleteKey(string key)
    {
        if (Values.Remove(key))
        {
            Changed();
        }
    }

    /// <inheritdoc/>
    public virtual void Save()
    {
    }

    /// <summary>Called after every change; the file store writes itself here.</summary>
    protected virtual void Changed()
    {
    }

    private void Set(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Values[key] = value;
        Changed();
    }
}
