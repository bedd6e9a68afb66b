/*
 * Checks that widgets shift by a fixed margin while the screen has a notch and return when it has
 * none. Two tests use bare panels made by Bar; the third compares each widget of the main screen
 * before and after a notch appears.
 */
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Tests.Core.Location;
using Petalworks.Tests.Ui.Main;
using Petalworks.Ui.Scenery;

namespace Petalworks.Tests.Ui.Scenery;

public sealed class NotchMarginTests
{
    [Fact]
    public void Bars_keep_clear_of_a_notch_only_while_there_is_one_and_never_move_twice()
    {
        using var host = new HeadlessHost();
        var top = Bar(new UiRect(0, 0, 1080, 240), NotchMargin.TopMargin);
        var bottom = Bar(new UiRect(20, 1800, 200, 100), NotchMargin.BottomMargin);
        host.StepFrames(1);
        var seen = new List<(float Top, float Bottom)> { (top.Rect.Y, bottom.Rect.Y) };

        // A second notch size and a new screen size follow the first notch, so a margin added
        // again on each change would show up as 128 instead of 64.
        foreach (var change in new Action[]
        {
            () => Screen.SetSafeInsets(new ScreenInsets(90, 0)),
            () => Screen.SetSafeInsets(new ScreenInsets(120, 40)),
            () => Screen.SetSize(1170, 2532),
            () => Screen.SetSafeInsets(default),
        })
        {
            change();
            host.StepFrames(2);
            seen.Add((top.Rect.Y, bottom.Rect.Y));
        }

        // The margin does not depend on the inset's size: 90 and 120 both give 64 down, and the
        // bottom bar goes from 1800 to 1768 even while the bottom inset is 0.
        Assert.Equal([(0f, 1800f), (64f, 1768f), (64f, 1768f), (64f, 1768f), (0f, 1800f)], seen);
    }

    [Fact]
    public void A_bar_made_on_a_notched_screen_starts_clear_of_the_notch()
    {
        using var host = new HeadlessHost();
        Screen.SetSafeInsets(new ScreenInsets(90, 30));

        var top = Bar(new UiRect(0, 0, 1080, 240), NotchMargin.TopMargin);

        // No frame has been stepped, so attaching alone must apply the margin.
        Assert.Equal(64f, top.Rect.Y);
    }

    [Fact]
    public void On_a_notched_screen_the_location_moves_what_runs_along_the_top_down_and_what_sits_on_the_bottom_edge_up()
    {
        using var location = new MainScreenFixture();
        string[] topNames = ["TopBar", "LocationName", "OpenBoosters", "Boosters", "ActiveBoosters", "FastBoostIcon", "PrestigeEntry"];
        string[] bottomNames = ["OpenAdsBoost", "Version"];
        var scene = SceneManager.GetActiveScene();
        var widgets = scene.RootObjects.SelectMany(MainScreenFixture.Descendants<Widget>).ToList();
        var before = widgets.ToDictionary(w => w, w => w.Rect.Y);

        Screen.SetSafeInsets(new ScreenInsets(90, 0));
        location.Host.StepFrames(1);
        // No frame follows, so a widget hidden until now must take its margin on being activated.
        foreach (var w in widgets.Where(w => w.Parent is not Widget))
        {
            w.SetActive(true);
        }

        // Keyed by name, so two moved widgets with the same name would throw here.
        var moved = widgets.Where(w => w.Rect.Y != before[w]).ToDictionary(w => w.Name, w => w.Rect.Y - before[w]);

        // The whole set is compared, so a widget that moves without being listed fails the test as
        // well; sorting takes scene order out of it.
        Assert.Equal(topNames.Select(n => (n, 64f)).Concat(bottomNames.Select(n => (n, -32f))).OrderBy(p => p.Item1, StringComparer.Ordinal),
            moved.Select(p => (p.Key, p.Value)).OrderBy(p => p.Item1, StringComparer.Ordinal));
    }

    private static Panel Bar(UiRect rect, float margin)
    {
        // The rect is set before the margin is attached, so the margin is measured from the bar's
        // resting place.
        var bar = SceneObject.Instantiate<Panel>("Bar", null, p => p.Rect = rect);
        NotchMargin.Attach(bar, margin);
        return bar;
    }
}
