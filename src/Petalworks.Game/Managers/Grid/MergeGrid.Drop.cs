using System.Numerics;
using Petalworks.Online.Social;
using Petalworks.Ui.Audio;

namespace Petalworks.Managers.Grid;

// Where a released cell lands: the removal area, the socket or the nearest cell.
public partial class MergeGrid
{
    /// <summary>The app event of a merge, with the level reached.</summary>
    public const string MergeEventName = "Merge Manager";

    /// <summary>Resolves a drop by the nearest home; the removal area and the socket win when they are nearer still.</summary>
    public void CheckNearest(MergeEntity dropped)
    {
        ArgumentNullException.ThrowIfNull(dropped);
        var at = dropped.CurrentPosition;
        MergeEntity? nearest = null;
        var distance = float.PositiveInfinity;
        foreach (var cell in mergeEntities)
        {
            var d = Vector2.Distance(cell.RootPosition, at);
            if (d < distance)
            {
                nearest = cell;
                distance = d;
            }
        }

        var toSale = saleButton is null ? float.PositiveInfinity : Vector2.Distance(saleButton.CanvasRect.Center, at);
        var toSocket = activeManagerView is null ? float.PositiveInfinity : Vector2.Distance(activeManagerView.RootPosition, at);
        if (distance > toSale)
        {
            SaleCurrentManager(dropped);
        }
        else if (distance > toSocket)
        {
            DropOnSocket(dropped, activeManagerView!);
        }
        else if (nearest is not null)
        {
            DropOnCell(dropped, nearest);
        }
        else
        {
            dropped.Reposition();
        }
    }

    private void DropOnCell(MergeEntity dragged, MergeEntity target)
    {
        if (target == dragged)
        {
            dragged.Reposition();
        }
        else if (target.IsEmpty)
        {
            AudioController.SetManager();
            target.SetManagerEntity(dragged.ManagerEntity, AnimationState.Merge);
            dragged.Free();
        }
        else if (target.Mergable(dragged))
        {
            MergeInto(target, dragged);
        }
        else
        {
            AudioController.SetManager();
            dragged.Swap(target);
        }
    }

    // The socket hands every change to the open slot itself; dropped on its own home it only goes back.
    private void DropOnSocket(MergeEntity dropped, ActiveManagerView socket)
    {
        if (dropped == socket)
        {
            socket.Reposition();
            return;
        }

        if (socket.Mergable(dropped))
        {
            MergeInto(socket, dropped);
        }
        else
        {
            AudioController.SetManager();
            dropped.Swap(socket);
        }

        socket.RefreshView();
    }

    private static void MergeInto(MergeEntity target, MergeEntity incoming)
    {
        target.Merge(incoming);
        OnManagerMergeLevelEvent?.Invoke(target.Level);
        incoming.Free();
        FacebookController.Instance?.LogEvent(MergeEventName, target.Level);
    }
}
