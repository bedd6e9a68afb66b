namespace Petalworks.Desktop.Audio;

/// <summary>The names the game's audio controller asks for, exactly as its clip fields are called.</summary>
internal static class ClipNames
{
    public const string CommonButton = "commonButton";
    public const string CommonMusic = "commonMusic";
    public const string ManagerRemove = "managerRemove";
    public const string ManagerSkill = "managerSkill";
    public const string MinusHardCash = "minusHardCash";
    public const string OfflineIncomePopup = "offlineIncomePopup";
    public const string BuyOrUpgradeButton = "buyOrUpgradeButton";
    public const string BoostedMusic = "boostedMusic";
    public const string ManagerMerge = "managerMerge";
    public const string ManagerSet = "managerSet";
    public const string SoftCashIncome = "softCashIncome";
    public const string NotEnoughHardCash = "notEnoughHardCash";
    public const string Achieved = "achieved";
    public const string ChestAppear = "chestAppear";
    public const string ChestShining = "chestShining";
    public const string ChestKeyOpening = "chestKeyOpening";
    public const string IngredientsAppear = "ingredientsAppear";
    public const string SpinTick = "spinTick";

    /// <summary>The two looping tracks; every other name is a one-shot effect.</summary>
    public static IReadOnlyList<string> Music { get; } = [CommonMusic, BoostedMusic];
}
