/*
 * Checks how long a ParticleEffect reports that it is playing. The 0.5 s effect is looked at after
 * 0.25 s and again after 0.75 s, when just a looping one still runs.
 */
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Platform.Engine;

public sealed class ParticleEffectTests : EngineTest
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_play_ends_after_its_duration_unless_it_loops(bool loop, bool playingAfter)
    {
        var leaves = SceneObject.Instantiate<ParticleEffect>("leaves", null, p =>
        {
            p.Duration = 0.5f;
            p.Loop = loop;
        });
        leaves.Play();
        Host.StepFrames(1, 0.25f);
        Assert.True(leaves.IsPlaying);
        Host.StepFrames(2, 0.25f);
        Assert.Equal(playingAfter, leaves.IsPlaying);

        // Deactivating stops a looping effect as well, which would otherwise never end.
        leaves.SetActive(false);
        Assert.False(leaves.IsPlaying);
    }
}
