/*
 * Keeps the four booster modifiers of the location as fields, refreshed together from
 * BoosterModifiers. RecalculateModifiers stores them, raises the events and picks the music from
 * their sum.
 */
using Petalworks.Core.Services;

namespace Petalworks.Core.GameLoop;

public partial class GameManager
{
    /// <summary>The four modifiers sum to this when nothing runs.</summary>
    private const float NeutralModifierSum = 4f;

    public event Action? OnBoostersValuesChangeEvent;

    public event Action<float>? OnCashMultiplierChangeArchEvent;

    /// <summary>Clears boosters whose time is over.</summary>
    public void CheckBoosters() => BoosterModifiers.CheckBoosters?.Invoke();

    public void RefreshBoosters() => RecalculateModifiers();

    /// <summary>The player has seen the new booster.</summary>
    public void DisableBoosterNotif() => Persistence.Records.PlayerData.NewBoosterNotification = false;

    public void RecalculateModifiers()
    {
        cashModifier = BoosterModifiers.Get(ModifierKind.Cash);
        // Raised before the other three modifiers are read, so a handler still finds their
        // previous values; OnBoostersValuesChangeEvent below comes after all four are stored.
        OnCashMultiplierChangeArchEvent?.Invoke(cashModifier);
        capacityModifier = BoosterModifiers.Get(ModifierKind.Capacity);
        wSpeedModifier = BoosterModifiers.Get(ModifierKind.WorkSpeed);
        mSpeedModifier = BoosterModifiers.Get(ModifierKind.MoveSpeed);
        OnBoostersValuesChangeEvent?.Invoke();
        // Four modifiers of 1 give 4, which is not above the threshold; a cash modifier of 2 gives
        // 5 and starts the boosted music.
        var boosted = cashModifier + capacityModifier + wSpeedModifier + mSpeedModifier > NeutralModifierSum;
        GameFeedback.Play(boosted ? GameCue.BoostedMusic : GameCue.NormalMusic);
    }
}
