/*
 * Checks that a view is scaled by 0.8 on wide screens and has its own scale on tall ones. The
 * first two tests attach the behaviour to a bare panel and change the screen size around it; the
 * last opens the real panels of a location and measures the part of each that should shrink.
 */
using System.Numerics;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Tests.Core.Location;
using Petalworks.Ui.Scenery;

namespace Petalworks.Tests.Ui.Scenery;

public sealed class WideScreenShrinkTests
{
    /// <summary>
    /// The line is drawn by width over height, not by size: 730 x 1000 is 0.73 and keeps its scale,
    /// 768 x 1024 is 0.75 and shrinks.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(730, 1000, 1f)]
    [InlineData(768, 1024, 0.8f)]
    [InlineData(1280, 720, 0.8f)]
    public void A_view_shrinks_to_four_fifths_only_on_screens_wider_than_a_tall_phone(int width, int height, float scale)
    {
        using var host = new HeadlessHost();
        Screen.SetSize(width, height);
        var view = SceneObject.Instantiate<Panel>("View", null, v => v.LocalScale = new Vector3(2f, 2f, 1f));
        WideScreenShrink.Attach(view);
        host.StepFrames(1);

        Assert.Equal(2f * scale, view.LocalScale.X, 4);
    }

    [Fact]
    public void The_shrink_follows_the_window_across_the_line_both_ways_and_never_shrinks_twice()
    {
        using var host = new HeadlessHost();
        var view = SceneObject.Instantiate<Panel>("View", null);
        WideScreenShrink.Attach(view);
        host.StepFrames(1);
        var seen = new List<float>();
        // Two wide sizes in a row test for a repeated shrink, which would give 0.64; the tall size
        // after them tests the way back to 1.
        foreach (var (width, height) in new[] { (540, 960), (1280, 720), (1600, 900), (900, 1600), (1280, 720) })
        {
            Screen.SetSize(width, height);
            host.StepFrames(2);
            seen.Add(view.LocalScale.X);
        }

        // Resized while hidden, a view shows at the right size at once.
        view.SetActive(false);
        Screen.SetSize(540, 960);
        host.StepFrames(1);
        view.SetActive(true);
        // Read without stepping a frame, so activation itself has to correct the scale left from
        // 1280 x 720.
        seen.Add(view.LocalScale.X);

        Assert.Equal([1f, 0.8f, 0.8f, 1f, 0.8f, 1f], seen);
    }

    [Fact]
    public void Every_big_panel_of_the_location_shows_at_four_fifths_on_a_wide_window_and_at_full_size_on_a_tall_one()
    {
        using var location = new LocationFixture();
        var scene = SceneManager.GetActiveScene();
        // The second name is the child that shrinks; null means that the panel itself does. Single
        // throws when a panel has no such child or more than one.
        var views = new[] { ("UpgradePanel", "Card"), ("SettingsPanel", "Card"), ("BoostersPanel", "Card"), ("ManagerPanel", "Window"), ("OfflineIncomePanel", null) }
            .Select(v => (Panel: Named(scene, v.Item1), View: v.Item2))
            .Select(v => (v.Panel, View: v.View is null ? v.Panel : v.Panel.Children.Single(c => c.Name == v.View)))
            .ToList();
        // The panels are opened before the resize, so this covers visible views reacting to a
        // change.
        foreach (var (panel, _) in views)
        {
            panel.SetActive(true);
        }

        Screen.SetSize(1280, 720);
        location.Host.StepFrames(1);
        var wide = views.Select(v => v.View.LocalScale.X).ToList();
        Screen.SetSize(540, 960);
        location.Host.StepFrames(1);
        var tall = views.Select(v => v.View.LocalScale.X).ToList();

        Assert.All(wide, scale => Assert.Equal(0.8f, scale, 4));
        Assert.All(tall, scale => Assert.Equal(1f, scale, 4));
    }

    /// <summary>
    /// Searches the trees under all root objects and takes the first match; a name that is not in
    /// the scene throws.
    /// </summary>
    private static SceneObject Named(Scene scene, string name) =>
        scene.RootObjects.SelectMany(Petalworks.Tests.Ui.Main.MainScreenFixture.Descendants<SceneObject>).First(o => o.Name == name);
}
