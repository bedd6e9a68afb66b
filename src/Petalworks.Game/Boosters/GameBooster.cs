namespace Petalworks.Boosters;

/// <summary>A booster record: the player owns a count of it and runs it for a while in one location.</summary>
public partial class GameBooster : Purchasable
{
    public string boosterName = string.Empty;
    public string boosterSaveName = string.Empty;
    public string typeIcon = string.Empty;
    public BoosterType type;
    public BoosterQuality quality;
    public float boostAmount = 1f;
    public int useTimeMins;
    public int hardPrice;
    public bool isMultiplier;
    public bool isNotForSale;

    /// <summary>Raised with the booster and the new flag whenever the active flag is written.</summary>
    public event Action<GameBooster, bool>? OnActiveStatusChangeEvent;

    public string Name => boosterName;

    public string SaveName => boosterSaveName;

    public override string TypeIcon => typeIcon;

    public BoosterType Type => type;

    public BoosterQuality Quality => quality;

    public float BoostAmount => boostAmount;

    public int UseMins => useTimeMins;

    public int HardPrice => hardPrice;

    public bool IsMultiplier => isMultiplier;

    public bool IsNotForSale => isNotForSale;
}
