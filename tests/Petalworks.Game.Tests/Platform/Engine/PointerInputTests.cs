/*
 * Checks which object receives a tap or drag, and how screen points map to world points. The
 * constructor stacks a button on a flower at the screen centre; each test then hides, moves or
 * deactivates something and sends input through the host. Results are read from the shared Log,
 * where the flower writes its pointer events and the button its clicks. Tests about world objects
 * deactivate the button first, since it would take the input.
 */
using System.Numerics;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Tests.Platform.Engine;

public sealed class PointerInputTests : EngineTest
{
    private readonly Camera camera;
    private readonly Tappable flower;
    private readonly Button button;

    public PointerInputTests()
    {
        // With a screen height of 1920, a half height of 9.6 units makes 100 pixels per unit.
        camera = SceneObject.Instantiate<Camera>("camera", null, c => c.OrthographicSize = 9.6f);
        // Screen centre (540, 960) is the world origin; the button covers it.
        flower = SceneObject.Instantiate<Tappable>("flower", null, t =>
        {
            t.Log = Log;
            t.HitBox = new HitBox(new Vector2(2f, 2f));
        });
        button = SceneManager.GetActiveScene().Create<Button>("button", SceneManager.GetActiveScene().Canvas,
            b => b.Rect = new UiRect(440, 860, 200, 200));
        button.OnClick += () => Log.Add("button:Click");
        Host.StepFrames(1);
    }

    /// <summary>
    /// Each row holds a change to make rather than a finished button, because the button exists
    /// only once the test object is built. A hidden parent hides the button too, while the button's
    /// own label must not take the tap away from it.
    /// </summary>
    public static TheoryData<string, Action<Button>, string> Covers => new()
    {
        { "shown and interactable", _ => { }, "button:Click" },
        { "hidden", b => b.Visible = false, "flower:Tap" },
        { "inactive", b => b.SetActive(false), "flower:Tap" },
        { "not interactable", b => b.Interactable = false, "flower:Tap" },
        { "under a hidden parent", b => b.SetParent(SceneManager.GetActiveScene().Create<Panel>("hidden", b.Parent, p => p.Visible = false)), "flower:Tap" },
        { "covered by its own label", b => b.Label.Text = "Buy", "button:Click" },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_tap_goes_to_the_topmost_shown_interactable_widget_before_world_objects(string state, Action<Button> arrange, string expected)
    {
        arrange(button);
        Host.Tap(new Vector2(540, 960));
        // The flower also logs Down and Up, so just the final Tap or Click lines are compared;
        // exactly one receiver is allowed.
        Assert.True(Log.Where(l => l.EndsWith("Tap", StringComparison.Ordinal) || l.EndsWith("Click", StringComparison.Ordinal)).SequenceEqual([expected]),
            $"With the button {state}: {string.Join(", ", Log)}");
    }

    [Fact]
    public void World_objects_are_hit_topmost_first_and_only_on_layers_of_the_camera_mask()
    {
        button.SetActive(false);
        var front = SceneObject.Instantiate<Tappable>("front", null, t =>
        {
            t.Log = Log;
            t.HitBox = new HitBox(new Vector2(1f, 1f), Layer: 3);
            t.SortingOrder = 1;
        });
        Host.Tap(front);
        // Clears bit 3 alone, so the front object on layer 3 is passed over and the flower beneath
        // it is hit.
        camera.EventMask = ~(1 << 3);
        Host.Tap(flower);
        Assert.Equal(["front:Down", "front:Up", "front:Tap", "flower:Down", "flower:Up", "flower:Tap"], Log);
    }

    [Fact]
    public void Moving_beyond_the_slop_is_a_drag_not_a_tap()
    {
        button.SetActive(false);
        // Three moves of 20 pixels: the drag begins before the first Drag line, and no Tap follows
        // the release.
        Host.Drag(new Vector2(540, 960), new Vector2(600, 960), steps: 3);
        Assert.Equal(["flower:Down", "flower:BeginDrag", "flower:Drag", "flower:Drag", "flower:Drag", "flower:Up", "flower:EndDrag"], Log);

        Log.Clear();
        // Five pixels in total stay within the slop, so the same gesture still counts as a tap.
        Host.Drag(new Vector2(540, 960), new Vector2(545, 960), steps: 2);
        Assert.Equal(["flower:Down", "flower:Up", "flower:Tap"], Log);
    }

    [Fact]
    public void Tapping_an_object_that_something_else_covers_fails_clearly()
    {
        // Tapping by object first checks what the point would hit, so a covered target fails here
        // instead of quietly pressing the button.
        var error = Assert.Throws<InvalidOperationException>(() => Host.Tap(flower));
        Assert.Equal("A tap on 'flower' would reach 'button' instead.", error.Message);
    }

    [Theory]
    // screen size, camera position, orthographic size, world point
    [InlineData(1080, 1920, 0f, 0f, 5f, 1.5f, -2f)]
    [InlineData(1920, 1080, 3f, 7f, 5f, 10f, 2f)]
    [InlineData(800, 600, -4f, 2.5f, 12f, -9f, 11f)]
    public void Screen_and_world_points_convert_back_and_forth(int width, int height, float cx, float cy, float size, float wx, float wy)
    {
        Screen.SetSize(width, height);
        camera.Position = new Vector3(cx, cy, -10f);
        camera.OrthographicSize = size;
        var world = new Vector3(wx, wy, 0f);

        // A round trip alone would also pass if both conversions shared the same error, which is
        // why a known point is checked below. The tolerance absorbs float rounding.
        var back = camera.ScreenToWorld(camera.WorldToScreen(world));
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
        // The top edge of the screen is the camera's y plus the orthographic size.
        Assert.Equal(cy + size, camera.ScreenToWorld(new Vector2(width / 2f, 0f)).Y, 3);
    }
}
