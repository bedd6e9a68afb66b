using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;

namespace Petalworks.Boosters;

/// <summary>Something the player owns a count of, stored under <see cref="saveTag"/> in the game store.</summary>
public class Purchasable
{
    public const string HardCashTag = "hardCash";

    /// <summary>The record's asset name, as analytics report it.</summary>
    public string name = string.Empty;
    public string icon = string.Empty;
    public string rewardTypeIcon = string.Empty;
    public string saveTag = string.Empty;
    public string description = string.Empty;

    public virtual int Count
    {
        get => PData.GetInt(saveTag);
        set => PData.SetInt(saveTag, value);
    }

    public bool IsHardCash => saveTag == HardCashTag;

    public string Description => description;

    public string Icon => icon;

    public virtual string TypeIcon => rewardTypeIcon;

    public void AddCount(int count)
    {
        if (IsHardCash)
        {
            PlayerData.HardCash += count;
        }
        else
        {
            Count += count;
        }
    }
}
