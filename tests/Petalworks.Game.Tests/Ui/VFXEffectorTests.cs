/*
 * Drives the static effect requests of VFXEffector on a stepped clock and checks where effects
 * appear, when they move and vanish, and when hard currency reaches PlayerData. The constructor
 * builds a Stage, a camera, a centred pointer and an effector with small pools; xUnit runs it anew
 * for each test case. Tests then make requests, step time and compare positions, activity, cash
 * and recorded sounds.
 */
using System.Numerics;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;
using Petalworks.Ui.Effects;

namespace Petalworks.Tests.Ui;

public sealed class VFXEffectorTests : IDisposable
{
    /// <summary>
    /// These four points and the touch point all differ, so a position check shows which one an
    /// effect used.
    /// </summary>
    private static readonly Vector3 ShowPos = new(0f, 1f, 0f);
    private static readonly Vector3 HardCounter = new(4f, 9f, 0f);
    private static readonly Vector3 CoinCounter = new(-4f, 9f, 0f);
    private static readonly Vector3 PointsMenu = new(0f, -9f, 0f);

    private readonly Stage stage = new();
    private readonly VFXEffector fx;

    public VFXEffectorTests()
    {
        // The camera looks at (2, 3); the pointer rests at the screen centre, so the touch point is (2, 3, 0).
        Stage.Create<Camera>("camera", c => c.Position = new Vector3(2f, 3f, -10f));
        PointerInput.MoveTo(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        fx = Stage.Create<VFXEffector>("fx", f =>
        {
            f.effectShowPos = ShowPos;
            f.topMenuHardTargetPos = HardCounter;
            f.topMenuCoinsTargetPos = CoinCounter;
            f.botMenuPointsTargetPos = PointsMenu;
            // Pool sizes shape the tests: two here leave a third prize without an effect, three
            // coins cover a count of three, and the pools of one are full after a single request.
            f.retrieveHardCashUiEffects = Pool("hard", 2);
            f.retrieveCoinsUiEffects = Pool("coin", 3);
            f.battlePassPointsEffects = Pool("points", 1);
            f.spendCashUiEffects = Pool("spend", 1, duration: 0.5f);
            f.spendHardCashUiEffects = Pool("spendHard", 1, duration: 0.8f);
            f.skillActivateGameEffects = Pool("skill", 1, duration: 1.2f);
        });
        // One frame runs before the test body, so the objects above have started when the first
        // request comes.
        stage.Host.StepFrames(1);
    }

    private static Vector3 TouchPoint => new(2f, 3f, 0f);

    [Fact]
    public void Three_prizes_with_two_effects_add_all_three_and_animate_two_crediting_each_on_arrival()
    {
        VFXEffector.HardEffect(5);
        VFXEffector.HardEffect(7);
        VFXEffector.HardEffect(11);

        // The prizes 5 and 7 take the two effects and wait for arrival; 11 finds none free and is
        // added at once.
        Assert.Equal(11, PlayerData.HardCash);
        Assert.All(fx.retrieveHardCashUiEffects, e => Assert.Equal((true, ShowPos), (e.ActiveSelf, e.Position)));

        stage.Host.StepSeconds(0.3f);
        Assert.Equal(11, PlayerData.HardCash);
        Assert.All(fx.retrieveHardCashUiEffects, e => Assert.Equal(ShowPos, e.Position));

        // At 0.66 s the effects have left the start but nothing is credited; by 0.73 s they have
        // landed and 5 + 7 brings the total from 11 to 23.
        stage.Host.StepSeconds(0.36f);
        Assert.Equal(11, PlayerData.HardCash);
        Assert.All(fx.retrieveHardCashUiEffects, e => Assert.NotEqual(HardCounter, e.Position));
        stage.Host.StepSeconds(0.07f);
        Assert.Equal(23, PlayerData.HardCash);
        Assert.All(fx.retrieveHardCashUiEffects, e => Assert.Equal(HardCounter, e.Position));

        // Landed effects stay visible for a while: still shown at 1.28 s, gone by 1.38 s, with no
        // further credit.
        stage.Host.StepSeconds(0.55f);
        Assert.All(fx.retrieveHardCashUiEffects, e => Assert.True(e.ActiveSelf));
        stage.Host.StepSeconds(0.1f);
        Assert.All(fx.retrieveHardCashUiEffects, e => Assert.False(e.ActiveSelf));
        Assert.Equal(23, PlayerData.HardCash);
    }

    [Theory]
    [InlineData(nameof(VFXEffector.HardBuyEffect), 100)]
    [InlineData(nameof(VFXEffector.BattlePassPointEffect), 0)]
    public void A_bought_pack_is_added_at_once_and_battle_pass_points_not_at_all_while_their_effects_fly(string request, int added)
    {
        var (pool, from, to) = request == nameof(VFXEffector.HardBuyEffect)
            ? (fx.retrieveHardCashUiEffects, TouchPoint, HardCounter)
            : (fx.battlePassPointsEffects, ShowPos, PointsMenu);

        // The expected amount also picks the request: above 0 it is the size of the pack, 0 means
        // battle pass points.
        if (added > 0)
        {
            VFXEffector.HardBuyEffect(added);
        }
        else
        {
            VFXEffector.BattlePassPointEffect();
        }

        Assert.Equal(added, PlayerData.HardCash);
        Assert.Equal(from, pool[0].Position);
        stage.Host.StepSeconds(0.75f);
        Assert.Equal(to, pool[0].Position);
        stage.Host.StepSeconds(1f);
        Assert.False(pool[0].ActiveSelf);
        // Checked again after the landing, because a credit on arrival would make the pack count
        // twice.
        Assert.Equal(added, PlayerData.HardCash);
    }

    [Fact]
    public void Coins_burst_at_the_touch_point_set_off_after_a_moment_and_vanish_three_seconds_later()
    {
        VFXEffector.CoinEffect();
        var coin = fx.retrieveCoinsUiEffects[0];

        Assert.Equal((true, true, TouchPoint), (coin.ActiveSelf, coin.IsPlaying, coin.Position));
        stage.Host.StepSeconds(0.3f);
        // The coin has no target while it bursts; it gets the counter as its target between 0.3
        // and 0.4 s.
        Assert.Null(coin.Target);
        stage.Host.StepSeconds(0.1f);
        Assert.Equal(CoinCounter, coin.Target);

        // Steps to 3.3 s and then 3.4 s in all, which is three seconds after the coin set off.
        stage.Host.StepSeconds(2.9f);
        Assert.True(coin.ActiveSelf);
        stage.Host.StepSeconds(0.1f);
        Assert.False(coin.ActiveSelf);
    }

    [Fact]
    public void Counted_coins_come_one_every_three_tenths_of_a_second()
    {
        VFXEffector.CoinEffectCounted(3);

        var shown = new List<int>();
        for (var step = 0; step < 10; step++)
        {
            // Counted before each step, so entry i is the state at i tenths of a second: the first
            // coin shows at 0.3 s, not at once, and the others at 0.6 and 0.9 s.
            shown.Add(fx.retrieveCoinsUiEffects.Count(e => e.ActiveSelf));
            stage.Host.StepSeconds(0.1f);
        }

        Assert.Equal([0, 0, 0, 1, 1, 1, 2, 2, 2, 3], shown);
    }

    /// <summary>
    /// The durations must match those given to the pools in the constructor.
    /// </summary>
    public static TheoryData<string, float> PlainEffects => new()
    {
        { nameof(VFXEffector.SpendCashUiEffect), 0.5f },
        { nameof(VFXEffector.SpendHardCashUiEffect), 0.8f },
        { nameof(VFXEffector.ManagerActivateSkillEffect), 1.2f },
    };

    [Theory]
    [MemberData(nameof(PlainEffects))]
    public void A_plain_effect_plays_at_the_touch_point_for_its_own_duration_and_a_full_pool_drops_the_next(string request, float duration)
    {
        Request(request);
        Request(request);

        // Looks through the effects of all pools, so it proves both that the second request was
        // dropped and that no other pool answered.
        var effect = Assert.Single(fx.Scene.RootObjects.OfType<PooledEffect>(), e => e.ActiveSelf);
        Assert.Equal(TouchPoint, effect.Position);
        // Checks 0.05 s on either side of the duration: at 0.45 s and 0.55 s for an effect of 0.5
        // s.
        stage.Host.StepSeconds(duration - 0.05f);
        Assert.True(effect.ActiveSelf);
        stage.Host.StepSeconds(0.1f);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void Spending_hard_currency_sounds_even_when_no_effect_is_free()
    {
        Stage.CreateAudio();

        VFXEffector.SpendHardCashUiEffect();
        VFXEffector.SpendHardCashUiEffect();

        // The pool holds one effect, so the second sound comes from a request that showed nothing.
        Assert.Equal(["minusHardCash", "minusHardCash"], stage.Audio.OneShots);
    }

    [Fact]
    public void A_prize_still_in_flight_when_the_effector_goes_away_is_added_at_once()
    {
        VFXEffector.HardEffect(9);
        // At 0.2 s the prize is far from landing, so the 9 found below can only come from the
        // effector's removal.
        stage.Host.StepSeconds(0.2f);

        SceneObject.Destroy(fx);
        stage.Host.StepFrames(1);

        Assert.Equal(9, PlayerData.HardCash);
        Assert.Null(VFXEffector.Instance);
    }

    [Fact]
    public void A_prize_in_flight_is_added_when_the_game_goes_to_the_background_and_not_again_on_arrival()
    {
        VFXEffector.HardEffect(9);
        stage.Host.Pause();
        Assert.Equal(9, PlayerData.HardCash);

        stage.Host.Resume();
        // Two seconds are well past the landing time; a second credit would make 18.
        stage.Host.StepSeconds(2f);
        Assert.Equal(9, PlayerData.HardCash);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_an_effector_only_hard_currency_is_still_added(bool destroyedThisFrame)
    {
        SceneObject.Destroy(fx);
        // Without this frame the requests come in the same frame as Destroy, and the effector must
        // already count as gone.
        if (!destroyedThisFrame)
        {
            stage.Host.StepFrames(1);
        }

        // With a controller present, the empty sound list below is due to the missing effector and
        // not to missing audio.
        Stage.CreateAudio();
        VFXEffector.HardEffect(3);
        VFXEffector.HardBuyEffect(4);
        VFXEffector.SpendHardCashUiEffect();
        VFXEffector.CoinEffect();
        VFXEffector.CoinEffectCounted(2);
        VFXEffector.BattlePassPointEffect();
        VFXEffector.SpendCashUiEffect();
        VFXEffector.ManagerActivateSkillEffect();
        stage.Host.StepSeconds(1f);

        // The two hard currency requests give 3 + 4; the spend request only concerns the effect
        // and takes nothing off.
        Assert.Equal(7, PlayerData.HardCash);
        Assert.Empty(stage.Audio.OneShots);
        Assert.DoesNotContain(fx.Scene.RootObjects.OfType<PooledEffect>(), e => e.ActiveSelf);
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Makes a pool of the given size with each effect hidden, since a visible one counts as in
    /// use.
    /// </summary>
    private static List<PooledEffect> Pool(string name, int size, float duration = 1f) =>
        [.. Enumerable.Range(0, size).Select(i => Stage.Create<PooledEffect>($"{name}{i}", e =>
        {
            e.duration = duration;
            e.SetActive(false);
        }))];

    /// <summary>
    /// Finds the parameterless static method by name, so theory rows can name it with nameof; a
    /// request that takes an argument is not found and throws.
    /// </summary>
    private static void Request(string name) => typeof(VFXEffector).GetMethod(name, Type.EmptyTypes)!.Invoke(null, null);
}
