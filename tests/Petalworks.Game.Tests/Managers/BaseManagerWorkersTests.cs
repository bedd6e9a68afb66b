/*
 * Checks when a manager slot starts the figures of its stage. CountingWorker stands in for a real
 * figure and only notes the engine time of each StartWork call. Figures must be handed over with
 * SetupWorkers for the slot to treat them as its own; the tests then place a manager or report a
 * figure as idle and look at the noted times.
 */
using Petalworks.Core.Workers;
using Petalworks.Managers;
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Managers;

public sealed class BaseManagerWorkersTests
{
    [Fact]
    public void A_manager_starts_the_stage_figures_one_after_another_a_fifth_of_a_second_apart()
    {
        using var f = new SlotFixture();
        var workers = Figures(3);
        f.Slot.SetupWorkers(workers);
        Assert.All(workers, w => Assert.Empty(w.Starts));

        f.Place(ManagerSkill.Work);
        f.Host.StepSeconds(1);

        // Single also proves that no figure was started twice within the second.
        var starts = workers.Select(w => Assert.Single(w.Starts)).ToList();
        Assert.Equal(0.2, starts[1] - starts[0], 1);
        Assert.Equal(0.2, starts[2] - starts[1], 1);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void An_idle_figure_is_restarted_only_by_the_manager_of_its_own_stage(bool hasManager, bool ownFigure, int starts)
    {
        using var f = new SlotFixture();
        var own = Figures(1);
        f.Slot.SetupWorkers(own);
        if (hasManager)
        {
            f.Place(ManagerSkill.Speed);
            f.Host.StepFrames(1);
        }

        var figure = ownFigure ? own[0] : Figures(1)[0];
        // Placing the manager can already start its own figure, so only starts added after this
        // point are counted.
        var before = figure.Starts.Count;
        f.Slot.WorkerIsNotWorking(figure);

        Assert.Equal(starts, figure.Starts.Count - before);
    }

    private static List<CountingWorker> Figures(int count) =>
        [.. Enumerable.Range(0, count).Select(i => SceneManager.GetActiveScene().Create<CountingWorker>("Figure " + i.ToString(System.Globalization.CultureInfo.InvariantCulture)))];

    private sealed class CountingWorker : BaseWorker
    {
        public List<double> Starts { get; } = [];

        public override void StartWork() => Starts.Add(Time.timeAsDouble);

        /// <summary>
        /// Arriving and working do nothing, so a figure records starts without walking or
        /// producing.
        /// </summary>
        protected override void OnArrive()
        {
        }

        protected override void Work()
        {
        }
    }
}
