/*
 * Checks the geometry of the main screen in two ways. One test walks the widget trees and collects
 * the names of widgets that stick out of their parent; the other opens the upgrade panel and
 * hit-tests the places where usable widgets stood before. Both work on the live screen built by
 * MainScreenFixture.
 */
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Ui.Main;

namespace Petalworks.Tests.Ui.Main;

public sealed class LayoutTests : IDisposable
{
    private readonly MainScreenFixture screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Every_widget_of_the_main_screen_lies_inside_its_parent_and_the_canvas()
    {
        var ui = screen.Ui;
        Widget[] roots = [MainScreenFixture.Named<Widget>(ui.Parent!, "TopBar"), (Widget)ui.topBoostersViewMenu, ui.buyLineUpgradePanel, ui.settingsPanel];
        var outside = new List<string>();
        foreach (var root in roots)
        {
            Check(root, new UiRect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight), outside);
        }

        Assert.Empty(outside);
    }

    [Fact]
    public void An_open_panel_covers_the_whole_main_screen_including_what_other_screens_put_on_it()
    {
        var ui = screen.Ui;
        // The list is taken before the panel opens, so it holds only what the panel must cover and
        // none of the panel's own buttons.
        var onScreen = MainScreenFixture.Descendants<Widget>(ui.Parent!).Where(w => w.Shown && w.Interactable).ToList();
        Assert.NotEmpty(onScreen);

        ui.OpenUpgradePanel(screen.Stage("lift", 3));

        Assert.All(onScreen, w => Assert.True(IsInside(PointerInput.HitTest(w.ScreenCenter), ui.buyLineUpgradePanel), w.Name));
    }

    /// <summary>
    /// Climbs from the hit object through its parents, since a tap usually lands on a child of the
    /// panel; a hit on nothing gives false.
    /// </summary>
    private static bool IsInside(SceneObject? hit, SceneObject panel)
    {
        for (var o = hit; o is not null; o = o.Parent)
        {
            if (o == panel)
            {
                return true;
            }
        }

        return false;
    }

    private static void Check(Widget widget, UiRect bounds, List<string> outside)
    {
        // A stretched widget takes the size of its parent. Other rectangles are relative to the
        // parent, so X 900 with width 200 fails in a parent 1000 wide.
        var rect = widget.Stretch ? bounds : widget.Rect;
        if (!widget.Stretch && (rect.X < 0 || rect.Y < 0 || rect.X + rect.Width > bounds.Width || rect.Y + rect.Height > bounds.Height))
        {
            outside.Add(widget.Name);
        }

        // Descendants returns all depths, so the filter keeps direct children and the recursion
        // measures each against its own parent.
        foreach (var child in MainScreenFixture.Descendants<Widget>(widget).Where(w => w.Parent == widget))
        {
            Check(child, new UiRect(0, 0, rect.Width, rect.Height), outside);
        }
    }
}
