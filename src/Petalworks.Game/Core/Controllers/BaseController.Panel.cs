/*
 * Fills the rows of the upgrade panel with a stage's present value and the gain the selected
 * purchase would bring. Each setup method takes the gain as the value at PurchaseTarget minus the
 * value now, and passes both as text to SetAbility before setting the colour. The rows receive
 * plain text and colours, so they must be filled again after the level, the selected step or a
 * skill changes.
 */
using System.Globalization;
using Petalworks.Core.GameLoop;
using Petalworks.Managers;
using Petalworks.Platform;

namespace Petalworks.Core.Controllers;

public abstract partial class BaseController
{
    /// <summary>The colour of a row whose matching skill is working.</summary>
    public static readonly Color SkillRowColor = new(255, 221, 0);

    /// <summary>The level the selected purchase would reach, or none past the maximum (the gain then shows 0).</summary>
    private int? PurchaseTarget => Level + CurrentUpgradeModX > GetMaxControllerLevel() ? null : Level + CurrentUpgradeModX;

    public void SetupAbilityWorkers(IUpgradeAbilityRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (type != ControllerType.LINE)
        {
            row.Disable();
            return;
        }

        // Counts from the stored workerCount rather than recomputing it from Level, so Init must
        // have run for the current level; 2 workers now and 3 at the target give "+1".
        var gain = PurchaseTarget is { } target ? CalculateWorkersCount(target) - workerCount : 0;
        row.SetAbility(workersIcon, baseStats.WorkersAbilityTitle, Whole(workerCount), "+" + Whole(gain));
        row.SetAbilitColor(Color.White);
    }

    public void SetupAbilityMoveSpeed(IUpgradeAbilityRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var now = CalculateMovementSpeed(baseStats, Level);
        var gain = PurchaseTarget is { } target ? CalculateMovementSpeed(baseStats, target) - now : 0f;
        var value = (now * GameManager.mSpeedModifier).ToString("F1", CultureInfo.InvariantCulture);
        row.SetAbility(moveSpeedIcon, baseStats.MoveSpeedAbilityTitle, value, "+" + gain.ToString("0.##", CultureInfo.InvariantCulture));
        row.SetAbilitColor(RowColor(ManagerSkill.Speed));
    }

    public void SetupAbilityWorkSpeed(IUpgradeAbilityRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var a = CalculateResourcesCapacity(baseStats, Level);
        var w = WorkSpeed;
        // WorkSpeed is seconds per step, so capacity divided by it is a rate: 100 now, 140 at the
        // target and 4 seconds give 35 - 25 = 10.
        var gain = PurchaseTarget is { } target ? (CalculateResourcesCapacity(baseStats, target) / w) - (a / w) : 0;
        // The current rate is capped at one step's capacity: with 0.5 seconds, 100 / 0.5 = 200 is
        // shown as 100.
        row.SetAbility(workSpeedIcon, baseStats.WorkSpeedAbilityTitle, MyMath.ToMyString(Math.Min(a, a / w)), "+" + MyMath.ToMyString(gain));
        row.SetAbilitColor(RowColor(ManagerSkill.Work));
    }

    public void SetupAbilityCapacity(IUpgradeAbilityRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var now = CalculateResourcesCapacity(baseStats, Level);
        var gain = PurchaseTarget is { } target ? CalculateResourcesCapacity(baseStats, target) - now : 0;
        row.SetAbility(capacityIcon, baseStats.CapacityAbilityTitle, MyMath.ToMyString(now), "+" + MyMath.ToMyString(gain));
        row.SetAbilitColor(RowColor(ManagerSkill.Capacity));
        // Passing 0 keeps the badge hidden for stages other than a line.
        row.SetPrestigeActive(type == ControllerType.LINE ? Settings.PrestigeMultiplier : 0);
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    private Color RowColor(ManagerSkill skill) => IsSkillRunning(skill) ? SkillRowColor : Color.White;
}
