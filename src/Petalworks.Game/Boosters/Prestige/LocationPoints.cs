using Petalworks.Core.GameLoop;
using Petalworks.Managers;
using Petalworks.Managers.Grid;

namespace Petalworks.Boosters;

/// <summary>A location's leaderboard points: each stage's level times its line number (1 for lift and shop), plus its managers' levels.</summary>
public static class LocationPoints
{
    public static int CalculatePoints(GameManager gm)
    {
        ArgumentNullException.ThrowIfNull(gm);
        var points = 0;
        foreach (var controller in gm.baseControllers)
        {
            points += controller.Level * controller.LineIndex;
            if (controller.manager is BaseManager slot)
            {
                points += slot.ManagerLevel;
            }
        }

        foreach (var cell in ManagersController.Instance?.grid?.mergeEntities ?? [])
        {
            points += Math.Max(cell.Level, 0);
        }

        return points;
    }
}
