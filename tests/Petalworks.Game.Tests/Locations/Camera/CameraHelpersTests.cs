/*
 * Checks the camera's pure size and speed rules first, and then its movement in a running scene.
 * SpeedIndex and SizeFor are called directly with numbers, while the glide, scroll and button
 * tests drive a CameraMoveController made by WithLines. That helper unlocks the lines, refreshes
 * them and only then attaches the camera. After a button or window change the tests step frames,
 * since the controllers act on it during a frame.
 */
using Petalworks.Core.SceneBuilding;
using Petalworks.Locations;
using Petalworks.Platform.Engine;
using Petalworks.Tests.Core.Location;

namespace Petalworks.Tests.Locations.Camera;

public sealed class CameraHelpersTests
{
    /// <summary>
    /// A step begins at its lower bound: 1.9 is still index 0 while 2 is already 1, and 4.9 gives 1
    /// while 5 gives 2. From 25 upwards the index stays at 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1.9f, 0)]
    [InlineData(2f, 1)]
    [InlineData(4.9f, 1)]
    [InlineData(5f, 2)]
    [InlineData(14.9f, 2)]
    [InlineData(20f, 3)]
    [InlineData(25f, 4)]
    [InlineData(300f, 4)]
    public void Longer_glides_take_faster_speed_steps(float distance, int index) =>
        Assert.Equal(index, CameraMoveController.SpeedIndex(distance));

    /// <summary>
    /// Outside the wide case the size is 6 × height / width × 0.5, so 1080 by 1920 and 540 by 960
    /// both give about 5.33. A 1000 by 1300 window counts as wide in the game scene and gets
    /// WideSize, but outside that scene even 1920 by 1080 keeps the formula and gives about 1.69.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, true, 6 * 1920f / 1080 * 0.5f)]
    [InlineData(540, 960, true, 6 * 960f / 540 * 0.5f)]
    [InlineData(1000, 1300, true, CameraSizeController.WideSize)]
    [InlineData(1920, 1080, false, 6 * 1080f / 1920 * 0.5f)]
    public void The_camera_shows_the_floors_whole_width_unless_the_window_is_wide(int width, int height, bool gameScene, float size) =>
        Assert.Equal(size, CameraSizeController.SizeFor(width, height, 6f, gameScene), 4);

    [Fact]
    public void The_camera_follows_the_window_across_the_wide_line_both_ways()
    {
        using var host = new HeadlessHost();
        var cam = SceneObject.Instantiate<Petalworks.Platform.Engine.Camera>("Main Camera", null);
        SceneObject.Instantiate<CameraSizeController>("CameraSize", null, c => c.cameras = [cam]);
        var seen = new List<float>();
        // Tall, wide and tall again: the third size shows that the camera leaves WideSize once the
        // window is narrow.
        foreach (var (width, height) in new[] { (540, 960), (1280, 720), (720, 1280) })
        {
            Screen.SetSize(width, height);
            host.StepFrames(1);
            seen.Add(cam.OrthographicSize);
        }

        Assert.Equal([6 * 960f / 540 * 0.5f, CameraSizeController.WideSize, 6 * 1280f / 720 * 0.5f], seen);
    }

    [Fact]
    public void The_go_to_buttons_glide_to_the_last_line_and_back_to_the_exact_start()
    {
        using var location = new LocationFixture();
        var mover = WithLines(location, 10);
        var cam = mover.cam!;

        mover.MoveToLastLine();
        location.Host.RunUntil(() => mover.direction == MoveDirection.None, 2000);
        // No tolerance is given, so the glide has to end on the target itself and not merely near
        // it.
        Assert.Equal(LocationLayout.FloorY(10), cam.Position.Y);
        Assert.True(mover.goToBottomButton!.Visible);

        mover.MoveDown();
        location.Host.StepFrames(1);
        Assert.Equal(MoveDirection.Bottom, mover.direction);
        location.Host.RunUntil(() => mover.direction == MoveDirection.None, 2000);
        Assert.Equal(mover.baseY, cam.Position.Y);
    }

    [Fact]
    public void Scrolling_stays_between_the_shop_and_the_slot_on_offer_and_stops_a_glide()
    {
        using var location = new LocationFixture();
        var mover = WithLines(location, 4);
        var cam = mover.cam!;

        mover.Scroll(1000);
        Assert.Equal(mover.TopY, cam.Position.Y);
        // Four lines stand, so slot 5 is the one on offer. The orthographic size is half the
        // view's height, and subtracting it keeps the upper edge of the view, not its centre, at
        // the limit.
        Assert.Equal(LocationLayout.FloorY(5) + mover.allFloorsDistanceTopOffset - cam.OrthographicSize, mover.TopY, 4);
        Assert.Equal(1f, mover.VerticalNormalizedPosition, 4);

        // This starts a glide so that the scroll after it has something to stop; direction must
        // then be None.
        mover.MoveDown();
        mover.Scroll(-1000);
        Assert.Equal(MoveDirection.None, mover.direction);
        Assert.Equal(mover.baseY, cam.Position.Y);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_last_line_button_shows_once_more_than_three_lines_stand_and_hides_under_a_panel(int lines, bool shown)
    {
        using var location = new LocationFixture();
        var mover = WithLines(location, lines);
        mover.VerticalNormalizedPosition = 0;
        location.Host.StepFrames(1);
        // With four lines the button also needs the last floor to be more than half of
        // allFloorsDistance above the start, so the expected value is worked out from the layout.
        // With three lines it is false whatever the distance.
        Assert.Equal(shown && LocationLayout.FloorY(lines) - mover.baseY > mover.allFloorsDistance / 2, mover.goToLastLineButton!.Visible);

        Petalworks.Ui.Main.UiManager.instance!.settingsPanel.SetActive(true);
        location.Host.StepFrames(1);
        Assert.False(mover.goToLastLineButton.Visible);
    }

    private static CameraMoveController WithLines(LocationFixture location, int count)
    {
        // The slots are opened directly rather than bought, so no cash is needed; RefreshLines
        // must follow for the lines to take up the new state.
        for (var n = 1; n <= count; n++)
        {
            location.Slot(n).IsUnlocked = true;
            location.Slot(n).LineLevel = 1;
        }

        location.Lines.RefreshLines();
        var mover = LocationCameraBuilder.Attach(SceneManager.GetActiveScene(), location.Game);
        location.Host.StepFrames(2);
        return mover;
    }
}
