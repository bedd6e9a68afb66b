using Petalworks.Core.Workers;
using Petalworks.Managers;

namespace Petalworks.Core.Controllers;

/// <summary>What a stage needs from its manager slot: whether a manager runs it, its working skill and its offline rate.</summary>
public interface IManagerSlot
{
    /// <summary>The slot holds a manager, so the stage's figures never wait for a tap.</summary>
    bool Active { get; }

    /// <summary>The manager's skill, NONE for an empty slot.</summary>
    ManagerSkill SkillType { get; }

    /// <summary>The manager's timed skill is working now.</summary>
    bool SkillActivated { get; }

    /// <summary>Cost, Speed and Capacity multiply by the manager's factor; Work divides by it.</summary>
    double CalculateSkillBonus(double value);

    /// <summary>Hands over the stage's figures; an active slot restarts the idle ones.</summary>
    void SetupWorkers(IReadOnlyList<BaseWorker> workers);

    /// <summary>A figure of the stage went idle; a slot with a manager starts it again.</summary>
    void WorkerIsNotWorking(BaseWorker worker);

    /// <summary>Empties the slot (prestige and controller resets).</summary>
    void SetManagerEntityNone();

    /// <summary>Soft cash the manager earns over a span while the game is closed.</summary>
    double CurrencyPerSecondByTime(TimeSpan span);

    /// <summary>Called by the stage's owner before the slot starts: where to store the manager's text, and the stored text.</summary>
    void SetManagerSaverAction(Action<string> saveAction, string? previousSave);
}
