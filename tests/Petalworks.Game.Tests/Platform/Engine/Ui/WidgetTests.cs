/*
 * Checks the widgets as a user meets them: scrolling, sliding, toggling, fitting to the screen,
 * scaling and draw order. Tests build a small tree on the scene's canvas, send taps, drags and
 * wheel turns through the host, then read the widgets' values and rectangles. Pointer positions
 * are screen points and rectangles are canvas units; the two agree at the reference size of 1080
 * by 1920, so the numbers can be compared directly.
 */
using System.Numerics;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Tests.Platform.Engine.Ui;

public sealed class WidgetTests : EngineTest
{
    private readonly Scene scene = SceneManager.GetActiveScene();

    [Fact]
    public void A_scroll_view_moves_its_content_by_drag_and_wheel_within_its_bounds_even_over_a_button()
    {
        var view = scene.Create<ScrollView>("list", scene.Canvas, v => v.Rect = new UiRect(0, 0, 1080, 1000));
        view.Content.Rect = new UiRect(0, 0, 1080, 3000);
        var item = scene.Create<Button>("item", view.Content, b => b.Rect = new UiRect(0, 400, 1080, 200));
        var clicks = 0;
        item.OnClick += () => clicks++;

        Host.Drag(new Vector2(540, 500), new Vector2(540, 200), steps: 5);
        // The pointer moves up by 300, so the content does too and its Y becomes -300. The drag
        // began on the button, and its release must not count as a click.
        Assert.Equal(new Vector2(0, 300), view.ContentOffset);
        Assert.Equal(-300f, view.Content.Rect.Y);
        Assert.Equal(0, clicks);

        Host.Scroll(new Vector2(540, 500), -100f);
        // The offset stops at 2000, the content height of 3000 less the viewport height of 1000;
        // scrolling back stops at zero.
        Assert.Equal(new Vector2(0, 2000), view.ContentOffset);
        Host.Scroll(new Vector2(540, 500), 100f);
        Assert.Equal(Vector2.Zero, view.ContentOffset);

        // The part of an item outside the viewport is clipped away from the pointer too.
        item.Rect = new UiRect(0, 900, 1080, 200);
        // The item now spans 900 to 1100 but the viewport ends at 1000, so this point is on the
        // item yet outside the view.
        Host.Tap(new Vector2(540, 1050));
        Assert.Equal(0, clicks);
        Host.Tap(new Vector2(540, 950));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_slider_takes_its_value_from_the_pointer_and_keeps_it_in_range()
    {
        var slider = scene.Create<Slider>("volume", scene.Canvas, s =>
        {
            s.Rect = new UiRect(140, 900, 800, 100);
            s.MinValue = 10;
            s.MaxValue = 20;
        });
        var changes = new List<float>();
        slider.OnValueChanged += changes.Add;

        // 340 is 200 units into a track of 800, a quarter of the way, which gives 10 + 0.25 × 10 =
        // 12.5.
        Host.Tap(new Vector2(340, 950));
        // Pressing at the same point changes nothing, and both drag steps lie past the right end,
        // so the clamped value 20 is reported once.
        Host.Drag(new Vector2(340, 950), new Vector2(2000, 950), steps: 2);
        slider.Value = -5;
        // The value is already 10, which still fits the narrower range, so no further change is
        // reported.
        slider.MaxValue = 12;
        Assert.Equal([12.5f, 20f, 10f], changes);
        Assert.Equal(0f, slider.NormalizedValue);
    }

    [Fact]
    public void A_toggle_flips_on_tap_and_reports_only_changes()
    {
        var toggle = scene.Create<Toggle>("sound", scene.Canvas, t => t.Rect = new UiRect(0, 0, 100, 100));
        var seen = new List<bool>();
        toggle.OnValueChanged += seen.Add;
        Host.Tap(toggle);
        Host.Tap(toggle);
        toggle.IsOn = false;
        // Turns the toggle on without an event, so the last tap, which comes while it is not
        // interactable, would show as a change to off.
        toggle.SetIsOnWithoutNotify(true);
        toggle.Interactable = false;
        Host.Tap(toggle.ScreenCenter);
        Assert.Equal([true, false], seen);
        Assert.True(toggle.IsOn);
    }

    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920, and the spare space is split
    /// evenly. For 1920 by 1080 it is 0.5625: the canvas is 607.5 wide and starts at (1920 - 607.5)
    /// / 2 = 656.25.
    /// </summary>
    [Theory]
    // screen size → where canvas point (0,0) and (1080,1920) land
    [InlineData(1080, 1920, 0f, 0f, 1080f, 1920f)]
    [InlineData(540, 960, 0f, 0f, 540f, 960f)]
    [InlineData(1920, 1080, 656.25f, 0f, 1263.75f, 1080f)]
    [InlineData(1080, 2400, 0f, 240f, 1080f, 2160f)]
    public void The_reference_canvas_fits_the_screen_uniformly_and_centred(int width, int height, float x0, float y0, float x1, float y1)
    {
        Screen.SetSize(width, height);
        Assert.Equal(new Vector2(x0, y0), Canvas.CanvasToScreen(Vector2.Zero));
        Assert.Equal(new Vector2(x1, y1), Canvas.CanvasToScreen(new Vector2(1080, 1920)));
        Assert.Equal(new Vector2(300, 400), Canvas.ScreenToCanvas(Canvas.CanvasToScreen(new Vector2(300, 400))));
    }

    [Fact]
    public void A_scaled_view_shrinks_about_its_centre_with_its_children_for_drawing_and_for_the_pointer()
    {
        var card = scene.Create<Panel>("card", scene.Canvas, p =>
        {
            p.Rect = new UiRect(100, 200, 800, 1000);
            p.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        });
        var ok = scene.Create<Button>("ok", card, b => b.Rect = new UiRect(600, 800, 200, 200));
        var cover = scene.Create<Panel>("cover", ok, p =>
        {
            p.Stretch = true;
            p.Interactable = false;
        });
        var clicks = 0;
        ok.OnClick += () => clicks++;

        // The card's centre (500, 700) stays put while its size halves, so its corner moves to
        // (300, 450). The button follows: 300 + 600 × 0.5 = 600 and 450 + 800 × 0.5 = 850.
        Assert.Equal(new UiRect(300, 450, 400, 500), card.CanvasRect);
        Assert.Equal(new UiRect(600, 850, 100, 100), ok.CanvasRect);
        Assert.Equal(ok.CanvasRect, cover.CanvasRect);
        Assert.Equal(new Vector2(0.5f, 0.5f), cover.CanvasScale);
        // The way back divides by the scale: the button's centre (650, 900) becomes (350 / 0.5,
        // 450 / 0.5).
        Assert.Equal(new Vector2(700, 900), card.CanvasToLocal(ok.CanvasRect.Center));

        // The cover lies over the whole button but is not interactable, so the tap must pass
        // through to it.
        Host.Tap(ok);
        // This point is the middle of where the button would be without the scale, so a hit test
        // that ignored scaling would count a second click.
        Host.Tap(new Vector2(800, 1100));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Content_dragged_in_a_scaled_view_stays_under_the_pointer()
    {
        var card = scene.Create<Panel>("card", scene.Canvas, p =>
        {
            p.Rect = new UiRect(0, 0, 1080, 1920);
            p.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        });
        var view = scene.Create<ScrollView>("list", card, v => v.Rect = new UiRect(0, 0, 1080, 1920));
        view.Content.Rect = new UiRect(0, 0, 1080, 5000);
        var row = scene.Create<Panel>("row", view.Content, p => p.Rect = new UiRect(0, 1000, 1080, 100));
        var before = row.CanvasRect.Y;

        Host.Drag(new Vector2(540, 1200), new Vector2(540, 1000), steps: 4);

        // The row must move by the pointer's 200 units on the canvas. At half scale that takes 400
        // units of content offset, well inside the limit of 5000 - 1920 = 3080.
        Assert.Equal(before - 200f, row.CanvasRect.Y, 3);
    }

    [Fact]
    public void Widgets_are_listed_for_drawing_in_tree_order_across_canvases_by_sort_order()
    {
        var overlay = SceneObject.Instantiate<Canvas>("overlay", null, c => c.SortOrder = 5);
        var top = scene.Create<Panel>("top", overlay);
        var back = scene.Create<Panel>("back", scene.Canvas);
        var front = scene.Create<Image>("front", back, i => i.FillAmount = 3f);
        scene.Create<Label>("hidden", back, l => l.Visible = false);

        var list = new List<Widget>();
        DrawList.CollectWidgets(list);
        // A parent comes before its child and the invisible label is left out. The overlay was
        // created first, but its higher sort order puts its panel last.
        Assert.Equal([back, front, top], list);
        Assert.Equal(1f, front.FillAmount);

        var second = scene.Create<Panel>("second", scene.Canvas);
        second.SetAsFirstSibling();
        list.Clear();
        DrawList.CollectWidgets(list);
        Assert.Equal([second, back, front, top], list);
        // Sibling indexes count within one parent, so the panel on the overlay canvas does not
        // affect them.
        Assert.Equal((0, 1), (second.SiblingIndex, back.SiblingIndex));
    }
}
