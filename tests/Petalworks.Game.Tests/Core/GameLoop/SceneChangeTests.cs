using Petalworks.Core.GameLoop;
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
        location.Game.RecalculateModifiers();
        Assert.Equal((1f, 1f, 1f, 1f), (GameManager.cashModifier, GameManager.capacityModifier, GameManager.wSpeedModifier, GameManager.mSpeedModifier));
    }

    [Fact]
    public void A_scene_change_shows_the_overlay_ignores_a_second_request_and_loads_after_the_delay()
    {
        var loads = 0;
        SceneManager.Register("Map", 2, scene =>
        {
            loads++;
            scene.Create<SceneObject>("MapRoot");
        });

        location.Game.LoadMapAsync();
        location.Game.LoadAirportAsync();
        Assert.True(GameManager.isMapLoading);
        location.Host.RunUntil(() => SceneManager.GetActiveScene().name == "Map", 120);
        location.Play(1);

        Assert.Equal(1, loads);
        Assert.False(GameManager.isMapLoading);
        Assert.Equal(0, location.Analytics.Events.Count(e => e.Name == "AirportOpenIcon"));
    }

    [Fact]
    public void A_scene_missing_from_the_build_keeps_the_player_in_the_location()
    {
        location.Game.LoadAirportAsync();
        location.Play(1);

        Assert.False(GameManager.isMapLoading);
        Assert.Equal("MainScene", SceneManager.GetActiveScene().name);
        location.Game.LoadMapAsync();
        Assert.True(GameManager.isMapLoading);
    }
}
