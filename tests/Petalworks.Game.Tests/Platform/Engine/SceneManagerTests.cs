/*
 * Checks how scenes are registered, loaded, replaced, added and unloaded. The constructor
 * registers three scenes that share the Build method, and the tests load them by name or build
 * index and step frames until the operation is done. A load moves in two stages at the ends of
 * frames, 0 to 0.5 and then to 1, and the scenes are swapped in the second. Probes made by Build
 * write to the shared Log, which shows the order of their Awake calls.
 */
using System.Collections;
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Platform.Engine;

public sealed class SceneManagerTests : EngineTest
{
    public SceneManagerTests()
    {
        SceneManager.Register("Boot", 0, scene => Build(scene, "boot"));
        SceneManager.Register("Map", 1, scene => Build(scene, "map"));
        SceneManager.Register("Overlay", 2, scene => Build(scene, "overlay"));
    }

    [Fact]
    public void A_single_load_reports_progress_then_replaces_the_scenes_but_keeps_objects_marked_to_stay()
    {
        Load("Boot");
        // Created after the load, so Build's root stays first in the scene and RootObjects[0]
        // below is the object expected to die.
        var kept = SceneManager.GetActiveScene().Create<Probe>("kept", null, p => p.Log = Log);
        SceneObject.DontDestroyOnLoad(kept);
        var boot = SceneManager.GetActiveScene().RootObjects[0];
        (Scene Scene, LoadSceneMode Mode)? loaded = null;
        // Subscribed after "Boot" has loaded, so the captured pair can come only from the load of
        // "Map".
        SceneManager.sceneLoaded += (scene, mode) => loaded = (scene, mode);

        var op = SceneManager.LoadSceneAsync(1);
        Assert.Equal(0f, op.progress);
        Host.StepFrames(1);
        Assert.Equal(0.5f, op.progress);
        Assert.False(op.isDone);
        // At half progress the old scene is still whole; nothing is destroyed until the new one
        // takes over.
        Assert.False(boot.IsDestroyed);

        Host.StepFrames(1);
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.True(boot.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.Equal(("Map", 1), (SceneManager.GetActiveScene().name, SceneManager.GetActiveScene().buildIndex));
        Assert.Equal(("Map", LoadSceneMode.Single), (loaded?.Scene.name, loaded?.Mode));
        // The kept object has left "Boot", but whatever holds it now does not count as a loaded
        // scene.
        Assert.Equal(1, SceneManager.sceneCount);
    }

    [Fact]
    public void The_builder_sets_fields_before_any_awake_runs()
    {
        Load("Boot");
        // The parent wakes before its child, and both already see the label that was assigned
        // after Create returned.
        Assert.Equal(["boot-root:Awake(label=set by builder)", "boot-child:Awake(label=set by builder)"], Log.Where(l => l.Contains("Awake", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_additive_load_keeps_the_active_scene_and_an_unload_destroys_only_its_own_objects()
    {
        Load("Map");
        var map = SceneManager.GetActiveScene();
        Load("Overlay", LoadSceneMode.Additive);
        Assert.Equal(2, SceneManager.sceneCount);
        Assert.Same(map, SceneManager.GetActiveScene());

        var overlayRoot = SceneManager.GetSceneByName("Overlay")!.RootObjects[0];
        var op = SceneManager.UnloadSceneAsync("Overlay");
        // An unload finishes at the end of one frame, where a load takes two.
        Host.StepFrames(1);
        Assert.True(op.isDone);
        Assert.True(overlayRoot.IsDestroyed);
        Assert.False(map.RootObjects[0].IsDestroyed);
        Assert.Null(SceneManager.GetSceneByName("Overlay"));
    }

    [Fact]
    public void A_kept_routine_can_wait_for_the_load_that_destroys_its_scene()
    {
        Load("Boot");
        var loader = SceneManager.GetActiveScene().Create<Probe>("loader");
        SceneObject.DontDestroyOnLoad(loader);
        var seen = new List<float>();
        // The first 0 is read inside StartCoroutine, the second in frame 1 and 0.5 in frame 2. The
        // load then completes at the end of that frame, so the loop exits in frame 3.
        IEnumerator LoadMap()
        {
            var op = SceneManager.LoadSceneAsync("Map");
            while (!op.isDone)
            {
                seen.Add(op.progress);
                yield return null;
            }

            // The operation is already done here, so this shows that waiting on a finished one
            // still lets the routine go on to record 1.
            yield return op;
            seen.Add(op.progress);
        }

        loader.StartCoroutine(LoadMap());
        Host.RunUntil(() => SceneManager.GetActiveScene().name == "Map", 5);
        Host.StepFrames(2);
        // Operations move at the end of frames, so the routine's first frame still sees 0.
        Assert.Equal([0f, 0f, 0.5f, 1f], seen);
        Assert.False(loader.IsDestroyed);
    }

    [Fact]
    public void Unknown_scenes_and_duplicate_registrations_are_refused()
    {
        Assert.Throws<ArgumentException>(() => SceneManager.LoadSceneAsync("Nowhere"));
        // Assert.Throws matches the exact exception type, so an unknown index must give a
        // different error from an unknown name.
        Assert.Throws<ArgumentOutOfRangeException>(() => SceneManager.LoadSceneAsync(9));
        // Name and build index must each be unique: this call reuses the name with a free index,
        // the next one the index with a free name.
        Assert.Throws<ArgumentException>(() => SceneManager.Register("Map", 7, _ => { }));
        Assert.Throws<ArgumentException>(() => SceneManager.Register("Other", 1, _ => { }));
    }

    /// <summary>
    /// Returns once the load is done, so callers can use the new scene at once; five frames are
    /// more than the two a load needs.
    /// </summary>
    private void Load(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var op = SceneManager.LoadSceneAsync(name, mode);
        Host.RunUntil(() => op.isDone, 5);
    }

    /// <summary>
    /// Log and Label are set after Create returns, which works because Awake is held back until the
    /// builder has finished. If Awake ran inside Create, its entry would go to the probe's private
    /// list and show "unset".
    /// </summary>
    private void Build(Scene scene, string prefix)
    {
        var root = scene.Create<LabelledProbe>($"{prefix}-root");
        root.Log = Log;
        root.Label = "set by builder";
        var child = scene.Create<LabelledProbe>($"{prefix}-child", root);
        child.Log = Log;
        child.Label = "set by builder";
    }

    private sealed class LabelledProbe : Probe
    {
        public string Label { get; set; } = "unset";

        protected override void Awake() => Log.Add($"{Name}:Awake(label={Label})");
    }
}
