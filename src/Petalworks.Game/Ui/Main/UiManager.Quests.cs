using Petalworks.Persistence.Records;

namespace Petalworks.Ui.Main;

// The event location's quests for stages upgraded to their top level.
public sealed partial class UiManager
{
    /// <summary>Completed when every line of the event location is at its top level.</summary>
    public const int AllLinesQuestId = 15;

    /// <summary>Lines counted for <see cref="AllLinesQuestId"/>.</summary>
    public const int EventLineCount = 30;

    /// <summary>The quest a line at its top level completes, by line number.</summary>
    private static readonly Dictionary<int, int> LineQuests = new() { [5] = 2, [10] = 4, [15] = 7, [20] = 9, [25] = 12, [30] = 14 };

    public void CheckQuest()
    {
        if (currentBaseController is null)
        {
            return;
        }

        if (LineQuests.TryGetValue(currentBaseController.LineIndex, out var quest))
        {
            CompleteOnce(quest);
        }

        var maxed = 0;
        while (maxed < EventLineCount && PlayerData.IsLineUpgradedToMax(maxed + 1))
        {
            maxed++;
        }

        if (maxed == EventLineCount)
        {
            CompleteOnce(AllLinesQuestId);
        }
    }

    /// <summary>Completing raises the quest notification; a quest done before stays quiet.</summary>
    private static void CompleteOnce(int questId)
    {
        if (!PlayerData.IsQuestCompletedById(questId))
        {
            PlayerData.CompleteQuest(questId);
        }
    }
}
