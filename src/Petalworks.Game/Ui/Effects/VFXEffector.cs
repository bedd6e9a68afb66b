using System.Collections;
using System.Numerics;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;

namespace Petalworks.Ui.Effects;

/// <summary>
/// Plays pooled particle effects at the touch point or a fixed point. Hard currency is added when its flying
/// effect reaches the counter; it is added at once when no effect is free, so a prize is never lost.
/// </summary>
public sealed partial class VFXEffector : SceneObject
{
    // A flying effect is shown for a moment before it sets off, then takes this long to reach its counter.
    private const float TargetDelay = 0.35f;
    private const float FlightSeconds = 0.35f;
    private const float HardLinger = 0.65f;
    private const float CoinLinger = 3f;
    private const float CountedInterval = 0.3f;

    public Camera? mainCamera;

    /// <summary>Click effects; the game asks for none.</summary>
    public List<PooledEffect> clickUiEffects = [];
    public List<PooledEffect> retrieveCoinsUiEffects = [];
    public List<PooledEffect> battlePassPointsEffects = [];
    public Vector3 botMenuPointsTargetPos;
    public Vector3 topMenuCoinsTargetPos;
    public List<PooledEffect> retrieveHardCashUiEffects = [];
    public Vector3 effectShowPos;
    public Vector3 topMenuHardTargetPos;
    public List<PooledEffect> spendCashUiEffects = [];
    public List<PooledEffect> spendHardCashUiEffects = [];
    public List<PooledEffect> skillActivateGameEffects = [];

    // Amounts shown in flight and not yet added; paid at once if the flight cannot finish.
    private readonly List<HardCredit> pendingCredits = [];

    /// <summary>The started effector, or null while none is.</summary>
    public static VFXEffector? Instance { get; private set; }

    /// <summary>The pointer's screen position on the world plane at depth 0; the show point without a camera.</summary>
    public Vector3 TouchPoint => mainCamera?.ScreenToWorld(PointerInput.Position) ?? effectShowPos;

    /// <summary>The instance while it can run sequences.</summary>
    private static VFXEffector? Ready => Instance is { Live: true } fx ? fx : null;

    /// <inheritdoc/>
    protected override void Start()
    {
        mainCamera ??= Camera.Main;
        Instance = this;
    }

    /// <inheritdoc/>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SettleCredits();
        }
    }

    /// <inheritdoc/>
    protected override void OnApplicationQuit() => SettleCredits();

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        SettleCredits();
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    private static void AddHardCash(int hardCount) => PlayerData.HardCash += hardCount;

    private IEnumerator Plain(PooledEffect effect)
    {
        effect.Show(TouchPoint);
        effect.Play();
        yield return new WaitForSeconds(effect.duration);
        effect.Hide();
    }

    private IEnumerator CoinFlight(PooledEffect effect)
    {
        effect.Show(TouchPoint);
        effect.Play();
        yield return new WaitForSeconds(TargetDelay);
        effect.FlyTo(topMenuCoinsTargetPos, FlightSeconds);
        yield return new WaitForSeconds(CoinLinger);
        effect.Hide();
    }

    private IEnumerator Flight(PooledEffect effect, Vector3 from, Vector3 to, HardCredit? credit)
    {
        effect.Show(from);
        effect.Play();
        yield return new WaitForSeconds(TargetDelay);
        effect.FlyTo(to, FlightSeconds);
        yield return new WaitForSeconds(FlightSeconds);
        Pay(credit);
        yield return new WaitForSeconds(HardLinger);
        effect.Hide();
    }

    private IEnumerator Counted(int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return new WaitForSeconds(CountedInterval);
            CoinEffect();
        }
    }

    private void Pay(HardCredit? credit)
    {
        if (credit is not null && pendingCredits.Remove(credit))
        {
            AddHardCash(credit.Amount);
        }
    }

    private void SettleCredits()
    {
        while (pendingCredits.Count > 0)
        {
            Pay(pendingCredits[0]);
        }
    }
}
