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
        Widget[] roots = [(Widget)ui.topBoostersViewMenu.Parent!.Children[0], (Widget)ui.topBoostersViewMenu, ui.buyLineUpgradePanel, ui.settingsPanel];
        var outside = new List<string>();
        foreach (var root in roots)
        {
            Check(root, new UiRect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight), outside);
        }

        Assert.Empty(outside);
    }

    private static void Check(Widget widget, UiRect bounds, List<string> outside)
    {
        var rect = widget.Stretch ? bounds : widget.Rect;
        if (!widget.Stretch && (rect.X < 0 || rect.Y < 0 || rect.X + rect.Width > bounds.Width || rect.Y + rect.Height > bounds.Height))
        {
            outside.Add(widget.Name);
        }

        foreach (var child in MainScreenFixture.Descendants<Widget>(widget).Where(w => w.Parent == widget))
        {
            Check(child, new UiRect(0, 0, rect.Width, rect.Height), outside);
        }
    }
}
