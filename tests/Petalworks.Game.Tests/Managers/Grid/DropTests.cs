/*
 * Checks what happens when a manager is let go over the merge grid or over the socket, which
 * stands for the open slot. Each test fills cells through GridFixture and calls Drop, which places
 * the cell at a canvas point and has the grid look for the nearest target. The socket tests fill
 * the slot first and then open the panel, so that the socket holds the slot's manager when the
 * drop comes. Results are read from the cells, the slot, the stored grid text and the merge event.
 */
using Petalworks.Managers;
using Petalworks.Managers.Grid;
using Petalworks.Online.Analytics;
using Petalworks.Online.Social;
using Petalworks.Platform;

namespace Petalworks.Tests.Managers.Grid;

public sealed class DropTests
{
    /// <summary>
    /// A merge needs the same skill, the same level and a level below nine. Speed 8 on Speed 8
    /// passes, while the last three rows each break just one of these conditions.
    /// </summary>
    public static TheoryData<ManagerSkill, int, ManagerSkill, int, bool> Pairs => new()
    {
        { ManagerSkill.Speed, 8, ManagerSkill.Speed, 8, true },
        { ManagerSkill.Work, 1, ManagerSkill.Work, 1, true },
        { ManagerSkill.Speed, 9, ManagerSkill.Speed, 9, false },
        { ManagerSkill.Cost, 3, ManagerSkill.Work, 3, false },
        { ManagerSkill.Capacity, 2, ManagerSkill.Capacity, 3, false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Equal_managers_below_nine_merge_and_all_others_exchange_places(ManagerSkill draggedSkill, int draggedLevel, ManagerSkill targetSkill, int targetLevel, bool merges)
    {
        using var f = new GridFixture();
        var dragged = f.Put(0, draggedSkill, draggedLevel);
        var target = f.Put(5, targetSkill, targetLevel);
        // The target is set working so that the merge has a state to reset; otherwise IsWork would
        // be false from the start and the later check would prove nothing.
        target.StartSkillWork(100);
        var reached = new List<double>();
        Action<double> listen = reached.Add;
        // The event is static, so the handler has to come off in the finally block, or it would go
        // on collecting merges raised by later tests.
        MergeGrid.OnManagerMergeLevelEvent += listen;
        try
        {
            f.Drop(f.Cell(0), f.Cell(5).RootPosition);
        }
        finally
        {
            MergeGrid.OnManagerMergeLevelEvent -= listen;
        }

        if (merges)
        {
            Assert.True(f.Cell(0).IsEmpty);
            Assert.Same(target, f.Cell(5).ManagerEntity);
            Assert.Equal(targetLevel + 1, target.Level);
            Assert.False(target.IsWork);
            Assert.Equal(GameClock.Now, target.EndOfSkillTime);
            Assert.Equal([targetLevel + 1.0], reached);
        }
        else
        {
            Assert.Same(target, f.Cell(0).ManagerEntity);
            Assert.Same(dragged, f.Cell(5).ManagerEntity);
            Assert.Equal((draggedLevel, targetLevel), (dragged.Level, target.Level));
            Assert.Empty(reached);
        }

        Assert.Equal(f.Cell(0).RootPosition, f.Cell(0).CurrentPosition);
        // One record is stored for each occupied cell, so a merge leaves one and an exchange two.
        // The empty piece after the last semicolon must be dropped before counting.
        Assert.Equal(f.Grid.mergeEntities.Count(c => !c.IsEmpty), f.Data.managersInGridJson!.Split(';', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Fact]
    public void A_manager_dropped_on_an_empty_cell_moves_there_and_one_dropped_on_its_own_cell_goes_home()
    {
        using var f = new GridFixture();
        var manager = f.Put(2, ManagerSkill.Cost, 2);

        // The point lies 30 and 20 units off the cell's root, which shows that a release only has
        // to be near a cell, not exactly on it.
        f.Drop(f.Cell(2), f.Cell(7).RootPosition + new System.Numerics.Vector2(30, -20));
        Assert.True(f.Cell(2).IsEmpty);
        Assert.Same(manager, f.Cell(7).ManagerEntity);
        Assert.StartsWith("7,Cost,", f.Data.managersInGridJson, StringComparison.Ordinal);

        f.Drop(f.Cell(7), f.Cell(7).RootPosition + new System.Numerics.Vector2(10, 10));
        Assert.Same(manager, f.Cell(7).ManagerEntity);
        Assert.Equal(f.Cell(7).RootPosition, f.Cell(7).CurrentPosition);
    }

    [Fact]
    public void A_merge_is_sent_as_an_app_event_with_the_level_reached()
    {
        var recorder = new MemoryAnalyticsRecorder();
        var facebook = new FacebookController(recorder);
        facebook.Start();
        try
        {
            using var f = new GridFixture();
            f.Put(0, ManagerSkill.Work, 4);
            f.Put(1, ManagerSkill.Work, 4);

            f.Drop(f.Cell(0), f.Cell(1).RootPosition);

            var sent = Assert.Single(recorder.Events);
            // Two level 4 managers make level 5, and the event carries that number as text.
            Assert.Equal((MergeGrid.MergeEventName, "5"), (sent.Name, sent.Parameters!["valueToSum"]));
        }
        finally
        {
            facebook.Destroy();
        }
    }

    [Fact]
    public void Merging_into_the_socket_raises_the_slot_manager()
    {
        using var f = new GridFixture();
        var inSlot = ManagerPlacement.Place(f.Slot, ManagerSkill.Speed, 3);
        f.Open();
        f.Put(4, ManagerSkill.Speed, 3);

        f.Drop(f.Cell(4), f.Socket.RootPosition);

        // The manager already in the slot survives the merge and rises from 3 to 4; the dragged
        // one is used up.
        Assert.Same(inSlot, f.Slot.managerEntity);
        Assert.Equal(4, f.Slot.ManagerLevel);
        Assert.True(f.Cell(4).IsEmpty);
    }

    [Fact]
    public void A_different_manager_dropped_on_the_socket_takes_the_slot_and_the_old_one_goes_to_the_cell()
    {
        using var f = new GridFixture();
        var old = ManagerPlacement.Place(f.Slot, ManagerSkill.Speed, 3);
        f.Open();
        var incoming = f.Put(4, ManagerSkill.Cost, 3);

        f.Drop(f.Cell(4), f.Socket.RootPosition);

        Assert.Same(incoming, f.Slot.managerEntity);
        Assert.Same(incoming, f.Socket.ManagerEntity);
        Assert.Same(old, f.Cell(4).ManagerEntity);
    }

    [Fact]
    public void The_socket_dragged_to_an_empty_cell_empties_the_slot_and_back_on_its_home_changes_nothing()
    {
        using var f = new GridFixture();
        var manager = ManagerPlacement.Place(f.Slot, ManagerSkill.Work, 2);
        f.Open();

        f.Drop(f.Socket, f.Socket.RootPosition);
        Assert.Same(manager, f.Slot.managerEntity);

        f.Drop(f.Socket, f.Cell(3).RootPosition);
        Assert.Null(f.Slot.managerEntity);
        Assert.True(f.Socket.IsEmpty);
        Assert.Same(manager, f.Cell(3).ManagerEntity);
        // The dragged view goes back to its home even though its manager has moved to the cell.
        Assert.Equal(f.Socket.RootPosition, f.Socket.CurrentPosition);
    }
}
