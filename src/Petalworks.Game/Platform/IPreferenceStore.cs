namespace Petalworks.Platform;

/// <summary>The device's small preference store, kept apart from the save (consent, login flag, cached values).</summary>
public interface IPreferenceStore
{
    /// <summary>True when the key holds a value.</summary>
    bool HasKey(string key);

    /// <summary>The stored integer, or <paramref name="defaultValue"/> when missing or unreadable.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>Stores an integer.</summary>
    void SetInt(string key, int value);

    /// <summary>The stored float, or <paramref name="defaultValue"/>.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>Stores a float.</summary>
    void SetFloat(string key, float value);

    /// <summary>The stored text, or <paramref name="defaultValue"/>.</summary>
    string? GetString(string key, string? defaultValue = null);

    /// <summary>Stores a text.</summary>
    void SetString(string key, string value);

    /// <summary>Removes one key.</summary>
    void DeleteKey(string key);

    /// <summary>Writes pending changes to their backing medium.</summary>
    void Save();
}
