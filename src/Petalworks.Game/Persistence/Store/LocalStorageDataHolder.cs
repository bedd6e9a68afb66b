using Petalworks.Platform;

namespace Petalworks.Persistence.Store;

/// <summary>
/// The save file in the data folder. Writes are crash-safe and keep the previous save as "player.data.bak";
/// a damaged file is moved aside, never destroyed, and the backup is tried before starting empty.
/// </summary>
public sealed class LocalStorageDataHolder : IStorage
{
    private readonly string savePath;
    private readonly string backupPath;
    private readonly PlayerDataContainer dataContainer = new();
    private Dictionary<string, string> data = new(StringComparer.Ordinal);
    private DateTime saveDate = DateTime.MinValue;

    // False while a damaged file that could not be moved aside sits at savePath: copying it would spoil the backup.
    private bool backupCurrentFile = true;

    public LocalStorageDataHolder(string dataFolder)
    {
        savePath = Path.Combine(dataFolder, PlayerDataFile.FileName);
        backupPath = Path.Combine(dataFolder, PlayerDataFile.BackupFileName);
        LoadFromFile();
    }

    public IStorageState StorageState { get; private set; } = IStorageState.LOADING;

    public DateTime SaveDate => saveDate;

    public PlayerDataContainer GetContainer() => dataContainer;

    public void LoadData() => LoadFromFile();

    /// <summary>Writes the whole dictionary; a failed write is logged and leaves the previous file whole.</summary>
    public void SaveData(Dictionary<string, string> dictionary)
    {
        try
        {
            SafeFile.WriteAllBytes(savePath, PlayerDataFile.Write(GameClock.Now, dictionary), backupCurrentFile ? backupPath : null);
            backupCurrentFile = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Error($"The save could not be written to {savePath}; the previous save is kept: {e.Message}");
        }
    }

    /// <summary>Starts an empty store and writes it at once, so the file on disk is always a readable one.</summary>
    public void CreateNewDataFile()
    {
        data = new Dictionary<string, string>(StringComparer.Ordinal);
        saveDate = DateTime.MinValue;
        dataContainer.SetData(data, saveDate);
        SaveData(data);
    }

    private void LoadFromFile()
    {
        if (!File.Exists(savePath))
        {
            CreateNewDataFile();
        }
        else if (!TryLoad(savePath, out var error))
        {
            DevLog.Error($"The save {savePath} is damaged ({error})");
            backupCurrentFile = SetDamagedFileAside();
            if (!File.Exists(backupPath))
            {
                CreateNewDataFile();
            }
            else if (TryLoad(backupPath, out var backupError))
            {
                DevLog.Warning($"The save was restored from {backupPath}");
                SaveData(data);
            }
            else
            {
                DevLog.Error($"The backup {backupPath} is damaged too ({backupError}); starting a new save");
                CreateNewDataFile();
            }
        }

        StorageState = IStorageState.DATA_ENABLE;
    }

    private bool TryLoad(string path, out string error)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return false;
        }

        if (!PlayerDataFile.TryRead(bytes, out var date, out var read, out error))
        {
            return false;
        }

        data = read;
        saveDate = date;
        dataContainer.SetData(data, saveDate);
        return true;
    }

    private bool SetDamagedFileAside()
    {
        try
        {
            DevLog.Log("The damaged save was kept as " + SafeFile.MoveAside(savePath));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Error($"The damaged save could not be moved aside: {e.Message}");
            return false;
        }
    }
}
