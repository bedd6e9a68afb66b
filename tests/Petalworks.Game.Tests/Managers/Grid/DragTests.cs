/*
 * Drags managers across the grid with simulated pointer input and checks where each one ends up.
 * GridFixture fills cells with Put, shows the panel with Open, and its Drag goes through a whole
 * press, move and release. Two tests send those pointer steps by hand, because they look at or
 * disturb the state in the middle of a drag. A frame is stepped after opening so that the panel is
 * in place before it is touched.
 */
using Petalworks.Core.Services;
using Petalworks.Managers;
using Petalworks.Managers.Grid;
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Managers.Grid;

public sealed class DragTests
{
    [Fact]
    public void Dragging_one_manager_onto_its_equal_with_the_pointer_merges_them()
    {
        using var f = new GridFixture();
        f.Put(0, ManagerSkill.Work, 2);
        f.Put(1, ManagerSkill.Work, 2);
        f.Open();
        f.Host.StepFrames(1);

        f.Drag(f.Cell(1), f.Cell(0).RootPosition);

        Assert.Equal(3, f.Cell(0).Level);
        Assert.True(f.Cell(1).IsEmpty);
        // The dragged cell is emptied but stays in use, so it must be idle, back at its root
        // position and under its usual parent.
        Assert.Equal(CardState.Idle, f.Cell(1).state);
        Assert.Equal(f.Cell(1).RootPosition, f.Cell(1).CurrentPosition);
        Assert.Same(f.Grid.mergeEntitiesParent, f.Cell(1).Parent);
        // The saved text opens with the cell's index, 0, and the skill, so the merged manager is
        // stored where it was dropped.
        Assert.StartsWith("0,Work,", f.Data.managersInGridJson, StringComparison.Ordinal);
    }

    [Fact]
    public void While_dragged_a_manager_follows_the_pointer_above_the_grid_and_dims_the_managers_it_cannot_merge_with()
    {
        using var f = new GridFixture();
        f.Put(0, ManagerSkill.Speed, 1);
        f.Put(1, ManagerSkill.Speed, 1);
        f.Put(2, ManagerSkill.Cost, 1);
        f.Open();
        f.Host.StepFrames(1);
        var from = f.Cell(0).ScreenCenter;
        var to = from + new System.Numerics.Vector2(100, 300);

        // Press and move get a frame each, so that the press is handled before the pointer has
        // left the cell.
        PointerInput.Press(from);
        f.Host.StepFrames(1);
        PointerInput.MoveTo(to);
        f.Host.StepFrames(1);

        Assert.Equal(CardState.Drag, f.Cell(0).state);
        Assert.Same(f.Grid.placeForDragItems, f.Cell(0).Parent);
        // The cell moves by the same distance as the pointer, 100 across and 300 up, from its own
        // root position.
        Assert.Equal(f.Cell(0).RootPosition + new System.Numerics.Vector2(100, 300), f.Cell(0).CurrentPosition);
        // Cell 2 holds another skill and is dimmed. Cell 1 matches in both skill and level, so it
        // stays bright as a possible target.
        Assert.True(f.Cell(2).animator!.IsTriggerSet(MergeEntity.MergeHideTrigger));
        Assert.False(f.Cell(1).animator!.IsTriggerSet(MergeEntity.MergeHideTrigger));
        Assert.Equal(f.Grid.saleButtonActiveSprite, f.Grid.saleButton!.Sprite);
        // Clicks on managers are blocked while the drag lasts, and must be allowed again after the
        // release below.
        Assert.False(Tutorial.IsManagerCanClick());

        PointerInput.Release(to);
        f.Host.StepFrames(3);
        Assert.Equal(f.Grid.saleButtonNotActiveSprite, f.Grid.saleButton.Sprite);
        Assert.True(Tutorial.IsManagerCanClick());
    }

    [Fact]
    public void On_a_wide_window_the_shrunk_panel_still_merges_what_the_pointer_drags_and_sends_the_rest_home()
    {
        using var f = new GridFixture();
        // The size is set before the panel opens, and the window is then drawn at 0.8 scale.
        // Pointer distances no longer equal panel distances, which is what this test puts to use.
        Screen.SetSize(1280, 720);
        f.Put(0, ManagerSkill.Work, 2);
        f.Put(1, ManagerSkill.Work, 2);
        f.Put(2, ManagerSkill.Cost, 1);
        f.Open();
        f.Host.StepFrames(1);

        f.Drag(f.Cell(1), f.Cell(0).RootPosition);
        // A move of 30 ends on no cell it could merge with, so the manager returns to its root
        // position.
        f.Drag(f.Cell(2), f.Cell(2).RootPosition + new System.Numerics.Vector2(0, 30));

        Assert.Equal(0.8f, f.Controller.managerControlPanel!.Children.Single(c => c.Name == "Window").LocalScale.X, 4);
        Assert.Equal(3, f.Cell(0).Level);
        Assert.True(f.Cell(1).IsEmpty);
        Assert.Equal(f.Cell(2).RootPosition, f.Cell(2).CurrentPosition);
    }

    [Fact]
    public void A_manager_dragged_onto_the_socket_goes_into_the_open_slot()
    {
        using var f = new GridFixture();
        var manager = f.Put(6, ManagerSkill.Capacity, 1);
        f.Open();
        f.Host.StepFrames(1);

        f.Drag(f.Cell(6), f.Socket.RootPosition);

        // The very same manager object moves into the slot. It was the only one in the grid, so
        // the grid's saved text becomes empty.
        Assert.Same(manager, f.Slot.managerEntity);
        Assert.Equal(manager.Type.ManagerFace, f.Socket.managerRenderer!.Sprite);
        Assert.Equal("1", f.Socket.levelText!.Text);
        Assert.Equal("", f.Data.managersInGridJson);
    }

    [Fact]
    public void A_panel_closed_during_a_drag_sends_the_cell_home_and_it_can_be_dragged_again()
    {
        using var f = new GridFixture();
        f.Put(0, ManagerSkill.Work, 1);
        f.Put(1, ManagerSkill.Work, 1);
        f.Open();
        f.Host.StepFrames(1);
        var from = f.Cell(0).ScreenCenter;

        PointerInput.Press(from);
        f.Host.StepFrames(1);
        PointerInput.MoveTo(from + new System.Numerics.Vector2(0, 200));
        f.Host.StepFrames(1);
        // The panel closes while the pointer is still down, so the drag has to be ended by the
        // closing and not by a drop.
        f.Controller.managerControlPanel!.SetActive(false);
        PointerInput.Release(from);
        f.Host.StepFrames(3);

        Assert.Equal(CardState.Idle, f.Cell(0).state);
        Assert.Same(f.Grid.mergeEntitiesParent, f.Cell(0).Parent);
        Assert.Equal(f.Cell(0).RootPosition, f.Cell(0).CurrentPosition);
        Assert.True(Tutorial.IsManagerCanClick());

        f.Open();
        f.Host.StepFrames(1);
        // A second drag that merges two level 1 managers into level 2 shows that no drag state was
        // left behind.
        f.Drag(f.Cell(0), f.Cell(1).RootPosition);
        Assert.Equal(2, f.Cell(1).Level);
    }
}
