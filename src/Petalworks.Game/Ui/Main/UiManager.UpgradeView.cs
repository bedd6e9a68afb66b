/*
 * Fills the upgrade panel from currentBaseController and the number of levels selected in its
 * CurrentUpgradeModX. UpdateUpgradeView runs the three steps in order: the top block, the buy
 * button, the ability rows. The button step must follow the top block, since at the top level it
 * overwrites two labels the top block has just set. CheckMaxLevel is more than a query: it also
 * changes the button and, in the event location, records progress and completes quests.
 */
using System.Globalization;
using Petalworks.Core;
using Petalworks.Core.Controllers;
using Petalworks.Managers;
using Petalworks.Persistence.Records;

namespace Petalworks.Ui.Main;

// What the upgrade panel shows for the stage and the selected purchase.
public sealed partial class UiManager
{
    public void SetupTopBlockView()
    {
        if (currentBaseController is not { } controller)
        {
            return;
        }

        var level = controller.Level;
        var next = controller.GetNextBoostLevel();
        currentControllerNextBoostLevel = next;
        var last = controller.LastBoostLevel;
        headerText.Text = controller.ControllerName;
        levelText.Text = Whole(level);

        // Past the last milestone there is nothing to fill towards: the bars stay full.
        float span = next - last;
        // The span is a float, so these divisions keep their fraction. With milestones at 10 and
        // 25, level 13 and ten levels selected, this bar gets 13/15 and the one below 3/15.
        futureBoostSlider.Value = span > 0 ? (level + controller.CurrentUpgradeModX - last) / span : 1f;
        boostSlider.Value = span > 0 ? (level - last) / span : 1f;

        nextHardPrize = UpgradePurchase.HardPrizePerMilestone(controller);
        // Outside the event the prize is per milestone times the milestones this purchase crosses,
        // so it reads +0 when it reaches none.
        var prize = InEventLocation ? controller.TotalBattlePassPointsPrize() : nextHardPrize * controller.BoostHardPrizeCount();
        hardPrizeText.Text = "+" + Whole(prize);
        boostSliderText.Text = NextBoostLevelText + Whole(next);
        workerImage.Sprite = KindPicture(controller) is { Length: > 0 } picture ? picture : controller.WorkerIcon;
        priceText.Color = controller.manager is { Active: true, SkillType: ManagerSkill.Cost, SkillActivated: true }
            ? BaseController.SkillRowColor
            : Platform.Color.White;
    }

    public void UpgradeButtonUpdate()
    {
        // OnSoftCashChange calls this on every change of cash, so a hidden panel is skipped. The
        // price field may then be out of date, which is why BuyCurrentLineUpgrade computes it
        // again.
        if (currentBaseController is not { } controller || !IsUpgradePanelShown)
        {
            return;
        }

        var levels = controller.CurrentUpgradeModX;
        currentUpgradePrice = UpgradePurchase.Price(controller, levels);
        // CheckMaxLevel has already set the button and the price texts here, so the normal texts
        // below must not run.
        if (CheckMaxLevel())
        {
            hardPrizeText.Text = "";
            boostSliderText.Text = MaxLevelText;
            return;
        }

        upgradeButton.Interactable = CanBuy(controller);
        onButtonText.Text = LevelUpText + Whole(levels);
        priceText.Text = MyMath.ToMyString(currentUpgradePrice);
    }

    /// <summary>At the top level the panel offers nothing; true then.</summary>
    public bool CheckMaxLevel()
    {
        if (currentBaseController is not { } controller)
        {
            return false;
        }

        var atMax = controller.Level == controller.GetMaxControllerLevel();
        nextLevelBoosthardIcon.SetActive(!atMax);
        if (!atMax)
        {
            return false;
        }

        onButtonText.Text = MaxLevelButtonText;
        priceText.Text = MaxLevelText;
        upgradeButton.Interactable = false;
        if (InEventLocation)
        {
            // Only lines count towards the event's quests (the lift and the shop would pass for line 1), and the
            // line is recorded first so that the last one completes the all-lines quest at once.
            if (controller.type == ControllerType.LINE)
            {
                PlayerData.SetLineUpgradedToMax(controller.LineIndex);
            }

            // This repeats on every refresh of a stage at its top level; CompleteOnce keeps
            // finished quests from completing again.
            CheckQuest();
        }

        return true;
    }

    public void SetupAbilitiesView()
    {
        if (currentBaseController is not { } controller || abilitiesElements.Count < 4)
        {
            return;
        }

        // The indexes rely on the order of UpgradePanelBuilder.Rows; reordering one without the
        // other puts values in the wrong rows.
        controller.SetupAbilityWorkers(abilitiesElements[0]);
        controller.SetupAbilityMoveSpeed(abilitiesElements[1]);
        controller.SetupAbilityWorkSpeed(abilitiesElements[2]);
        controller.SetupAbilityCapacity(abilitiesElements[3]);
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static bool LevelsPossible(BaseController controller)
    {
        var max = controller.GetMaxControllerLevel();
        // With a top level of 100 and a stage at 95, five levels pass and ten do not. The second
        // test refuses a stage at the top even if zero levels are selected.
        return max >= controller.Level + controller.CurrentUpgradeModX && max != controller.Level;
    }

    private string KindPicture(BaseController controller) => controller.type switch
    {
        ControllerType.LINE => lineUpgrade,
        ControllerType.LIFT => liftUpgrade,
        _ => shopUpgrade,
    };
}
