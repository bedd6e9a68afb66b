/*
 * Checks where a hired manager goes, what it costs the waiting stack and which level and kind it
 * gets. An open panel with an empty slot takes the hire into the slot; otherwise the first empty
 * cell does. A hire needs both a waiting manager and a free place, and changes nothing without
 * them.
 */
using Petalworks.Managers;
using Petalworks.Platform;

namespace Petalworks.Tests.Managers.Grid;

public sealed class HireTests
{
    [Fact]
    public void With_the_open_slot_empty_the_hire_goes_straight_into_the_slot_and_the_socket()
    {
        using var f = new GridFixture(d => d.managersInStackCount = 2);
        f.Open();

        f.Controller.hireManager!.Click();

        Assert.NotNull(f.Slot.managerEntity);
        Assert.Same(f.Slot.managerEntity, f.Socket.ManagerEntity);
        Assert.All(f.Grid.mergeEntities, c => Assert.True(c.IsEmpty));
        Assert.Equal(1, f.Controller.ManagersStackCount);
    }

    [Fact]
    public void With_the_slot_taken_the_hire_goes_into_the_first_empty_cell_and_is_stored()
    {
        using var f = new GridFixture(d => d.managersInStackCount = 1);
        ManagerPlacement.Place(f.Slot, ManagerSkill.Work, 1);
        f.Put(0, ManagerSkill.Cost, 1);
        f.Open();

        f.Grid.BuyRandomManager();

        Assert.False(f.Cell(1).IsEmpty);
        Assert.All(f.Grid.mergeEntities.Skip(2), c => Assert.True(c.IsEmpty));
        // Cell 0 keeps its record and the hire follows as cell 1, whose skill is read back from
        // the cell because it is drawn at random.
        Assert.StartsWith("0,Cost,", f.Data.managersInGridJson, StringComparison.Ordinal);
        Assert.Contains(";1," + f.Cell(1).ManagerEntity!.Skill.ToString() + ",", f.Data.managersInGridJson, StringComparison.Ordinal);
        Assert.Equal(0, f.Controller.ManagersStackCount);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void Nothing_is_hired_without_a_waiting_manager_or_a_free_place(int waiting, bool placeFree)
    {
        using var f = new GridFixture(d => d.managersInStackCount = waiting);
        ManagerPlacement.Place(f.Slot, ManagerSkill.Work, 1);
        // For the second row every cell is filled, and the slot is taken too, so three waiting
        // managers have nowhere to go.
        var cells = placeFree ? 0 : f.Grid.mergeEntities.Count;
        for (var i = 0; i < cells; i++)
        {
            f.Put(i, ManagerSkill.Speed, 1);
        }

        f.Open();
        // Taken after the cells are filled, so that only the hire could change it.
        var before = f.Data.managersInGridJson;

        f.Grid.BuyRandomManager();

        Assert.Equal(waiting, f.Controller.ManagersStackCount);
        Assert.Equal(before, f.Data.managersInGridJson);
        Assert.Equal(cells, f.Grid.mergeEntities.Count(c => !c.IsEmpty));
    }

    /// <summary>
    /// The level is the prestige level plus one, held at nine: 3 gives 4, and 12 would give 13 but
    /// stops at 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(12, 9)]
    public void A_hire_comes_at_the_level_after_the_location_prestige(int prestigeLevel, int level)
    {
        using var f = new GridFixture(d =>
        {
            d.managersInStackCount = 1;
            d.prestigeLevel = prestigeLevel;
        });

        // The panel has not been opened, so the hire goes to cell 0 although the slot is empty.
        f.Grid.BuyRandomManager();

        Assert.Equal(level, f.Cell(0).Level);
    }

    [Fact]
    public void Hires_draw_every_kind()
    {
        using var f = new GridFixture();
        // A fixed seed makes the draws repeatable; unseeded, a run could by chance leave out a
        // kind.
        GameRandom.Seed(7);
        for (var i = 0; i < f.Grid.mergeEntities.Count; i++)
        {
            f.Controller.SetStartManagers(1);
            f.Grid.BuyRandomManager();
        }

        Assert.Equal(4, f.Grid.mergeEntities.Select(c => c.ManagerEntity!.Skill).Distinct().Count());
    }
}
