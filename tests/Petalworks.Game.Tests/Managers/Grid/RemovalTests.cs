/*
 * Checks removal by dropping a manager on the sale button's area. A level 1 manager goes at once,
 * while a higher one opens a panel and stays until the player answers. Dropping the socket there
 * empties the slot behind it.
 */
using Petalworks.Managers;

namespace Petalworks.Tests.Managers.Grid;

public sealed class RemovalTests
{
    [Fact]
    public void A_level_one_manager_dropped_on_the_removal_area_goes_at_once()
    {
        using var f = new GridFixture();
        f.Put(3, ManagerSkill.Work, 1);

        f.Drop(f.Cell(3), f.Grid.saleButton!.CanvasRect.Center);

        Assert.True(f.Cell(3).IsEmpty);
        Assert.False(f.Grid.removeManagerPanel!.ActiveSelf);
        Assert.Equal("", f.Data.managersInGridJson);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_merged_manager_is_removed_only_once_the_player_confirms(bool confirm)
    {
        using var f = new GridFixture();
        var manager = f.Put(3, ManagerSkill.Capacity, 2);

        f.Drop(f.Cell(3), f.Grid.saleButton!.CanvasRect.Center);
        Assert.True(f.Grid.removeManagerPanel!.ActiveSelf);
        Assert.Equal("2", f.Grid.removeManagerLevelText!.Text);
        Assert.Equal(manager.Type.ManagerFace, f.Grid.removeManagerFaceImage!.Sprite);
        // The drop alone removes nothing: the cell must still hold its manager while the question
        // is open.
        Assert.Same(manager, f.Cell(3).ManagerEntity);

        if (confirm)
        {
            f.Grid.RemoveCurrentMangerEntity();
        }
        else
        {
            f.Grid.CloseAndNotRemoveManager();
        }

        // Both answers close the panel, send the cell home and clear the remembered drag; they
        // differ only in whether the cell ends up empty.
        Assert.False(f.Grid.removeManagerPanel.ActiveSelf);
        Assert.Equal(confirm, f.Cell(3).IsEmpty);
        Assert.Equal(f.Cell(3).RootPosition, f.Cell(3).CurrentPosition);
        Assert.Null(f.Grid.currentMergeEntityDrag);
    }

    [Fact]
    public void The_socket_dropped_on_the_removal_area_empties_the_slot()
    {
        using var f = new GridFixture();
        ManagerPlacement.Place(f.Slot, ManagerSkill.Speed, 1);
        f.Open();

        f.Drop(f.Socket, f.Grid.saleButton!.CanvasRect.Center);

        Assert.Null(f.Slot.managerEntity);
    }
}
