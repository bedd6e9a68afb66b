/*
 * Gives each game event a static call that reads a clip name from the live controller's public
 * fields and passes it to PlayEffect or PlayMusic. The name is read at call time, so a changed
 * field counts from the next call. Without a controller, Instance?. yields null, which both
 * methods drop, so callers need no check of their own.
 */
namespace Petalworks.Ui.Audio;

/// <summary>The named sounds that the rest of the game asks for.</summary>
public sealed partial class AudioController
{
    public static void CommonButton() => PlayEffect(Instance?.commonButton);

    /// <summary>The button sound, only when asked to play it.</summary>
    public static void PlayCommonButton(bool play)
    {
        if (play)
        {
            CommonButton();
        }
    }

    public static void PlayCommonButton() => CommonButton();

    public static void BuyOrUpgradeButton() => PlayEffect(Instance?.buyOrUpgradeButton);

    /// <summary>
    /// Plays the minusHardCash clip; VFXEffector.SpendHardCashUiEffect calls this before it looks
    /// for a free burst.
    /// </summary>
    public static void BuyWithHardButton() => PlayEffect(Instance?.minusHardCash);

    public static void NotEnoughHardCash() => PlayEffect(Instance?.notEnoughHardCash);

    public static void SoftCashIncome() => PlayEffect(Instance?.softCashIncome);

    public static void OfflineIncomePopup() => PlayEffect(Instance?.offlineIncomePopup);

    public static void Achieved() => PlayEffect(Instance?.achieved);

    public static void ManagerMerge() => PlayEffect(Instance?.managerMerge);

    public static void SetManager() => PlayEffect(Instance?.managerSet);

    public static void ManagerRemove() => PlayEffect(Instance?.managerRemove);

    public static void ManagerSkill() => PlayEffect(Instance?.managerSkill);

    public static void ChestAppear() => PlayEffect(Instance?.chestAppear);

    public static void ChestShining() => PlayEffect(Instance?.chestShining);

    public static void ChestKeyOpening() => PlayEffect(Instance?.chestKeyOpening);

    public static void IngredientsAppear() => PlayEffect(Instance?.ingredientsAppear);

    public static void SpinTick() => PlayEffect(Instance?.spinTick);

    /// <summary>
    /// With music switched off, the request is still kept in wantedMusic, and MusicOn(true) starts
    /// it later.
    /// </summary>
    public static void CommonMusic() => PlayMusic(Instance?.commonMusic);

    public static void BoostedMusic() => PlayMusic(Instance?.boostedMusic);
}
