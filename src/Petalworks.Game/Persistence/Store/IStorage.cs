namespace Petalworks.Persistence.Store;

/// <summary>One copy of the player's dictionary: the local file or the backend copy.</summary>
public interface IStorage
{
    IStorageState StorageState { get; }

    DateTime SaveDate { get; }

    PlayerDataContainer GetContainer();

    void SaveData(Dictionary<string, string> data);

    void LoadData();
}
