/*
 * Plays one small game scene from end to end: scene loading, tapping, a coroutine, an animator and
 * a label working together. The builder wires the label into the gardener, a tap starts Trip, and
 * Trip walks out, waits, raises the counter and walks home while Walk drives the animator. The
 * test observes this only from outside, by stepping frames until the text or the animator state
 * changes.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Tests.Platform.Engine;

public sealed class ScenarioTests : EngineTest
{
    [Fact]
    public void A_tapped_figure_walks_works_and_reports_on_its_label_then_idles()
    {
        SceneManager.Register("Garden", 0, scene =>
        {
            scene.Create<Camera>("camera", null, c => c.OrthographicSize = 5f);
            var counter = scene.Create<Label>("counter", scene.Canvas, l => l.Rect = new UiRect(0, 0, 300, 80));
            scene.Create<Gardener>("gardener", null, g =>
            {
                g.Counter = counter;
                g.HitBox = new HitBox(new Vector2(1f, 2f));
            });
        });
        SceneManager.LoadSceneAsync("Garden");
        // The load needs two frames to finish; before that the active scene would not hold the
        // gardener.
        Host.StepFrames(2);
        var gardener = SceneManager.GetActiveScene().FindFirst<Gardener>()!;
        var counter = SceneManager.GetActiveScene().FindFirst<Label>()!;

        Host.Tap(gardener);
        Host.RunUntil(() => counter.Text == "10", maxFrames: 300);
        // Trip writes the counter and enters the walk home in the same step, so the animator is
        // already back in "Move" when the text is seen.
        Assert.Equal("Move", gardener.Animator.CurrentState);
        Host.RunUntil(() => gardener.Animator.CurrentState == "Idle", maxFrames: 300);
        Assert.Equal(Vector3.Zero, gardener.Position);

        // A tap while it walks does nothing; a second trip doubles the count.
        Host.Tap(gardener);
        Host.StepFrames(5);
        Host.Tap(HeadlessHost.ScreenPointOf(gardener));
        Host.RunUntil(() => counter.Text == "20", maxFrames: 300);
        // Leaves time for a stray overlapping trip to add its ten and show up in the counter.
        Host.StepFrames(60);
        Assert.Equal("20", counter.Text);
    }

    private sealed class Gardener : SceneObject
    {
        private readonly WaitForSeconds work = new(0.5f);
        /// <summary>
        /// Set for the whole trip, including the pause at the far end, so that two trips cannot
        /// move the figure at once.
        /// </summary>
        private bool busy;
        private int grown;

        public Label Counter { get; set; } = null!;

        public Animator Animator { get; private set; } = null!;

        protected override void Awake()
        {
            Animator = Scene.Create<Animator>("animator", this);
            // Leaving from any state lets the walk start whatever state the animator is in; the
            // way back to "Idle" leads from "Move" alone.
            Animator.AddBoolTransition(Animator.AnyState, "Move", "Move", true);
            Animator.AddBoolTransition("Move", "Idle", "Move", false);
        }

        protected override void OnTap(PointerEvent e)
        {
            if (!busy)
            {
                StartCoroutine(Trip());
            }
        }

        private IEnumerator Trip()
        {
            busy = true;
            yield return Walk(new Vector3(3, 0, 0));
            yield return work;
            grown += 10;
            Counter.Text = grown.ToString(CultureInfo.InvariantCulture);
            yield return Walk(Vector3.Zero);
            busy = false;
        }

        private IEnumerator Walk(Vector3 to)
        {
            Animator.SetBool("Move", true);
            // The loop ends on exact equality, so it relies on MoveTowards landing on the target
            // itself. At 6 units per second the 3 units take about half a second.
            while (Position != to)
            {
                Position = Mathf.MoveTowards(Position, to, 6f * Time.deltaTime);
                yield return null;
            }

            Animator.SetBool("Move", false);
        }
    }
}
