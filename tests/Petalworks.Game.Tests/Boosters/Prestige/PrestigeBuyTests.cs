/*
 * Checks a prestige purchase from end to end in a location whose first 15 lines are bought. The
 * constructor swaps in three known steps and records the levels that the static event announces. A
 * successful purchase restarts the location, so those tests keep the old GameManager, wait for its
 * successor and assert on that one, while the refused purchases assert that the same manager is
 * still in the scene. Dispose must undo the static subscription, or the handler would outlive the
 * test.
 */
using Petalworks.Boosters;
using Petalworks.Core;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Lines;
using Petalworks.Core.Simulation;
using Petalworks.Managers;
using Petalworks.Managers.Grid;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;
using Petalworks.Tests.Managers;

namespace Petalworks.Tests.Boosters.Prestige;

public sealed class PrestigeBuyTests : IDisposable
{
    private readonly BoostedLocation location = new(15);
    private readonly ManagersController panel;
    private readonly List<double> levelChanges = [];

    public PrestigeBuyTests()
    {
        // The location's scene builds its own manager panel with every stage's slot.
        panel = SceneObject.FindObjectOfType<ManagersController>()!;
        location.Play(0.5f);
        // The index in this list is the prestige level: level 0 multiplies by 1, level 1 costs 1e6
        // and multiplies by 3, and level 2 costs 1e9 and is the last.
        Controller.prestiges = [new(1, 0), new(3, 1e6), new(8, 1e9)];
        PrestigeController.OnPrestigeLevelChange += levelChanges.Add;
    }

    public void Dispose()
    {
        // This removes the handler added in the constructor, because delegates over the same
        // method and the same list compare equal.
        PrestigeController.OnPrestigeLevelChange -= levelChanges.Add;
        panel.ClearInstance();
        location.Dispose();
    }

    /// <summary>
    /// Looked up again on each access, so no test holds on to the controller of a location that has
    /// since restarted.
    /// </summary>
    private static PrestigeController Controller => BoostedLocation.Prestige;

    private GameManager Game => location.Location.Game;

    [Fact]
    public void A_step_takes_the_whole_balance_and_restarts_the_location_keeping_the_level_score_and_returning_managers()
    {
        // Game is read through the location each time, so the manager from before the step is kept
        // here for WaitForLocation.
        var before = Game;
        location.Location.Slot(3).line.Level = 42;
        Game.liftController.Level = 12;
        Game.towerController.Level = 9;
        location.Location.Slot(2).ResourcesSilo!.Resources = 500;
        location.Location.LiftBase.ResourcesAmount = 70;
        ManagerPlacement.Place(Slot(1), ManagerSkill.Speed, 1);
        ManagerPlacement.Place(Slot(2), ManagerSkill.Speed, 2);
        ManagerPlacement.Place((BaseManager)Game.liftController.manager!, ManagerSkill.Speed, 3);
        // This manager waits in the merge grid instead of a stage, so the score and the returned
        // managers must take in the grid as well.
        panel.grid!.mergeEntities[0].SetManagerEntity(panel.grid.CreateManagerEntity(ManagedLocation.Types[0], 4), AnimationState.Idle);
        PlayerData.PrestigeScore = 7;
        PlayerData.PlayerScore = 50;
        PlayerData.HardCash = 10;
        PlayerData.SoftCash = 3e6;

        // The purchase goes through the interface here: the first tap is on the entry, the second
        // on the panel's buy button. The next test calls BuyPrestige directly.
        location.Location.Host.Tap(Controller.uiPrestigeBlock!);
        location.Location.Host.Tap(Controller.prestigeUIPanelButton!);
        var after = LocationSession.WaitForLocation(location.Location.Host, before);
        var record = after.CurrentLevelData!;

        Assert.Equal(1, record.prestigeLevel);
        Assert.Equal([1.0], levelChanges);
        // The step costs 1e6 but the balance was 3e6, so a zero shows that the remainder is not
        // carried over.
        Assert.Equal(0, PlayerData.SoftCash);
        Assert.Equal(110, PlayerData.HardCash);

        // Lines 1..15 (120), line 3's 41 extra levels (123), lift and shop (21), managers 1 + 2 + 3 + 4.
        Assert.Equal(7 + 120 + 123 + 21 + 10, PlayerData.PrestigeScore);
        Assert.Equal(0, PlayerData.PlayerScore);
        Assert.Equal([1, .. Enumerable.Repeat(0, 29)], after.linesManager.lines.Select(slot => slot.LineLevel));
        Assert.Equal((1, 1), (after.liftController.Level, after.towerController.Level));
        Assert.Equal(0, after.liftBase!.ResourcesAmount);
        Assert.All(after.linesManager.lines, slot => Assert.Equal(0, slot.ResourcesSilo?.Resources ?? 0));
        Assert.All(after.baseControllers, stage => Assert.False(stage.HasManager));

        // Above level 1 (the prestige level + 1 before the step): the managers of levels 2, 3 and 4 come back as waiting ones.
        Assert.Equal(3, record.managersInStackAfterPrestigeCount);
        Assert.True(string.IsNullOrEmpty(record.managersInGridJson));
        Assert.Equal(0, record.resPerSecond);
        Assert.Contains(location.Location.Analytics.Events, e => e.Name == "Buy Prestige 1" && e.Parameters!["value"] == "1");
    }

    [Fact]
    public void After_a_step_capacities_take_its_multiplier_the_floors_its_pictures_and_the_entry_stays()
    {
        var before = Game;
        // The capacity at level 1 before any multiplier, which the restarted line must exceed by
        // exactly the factor of the step.
        var baseCapacity = Settings.CalculateLineCapacity(location.Location.Slot(1).line.baseStats, 1);
        PlayerData.SoftCash = 3e6;

        Controller.BuyPrestige();
        var after = LocationSession.WaitForLocation(location.Location.Host, before);
        var prestige = BoostedLocation.Prestige;
        var slot = after.linesManager.lines[0];
        var view = after.linesManager.lineView!;

        // The restarted location reads the content's steps, whose first step multiplies by 3.
        Assert.Equal(3, prestige.CurrentPrestigeMultiplier);
        Assert.Equal(baseCapacity * 3, slot.line.ResourcesCapacity, 6);
        // Guards the two checks below: if the first two floor pictures were the same, they would
        // pass even with an unchanged picture. Index 1 is the prestige level just reached.
        Assert.NotEqual(LineView.At(view.floorLines, 0), LineView.At(view.floorLines, 1));
        Assert.Equal(LineView.At(view.floorLines, 1), after.liftController.linesRenderers[0].Sprite);
        Assert.Equal(LineView.At(view.floorLines, 1), after.towerController.linesRenderers[0].Sprite);
        Assert.True(prestige.uiPrestigeBlock!.ActiveSelf);
        Assert.Equal("3", prestige.newManagerLevel!.Text);
    }

    /// <summary>
    /// The first case is one short of the 1e6 price at level 0. The second has ample cash, but
    /// level 2 is the last of the three steps.
    /// </summary>
    [Theory]
    [InlineData(0, 999_999)]
    [InlineData(2, 1e30)]
    public void Without_the_price_or_a_next_step_a_purchase_changes_nothing(int level, double cash)
    {
        GameManager.currentLevelData!.prestigeLevel = level;
        PlayerData.SoftCash = cash;
        PlayerData.HardCash = 10;

        Controller.BuyPrestige();
        location.Play(0.5f);

        // Finding the same manager in the active scene proves that no restart began during the
        // half second played above.
        Assert.Same(Game, SceneManager.GetActiveScene().FindFirst<GameManager>());
        Assert.Equal((level, cash, 10), (GameManager.currentLevelData.prestigeLevel, PlayerData.SoftCash, PlayerData.HardCash));
        Assert.Equal(15, Game.linesManager.GetLastLineBuyIndex());
        Assert.Empty(levelChanges);
    }

    private BaseManager Slot(int line) => (BaseManager)location.Location.Slot(line).line.manager!;
}
