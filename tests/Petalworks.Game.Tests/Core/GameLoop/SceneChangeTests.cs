/*
 * Checks what leaving the location does: scene loads, the prestige reset and the record written on
 * a pause. Scenes are registered with small builder callbacks that count how often they run.
 * Loading is delayed, so tests run the host until the new scene is there, and
 * GameManager.isMapLoading marks the time in which further requests are ignored.
 */
using Petalworks.Core.GameLoop;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Core.GameLoop;

public sealed class SceneChangeTests : IDisposable
{
    private readonly LocationFixture location = new();

    public void Dispose() => location.Dispose();

    [Fact]
    public void With_no_booster_running_all_four_modifiers_are_one()
    {
        // One is the neutral factor, so cash, capacity and both speeds stay unscaled without
        // boosters.
        location.Game.RecalculateModifiers();
        Assert.Equal((1f, 1f, 1f, 1f), (GameManager.cashModifier, GameManager.capacityModifier, GameManager.wSpeedModifier, GameManager.mSpeedModifier));
    }

    [Fact]
    public void A_scene_change_shows_the_overlay_ignores_a_second_request_and_loads_after_the_delay()
    {
        var loads = 0;
        // The builder puts a single root object in the scene and counts its runs, which shows
        // whether a second load happened.
        SceneManager.Register("Map", 2, scene =>
        {
            loads++;
            scene.Create<SceneObject>("MapRoot");
        });

        location.Game.LoadMapAsync();
        // Arrives while the map is still loading, so it must neither load a scene nor send the
        // airport event checked below.
        location.Game.LoadAirportAsync();
        Assert.True(GameManager.isMapLoading);
        location.Host.RunUntil(() => SceneManager.GetActiveScene().name == "Map", 120);
        // Gives the game time after the switch to lower the loading flag and lets a wrongly
        // accepted second load show itself.
        location.Play(1);

        Assert.Equal(1, loads);
        Assert.False(GameManager.isMapLoading);
        Assert.Equal(0, location.Analytics.Events.Count(e => e.Name == "AirportOpenIcon"));
    }

    [Fact]
    public void A_prestige_reset_returns_every_stage_to_its_start_and_opens_the_boot_scene()
    {
        var boots = 0;
        SceneManager.Register("Boot", 0, scene =>
        {
            boots++;
            scene.Create<SceneObject>("BootRoot");
        });
        PlayerData.SoftCash = 1e12;
        location.Slot(1).line.BuyLine(100);
        location.Slot(2).line.BuyLine(100);
        location.Game.liftController.Level = 40;
        location.Game.towerController.Level = 30;
        location.LiftBase.ResourcesAmount = 500;
        location.Game.SetManagerAfterPrestige(3);

        location.Game.ResetGameForPrestige();
        // The record is held before the boot scene replaces the location, so the checks below read
        // the one that was reset.
        var record = GameManager.currentLevelData!;
        location.Host.RunUntil(() => boots == 1, 60);

        Assert.Equal((1, 0, 1, 1), (record.levels[0].level, record.levels[1].level, record.liftLevel, record.shopLevel));
        Assert.Equal((0.0, 0.0, 0.0), (record.liftBaseResourcesAmount, record.resPerSecond, PlayerData.SoftCash));
        // The manager count set before the reset has to survive it.
        Assert.Equal(3, record.managersInStackAfterPrestigeCount);
    }

    [Fact]
    public void A_pause_stores_when_the_player_left_and_the_income_per_second_of_the_weakest_stage()
    {
        location.Game.liftManager = new Controllers.FakeManagerSlot(perSecond: 30);
        location.Game.shopManager = new Controllers.FakeManagerSlot(perSecond: 90);
        // The stages bring 45, 30 and 90 per second, so the lift's 30 is the rate to be stored.
        location.Game.linesManagers = [new Controllers.FakeManagerSlot(perSecond: 45)];
        location.Play(5);

        location.Host.Pause();

        var record = GameManager.currentLevelData!;
        // The comparison is exact, so it relies on the clock standing still after the pause.
        Assert.Equal(Petalworks.Platform.GameClock.Now, record.lastSessionTime);
        Assert.Equal(30, record.resPerSecond);
    }

    [Fact]
    public void A_scene_missing_from_the_build_keeps_the_player_in_the_location()
    {
        location.Game.LoadAirportAsync();
        location.Play(1);

        // The failed load must lower the flag again, or the map request below would be ignored.
        Assert.False(GameManager.isMapLoading);
        Assert.Equal("MainScene", SceneManager.GetActiveScene().name);
        location.Game.LoadMapAsync();
        // The flag rises with the request itself, before any scene loads, so no time is played
        // here.
        Assert.True(GameManager.isMapLoading);
    }
}
