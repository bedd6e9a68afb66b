using System.Globalization;
using Petalworks.Core;

namespace Petalworks.Managers;

/// <summary>Puts managers straight into slots, for tests and headless runs; the merge grid does this in play.</summary>
public static class ManagerPlacement
{
    /// <summary>The skill that lifts a stage's flow the most: lines wait on growing, the lift on its ride, the shop on each sale's size.</summary>
    public static ManagerSkill BestSkill(ControllerType stage) => stage switch
    {
        ControllerType.LINE => ManagerSkill.Work,
        ControllerType.LIFT => ManagerSkill.Speed,
        _ => ManagerSkill.Capacity,
    };

    /// <summary>Puts a new manager of the skill and level into the slot; its skill is available at once.</summary>
    public static ManagerEntity Place(BaseManager slot, ManagerSkill skill, int level)
    {
        var manager = Build(slot, skill, level);
        slot.SetManagerEntity(manager);
        return manager;
    }

    /// <summary>Puts a manager of each stage's best skill into every slot; nothing is placed when any slot cannot take one.</summary>
    public static void PlaceBest(IEnumerable<BaseManager> slots, int level)
    {
        ArgumentNullException.ThrowIfNull(slots);
        var placements = slots.Select(slot => (slot, manager: Build(slot, BestSkill(StageOf(slot)), level))).ToList();
        foreach (var (slot, manager) in placements)
        {
            slot.SetManagerEntity(manager);
        }
    }

    private static ControllerType StageOf(BaseManager slot) =>
        slot.ControllerType ?? throw new InvalidOperationException(slot.ManagerName + " has no stage to choose a manager for.");

    private static ManagerEntity Build(BaseManager slot, ManagerSkill skill, int level)
    {
        ArgumentNullException.ThrowIfNull(slot);
        if (level is < ManagerEntity.MinLevel or > ManagerEntity.MaxLevel)
        {
            throw new ArgumentOutOfRangeException(nameof(level), level, string.Create(CultureInfo.InvariantCulture, $"A manager's level is {ManagerEntity.MinLevel} to {ManagerEntity.MaxLevel}."));
        }

        var types = slot.managerTypes ?? throw new InvalidOperationException(slot.ManagerName + " has no manager types to build a manager from.");
        var type = types.FirstOrDefault(t => t.Type == skill)
            ?? throw new ArgumentException("No manager type has the skill " + skill.ToString() + ".", nameof(skill));
        var manager = new ManagerEntity(type);
        manager.SetLevel(level);
        return manager;
    }
}
