using Petalworks.Ui.Audio;

namespace Petalworks.Ui.Effects;

/// <summary>The effects the rest of the game asks for; each does nothing while the effector is missing, except that
/// hard currency is still added.</summary>
public sealed partial class VFXEffector
{
    /// <summary>Coins burst at the touch point and fly to the soft-currency counter.</summary>
    public static void CoinEffect()
    {
        if (Take(fx => fx.retrieveCoinsUiEffects) is ({ } fx, { } effect))
        {
            fx.StartCoroutine(fx.CoinFlight(effect));
        }
    }

    /// <summary>A number of coin bursts, one every 0.3 s.</summary>
    public static void CoinEffectCounted(int count)
    {
        if (Ready is { } fx)
        {
            fx.StartCoroutine(fx.Counted(count));
        }
    }

    public static void SpendCashUiEffect() => RunPlain(fx => fx.spendCashUiEffects);

    /// <summary>The hard-currency spend burst; its sound plays even when no burst is free.</summary>
    public static void SpendHardCashUiEffect()
    {
        if (Ready is not null)
        {
            AudioController.BuyWithHardButton();
            RunPlain(fx => fx.spendHardCashUiEffects);
        }
    }

    public static void ManagerActivateSkillEffect() => RunPlain(fx => fx.skillActivateGameEffects);

    /// <summary>A prize flies from the show point to the hard-currency counter and is added when it arrives.</summary>
    public static void HardEffect(int hardCount)
    {
        if (Take(fx => fx.retrieveHardCashUiEffects) is ({ } fx, { } effect))
        {
            var credit = new HardCredit(hardCount);
            fx.pendingCredits.Add(credit);
            fx.StartCoroutine(fx.Flight(effect, fx.effectShowPos, fx.topMenuHardTargetPos, credit));
        }
        else
        {
            AddHardCash(hardCount);
        }
    }

    /// <summary>A bought pack is added at once, then flies from the touch point to the counter.</summary>
    public static void HardBuyEffect(int hardCount)
    {
        AddHardCash(hardCount);
        if (Take(fx => fx.retrieveHardCashUiEffects) is ({ } fx, { } effect))
        {
            fx.StartCoroutine(fx.Flight(effect, fx.TouchPoint, fx.topMenuHardTargetPos, null));
        }
    }

    /// <summary>Battle-pass points fly from the show point to the bottom menu; the caller adds them.</summary>
    public static void BattlePassPointEffect()
    {
        if (Take(fx => fx.battlePassPointsEffects) is ({ } fx, { } effect))
        {
            fx.StartCoroutine(fx.Flight(effect, fx.effectShowPos, fx.botMenuPointsTargetPos, null));
        }
    }

    private static void RunPlain(Func<VFXEffector, List<PooledEffect>> pool)
    {
        if (Take(pool) is ({ } fx, { } effect))
        {
            fx.StartCoroutine(fx.Plain(effect));
        }
    }

    /// <summary>The running effector and the first hidden effect of one of its pools, or null when either is missing.</summary>
    private static (VFXEffector Fx, PooledEffect Effect)? Take(Func<VFXEffector, List<PooledEffect>> pool) =>
        Ready is { } fx && pool(fx).Find(e => !e.ActiveSelf && !e.IsDestroyed) is { } effect ? (fx, effect) : null;
}
