/*
 * Pins the order and timing of the engine's callbacks, using probes that write "name:Callback"
 * lines to the shared Log. Tests create probes, hook into Awake or Update where something must
 * happen in the middle of a frame, step the host and compare the log. Awake and OnEnable run
 * during creation for an active object, while Start, Update and the end of a destroyed object need
 * a stepped frame. Slices such as Log[4..] skip the creation lines, so adding a probe shifts them.
 */
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Platform.Engine;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void Calls_run_in_engine_order_over_a_whole_life()
    {
        var a = Create("a");
        Host.StepFrames(2);
        a.SetActive(false);
        a.SetActive(true);
        SceneObject.Destroy(a);
        Assert.Equal(["a:Awake", "a:OnEnable"], Log[..2]);
        Host.StepFrames(1);

        // Toggling the active flag calls back at once and does not repeat Start. Destroyed between
        // frames, the object gets no third update, just OnDisable and OnDestroy.
        Assert.Equal(
            ["a:Awake", "a:OnEnable", "a:Start", "a:Update", "a:Update", "a:OnDisable", "a:OnEnable", "a:OnDisable", "a:OnDestroy"],
            Log);
        Assert.True(a.IsDestroyed);
        Assert.DoesNotContain(a, EngineLoop.Objects);
    }

    [Fact]
    public void An_object_created_during_update_starts_and_updates_from_the_next_frame()
    {
        Probe? child = null;
        // The null check creates b once, although a updates in both frames.
        Create("a", p => p.WhenUpdate = self => child ??= Create("b"));
        Host.StepFrames(1);
        Assert.Equal(["a:Awake", "a:OnEnable", "a:Start", "a:Update", "b:Awake", "b:OnEnable"], Log);

        Log.Clear();
        Host.StepFrames(1);
        // Pending starts run ahead of the updates, so b starts before a updates even though a was
        // created first.
        Assert.Equal(["b:Start", "a:Update", "b:Update"], Log);
    }

    [Fact]
    public void An_object_created_in_awake_is_awake_before_its_creator_is_enabled()
    {
        Create("a", p => p.WhenAwake = self => Create("b", parent: self));
        // The child completes both its calls inside the parent's Awake, so the parent's OnEnable
        // comes last.
        Assert.Equal(["a:Awake", "b:Awake", "b:OnEnable", "a:OnEnable"], Log);
    }

    [Fact]
    public void Disabled_before_start_starts_only_once_enabled_again()
    {
        var a = Create("a");
        a.SetActive(false);
        Host.StepFrames(3);
        Assert.Equal(["a:Awake", "a:OnEnable", "a:OnDisable"], Log);

        // The pending Start survives the pause: OnEnable runs a second time, then Start runs for
        // the first time.
        a.SetActive(true);
        Host.StepFrames(1);
        Assert.Equal(["a:OnEnable", "a:Start", "a:Update"], Log[3..]);
    }

    [Fact]
    public void Destroyed_in_the_frame_it_was_created_never_starts_or_updates()
    {
        Create("a", p => p.WhenUpdate = self =>
        {
            // Limits the creation to a single frame, so the log holds one life of b.
            if (self.Updates == 1)
            {
                Destroy(Create("b"));
            }
        });
        Host.StepFrames(2);
        Assert.Equal(["b:Awake", "b:OnEnable", "b:OnDisable", "b:OnDestroy"], Log.Where(l => l.StartsWith("b:", StringComparison.Ordinal)));
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_takes_the_children()
    {
        // Declared ahead because the killer must be created, and so updated, before its victim;
        // the variable is filled before the first frame runs.
        Probe parent = null!;
        Create("killer", p => p.WhenUpdate = self => Destroy(parent));
        parent = Create("p");
        var child = Create("c", parent: parent);
        Host.StepFrames(1);

        // The whole branch is disabled first and then destroyed, parent before child in both
        // passes.
        Assert.Equal(
            ["p:OnDisable", "c:OnDisable", "p:OnDestroy", "c:OnDestroy"],
            Log.Where(l => l.Contains("Disable", StringComparison.Ordinal) || l.Contains("Destroy", StringComparison.Ordinal)));
        Assert.True(child.IsDestroyed);
        // Once marked, the parent and its child are skipped for the rest of the frame, although
        // they were created before it began.
        Assert.Equal(0, parent.Updates);
        Assert.Equal(0, child.Updates);
    }

    [Fact]
    public void Under_an_inactive_parent_awake_waits_until_the_parent_is_activated()
    {
        // Setup runs before Awake, so an object switched off there has no callbacks yet.
        var parent = Create("p", p => p.SetActive(false));
        var child = Create("c", parent: parent);
        Host.StepFrames(1);
        Assert.Empty(Log);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);

        parent.SetActive(true);
        Assert.Equal(["p:Awake", "p:OnEnable", "c:Awake", "c:OnEnable"], Log);

        // An object that was never awake gets no OnDestroy either.
        Destroy(Create("never", parent: Create("off", p => p.SetActive(false))));
        Host.StepFrames(1);
        Assert.DoesNotContain("never:OnDestroy", Log);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_but_keeps_their_own_flag()
    {
        var parent = Create("p");
        var child = Create("c", parent: parent);
        parent.SetActive(false);

        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        Assert.Equal(["p:OnDisable", "c:OnDisable"], Log[4..]);

        // Its own flag is still on, so leaving the inactive parent is enough to enable the child
        // again.
        child.SetParent(null);
        Assert.True(child.ActiveInHierarchy);
        Assert.Equal("c:OnEnable", Log[^1]);
    }

    [Fact]
    public void Pause_and_quit_reach_every_active_object()
    {
        Create("a");
        Create("off", p => p.SetActive(false));
        Host.Pause();
        Host.Resume();
        Host.Quit();
        Assert.Equal(["a:Pause(True)", "a:Pause(False)", "a:Quit"], Log.Where(l => !l.Contains("Awake", StringComparison.Ordinal) && !l.Contains("Enable", StringComparison.Ordinal)));
    }

    [Fact]
    public void World_position_follows_the_parent_scale_and_survives_reparenting()
    {
        var parent = Create("p");
        parent.LocalPosition = new(10, 0, 0);
        parent.LocalScale = new(2, 2, 1);
        var child = Create("c", parent: parent);
        child.LocalPosition = new(1, 1, 0);
        // The child's offset is scaled by its parent: 10 + 2 × 1 = 12 and 0 + 2 × 1 = 2.
        Assert.Equal(new(12, 2, 0), child.Position);

        child.SetParent(null);
        // The world position is kept, so the local one has to absorb the old parent's offset and
        // scale.
        Assert.Equal(new(12, 2, 0), child.Position);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent));
    }

    [Theory]
    [InlineData(false, "c1,c3")]
    [InlineData(true, "c1,c2,c3")]
    public void Children_of_a_type_are_found_in_child_order(bool includeInactive, string expected)
    {
        var pool = Create("pool");
        Create("c1", parent: pool);
        Create("c2", p => p.SetActive(false), pool);
        // c3 sits one level deeper, so the search must go through the whole branch and not just
        // the direct children.
        Create("c3", parent: Create("group", parent: pool));
        var found = new List<Probe>();
        pool.FindInChildren(found, includeInactive);
        // The name filter drops "group", which is a probe too.
        Assert.Equal(expected, string.Join(',', found.Where(p => p.Name.StartsWith('c')).Select(p => p.Name)));
        Assert.Same(pool, SceneObject.FindObjectOfType<Probe>());
    }

    private static void Destroy(SceneObject obj) => SceneObject.Destroy(obj);
}
