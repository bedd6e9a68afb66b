/*
 * Checks tweens on positions, scales and alpha, alone and in sequences. A test starts a tween on
 * an object, steps frames of known length and compares the object's value with the one worked out
 * for that moment. Tweens advance with the host's frames, so nothing moves between steps except
 * when a kill asks for completion. Most frame lengths are 0.25 s, which is exact in binary and
 * allows exact comparisons.
 */
using System.Numerics;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Tweens;

namespace Petalworks.Tests.Platform.Engine;

public sealed class TweenTests : EngineTest
{
    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InSine)]
    [InlineData(Ease.OutSine)]
    public void Every_ease_starts_at_zero_ends_exactly_on_the_target_and_stays_between(Ease ease)
    {
        Assert.Equal((0f, 1f), (Easing.Evaluate(ease, 0f), Easing.Evaluate(ease, 1f)));
        var obj = Create("coin");
        obj.Position = new Vector3(0.1f, 0.2f, 0f);
        var target = new Vector3(3.3f, -7.7f, 0f);
        var tween = Tween.Move(obj, target, 0.7f, ease);
        var xs = new List<float>();
        // The limit of 50 keeps a tween that never ends from hanging the test; normally IsActive
        // stops the loop.
        for (var i = 0; i < 50 && tween.IsActive; i++)
        {
            Host.StepFrames(1, 0.03f);
            xs.Add(obj.Position.X);
        }

        // Exact equality: the last frame must set the target itself, not a rounded interpolation
        // of it.
        Assert.Equal(target, obj.Position);
        Assert.True(tween.IsComplete);
        Assert.All(xs, x => Assert.InRange(x, 0.1f, 3.3f));
        // 0.7 s in frames of 0.03 s is 23.3 frames, so the tween finishes in the 24th.
        Assert.Equal(24, xs.Count);
    }

    [Fact]
    public void A_fade_reaches_children_through_the_draw_alpha()
    {
        var scene = SceneManager.GetActiveScene();
        var view = scene.Create<Petalworks.Platform.Engine.Ui.Panel>("reward", scene.Canvas);
        var icon = scene.Create<Petalworks.Platform.Engine.Ui.Image>("icon", view, i => i.Alpha = 0.5f);
        Tween.Fade(view, 0f, 0.5f, Ease.Linear);
        Host.StepFrames(1, 0.25f);
        // Half way through, the panel's alpha is 0.5, and the icon's own 0.5 multiplied by it
        // gives 0.25. The icon's Alpha is left alone, as the last assertion shows.
        Assert.Equal(0.25f, icon.DrawAlpha);
        Host.StepFrames(1, 0.25f);
        Assert.Equal((0f, 0.5f), (icon.DrawAlpha, icon.Alpha));
    }

    [Fact]
    public void A_jump_hops_above_the_line_and_lands_on_the_target()
    {
        var obj = Create("chest");
        var tween = Tween.Jump(obj, new Vector3(4, 0, 0), jumpPower: 2f, jumps: 2, duration: 1f);
        Host.StepFrames(1, 0.25f);
        // Two hops in 1 s take 0.5 s each, so 0.25 s is the top of the first: a quarter of the way
        // along and at the full jump power of 2.
        Assert.Equal(new Vector3(1, 2, 0), obj.Position);
        Host.StepFrames(1, 0.25f);
        Assert.Equal(2f, obj.Position.X);
        // Between the hops the height comes from the curve, so it is compared to four decimals;
        // the final landing must be exact.
        Assert.Equal(0f, obj.Position.Y, 4);
        Host.StepFrames(2, 0.25f);
        Assert.Equal(new Vector3(4, 0, 0), obj.Position);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_sequence_plays_appended_steps_in_turn_joined_ones_together_and_callbacks_at_their_time()
    {
        var a = Create("a");
        var b = Create("b");
        var sequence = Tween.Sequence(a)
            .Append(Tween.Move(a, new Vector3(1, 0, 0), 0.5f, Ease.Linear))
            .Join(Tween.Scale(b, new Vector3(2, 2, 2), 0.5f, Ease.Linear))
            .AppendInterval(0.25f)
            .AppendCallback(() => Log.Add($"callback@{Time.time}"))
            .Append(Tween.Move(a, new Vector3(1, 1, 0), 0.25f, Ease.Linear));
        sequence.OnComplete(() => Log.Add($"done@{Time.time}"));
        // The joined scale shares the first 0.5 s with the move, so the length is 0.5 + 0.25 +
        // 0.25 = 1.
        Assert.Equal(1f, sequence.Duration);

        Host.StepFrames(1, 0.25f);
        Assert.Equal((new Vector3(0.5f, 0, 0), new Vector3(1.5f, 1.5f, 1.5f)), (a.Position, b.LocalScale));
        Host.StepFrames(2, 0.25f);
        // At 0.75 s the interval has just ended and the callback is due, but the second move has
        // not yet left its start.
        Assert.Equal(new Vector3(1, 0, 0), a.Position);
        Host.StepFrames(2, 0.25f);
        Assert.Equal(new Vector3(1, 1, 0), a.Position);
        // The probes also log their lifecycle calls here; the "@" picks out the two entries with a
        // time. "done" fires in the frame that reaches 1 s, although another frame follows.
        Assert.Equal(["callback@0.75", "done@1"], Log.Where(l => l.Contains('@', StringComparison.Ordinal)));
    }

    [Fact]
    public void Tweens_pause_with_their_inactive_owner_stop_when_killed_and_die_with_it()
    {
        var obj = Create("obj");
        var tween = Tween.Move(obj, new Vector3(10, 0, 0), 1f, Ease.Linear);
        Host.StepFrames(1, 0.25f);
        obj.SetActive(false);
        Host.StepFrames(2, 0.25f);
        obj.SetActive(true);
        Host.StepFrames(1, 0.25f);
        // Two active frames of 0.25 s cover half of the 10 units; the two inactive ones between
        // them add nothing.
        Assert.Equal(5f, obj.Position.X);

        tween.Kill();
        Host.StepFrames(1, 0.25f);
        // A plain kill leaves the object where it was and does not count as completion.
        Assert.Equal((5f, true, false), (obj.Position.X, tween.IsKilled, tween.IsComplete));

        var completed = false;
        // Killing with completion jumps to the end value and runs the callback inside the call,
        // with no frame stepped.
        Tween.Scale(obj, Vector3.Zero, 1f).OnComplete(() => completed = true).Kill(complete: true);
        Assert.Equal((Vector3.Zero, true), (obj.LocalScale, completed));

        var last = Tween.Move(obj, Vector3.Zero, 1f);
        SceneObject.Destroy(obj);
        Host.StepFrames(1, 0.25f);
        Assert.True(last.IsKilled);
    }
}
