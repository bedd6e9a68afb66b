namespace Petalworks.Persistence.Saving;

/// <summary>A feature's record kept in the store beside the location records; every save writes it, a wipe rebuilds it.</summary>
public interface IRecordHolder
{
    /// <summary>Rebuilds the record from the live store.</summary>
    void Init();

    /// <summary>Writes the record into the live store.</summary>
    void Save();
}
