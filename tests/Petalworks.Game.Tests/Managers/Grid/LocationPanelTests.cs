/*
 * Runs the manager panel inside a whole location instead of the small grid fixture. The location's
 * scene creates the panel, so the constructor has to find it after the location exists. One test
 * hires by tapping through the line's slot, the other lets the auto player spend ten waiting
 * managers.
 */
using Petalworks.Core.GameLoop;
using Petalworks.Managers;
using Petalworks.Managers.Grid;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Tests.Managers.Grid;

/// <summary>The panel in location 0, built as the location's scene builder builds it.</summary>
public sealed class LocationPanelTests : IDisposable
{
    private readonly ManagedLocation location = new();
    private readonly ManagersController panel;

    public LocationPanelTests()
    {
        // The location's scene builds its own panel with every stage's slot.
        panel = SceneObject.FindObjectOfType<ManagersController>()!;
        location.Location.Play(0.1f);
    }

    public void Dispose()
    {
        // The panel is cleared while its location still exists; disposing the location comes last.
        panel.ClearInstance();
        location.Dispose();
    }

    [Fact]
    public void Tapping_a_line_slot_opens_the_panel_for_that_line_and_a_hire_puts_its_manager_to_work()
    {
        location.BuyFirstLine();
        panel.SetStartManagers(2);
        var slot = location.LineSlot(1);

        location.Location.Tap(slot);
        Assert.Same(slot, panel.activeManager);
        Assert.True(panel.lineIcon!.ActiveSelf);
        Assert.Equal("1", panel.lineIndexText!.Text);
        Assert.False(panel.shopIcon!.ActiveSelf);

        location.Location.Host.Tap(panel.hireManager!);

        Assert.True(slot.Active);
        Assert.Equal(1, panel.ManagersStackCount);
        Assert.Equal(slot.managerEntity!.Level, GameManager.currentLevelData!.prestigeLevel + 1);
        Assert.False(string.IsNullOrEmpty(GameManager.currentLevelData.levels[0].managerJson));
    }

    [Fact]
    public void The_auto_player_fills_the_bought_stages_and_merges_what_it_hires_into_the_grid()
    {
        GameRandom.Seed(3);
        location.BuyFirstLine();
        panel.SetStartManagers(10);
        var game = location.Location.Game;
        var bought = game.baseControllers.Where(c => c.Level >= 1).Select(c => c.manager).OfType<BaseManager>().ToList();

        new GridAutoPlayer(panel).Act(bought);

        Assert.All(bought, s => Assert.True(s.Active));
        Assert.Equal(0, panel.ManagersStackCount);
        var grid = panel.grid!;
        var kinds = grid.mergeEntities.Where(c => !c.IsEmpty).Select(c => (c.ManagerEntity!.Skill, c.Level)).ToList();
        // No two cells share both skill and level, so no pair was left unmerged.
        Assert.Equal(kinds.Distinct().Count(), kinds.Count);
        // Each merge turns two equal managers into one a level higher, so level L stands for
        // 2^(L-1) hires: a level 3 counts as 4. The sum must equal the ten hires less those placed
        // in slots.
        Assert.Equal(10 - bought.Count, grid.mergeEntities.Sum(c => c.IsEmpty ? 0 : 1 << (c.Level - 1)));
    }
}
