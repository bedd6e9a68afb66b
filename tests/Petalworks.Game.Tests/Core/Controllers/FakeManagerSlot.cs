/*
 * Stands in for a stage's manager with answers fixed by the constructor. Only Active and the
 * recorded restart requests change later; the setup and saving methods do nothing.
 */
using Petalworks.Core.Controllers;
using Petalworks.Core.Workers;
using Petalworks.Managers;

namespace Petalworks.Tests.Core.Controllers;

/// <summary>A manager slot with a fixed skill and factor, and a fixed offline estimate per second.</summary>
public sealed class FakeManagerSlot(ManagerSkill skill = ManagerSkill.NONE, double factor = 1, bool running = false, double perSecond = 0) : IManagerSlot
{
    /// <summary>
    /// Starts active when there is a skill or an income to report, so a slot made with the defaults
    /// counts as empty.
    /// </summary>
    public bool Active { get; set; } = skill != ManagerSkill.NONE || perSecond > 0;

    public ManagerSkill SkillType => skill;

    public bool SkillActivated => running;

    public List<BaseWorker> RestartRequests { get; } = [];

    /// <summary>
    /// Work shortens a time, so it divides: with factor 2, a value of 4 becomes 2, while other
    /// skills make it 8. Neither Active nor SkillActivated is consulted here.
    /// </summary>
    public double CalculateSkillBonus(double value) => skill == ManagerSkill.Work ? value / factor : value * factor;

    public void SetupWorkers(IReadOnlyList<BaseWorker> workers)
    {
    }

    /// <summary>
    /// The request is only noted and the worker is not restarted, so a test can count the calls.
    /// </summary>
    public void WorkerIsNotWorking(BaseWorker worker) => RestartRequests.Add(worker);

    public void SetManagerEntityNone() => Active = false;

    /// <summary>
    /// Returns the total for the span, not a rate: 3 per second over 10 seconds gives 30.
    /// </summary>
    public double CurrencyPerSecondByTime(TimeSpan span) => Active ? perSecond * span.TotalSeconds : 0;

    public void SetManagerSaverAction(Action<string> saveAction, string? previousSave)
    {
    }
}
