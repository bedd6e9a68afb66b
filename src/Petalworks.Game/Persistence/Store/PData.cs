/*
 * Gives the game one static access point to the player's progress: typed reads and writes go to a
 * shared container, while saving and full deletion go to the save manager. Both are supplied
 * through SetDataContainer and SetDataManager. Until a container is set, IsInited is false and
 * every read, write, save or delete throws InvalidOperationException. The setters change only the
 * container in memory; Save is what asks the manager to store it.
 */
using Petalworks.Persistence.Saving;
using Petalworks.Platform;

namespace Petalworks.Persistence.Store;

/// <summary>The game's door to the live store; it has no store until the save manager has chosen a copy.</summary>
public static class PData
{
    public const string NotSetMessage = "PlayerDataContainer has not set currectly";

    private static PlayerDataContainer? playerDataContainer;
    private static SaveLoadManager? saveLoadManager;
    private static bool isSaving;

    public static bool IsInited => playerDataContainer is not null;

    public static Dictionary<string, string> Data => Container.Data;

    private static PlayerDataContainer Container => playerDataContainer ?? throw new InvalidOperationException(NotSetMessage);

    public static void SetDataContainer(PlayerDataContainer? container) => playerDataContainer = container;

    public static void SetDataManager(SaveLoadManager? manager) => saveLoadManager = manager;

    public static int GetInt(string key) => Container.GetInt(key);

    public static void SetInt(string key, int value) => Container.SetInt(key, value);

    /// <summary>
    /// Goes through the int reading, so "1" is true, while a missing key, "0", a negative number or
    /// a text such as "True" gives false.
    /// </summary>
    public static bool GetBool(string key) => Container.GetInt(key) > 0;

    public static void SetBool(string key, bool value) => Container.SetString(key, StoredText.Format(value));

    public static float GetFloat(string key) => Container.GetFloat(key);

    public static void SetFloat(string key, float value) => Container.SetFloat(key, value);

    public static double GetDouble(string key)
    {
        var text = Container.GetString(key);
        return string.IsNullOrEmpty(text) ? 0d : StoredText.ParseDouble(text, 0d);
    }

    /// <summary>
    /// Stored with 15 significant digits, so 0.1 + 0.2 comes back as 0.3.
    /// </summary>
    public static void SetDouble(string key, double value) => Container.SetString(key, StoredText.Format(value));

    public static string? GetString(string key) => Container.GetString(key);

    public static void SetString(string key, string value) => Container.SetString(key, value);

    /// <summary>A full save; a save asked for from inside a save is dropped, and any failure is logged so the next save tries again.</summary>
    public static void Save()
    {
        // Throws outside the try when no container is set, so that mistake reaches the caller
        // instead of the log.
        _ = Container;
        if (isSaving)
        {
            return;
        }

        isSaving = true;
        try
        {
            if (saveLoadManager is null)
            {
                DevLog.Error("Save skipped: no save manager is set");
            }
            else
            {
                saveLoadManager.SaveData();
            }
        }
        catch (Exception e)
        {
            DevLog.Error(e);
        }
        finally
        {
            // Cleared even after a failure; otherwise each later save would return early.
            isSaving = false;
        }
    }

    public static void DeleteAll()
    {
        _ = Container;
        if (saveLoadManager is null)
        {
            DevLog.Error("Delete skipped: no save manager is set");
            return;
        }

        saveLoadManager.DeleteAll();
    }

    /// <summary>
    /// Empties the container in memory without calling the save manager.
    /// </summary>
    public static void FreeDataContainer() => Container.DeleteAll();
}
