/*
 * Checks the input script from text to frames: InputScript.Parse turns lines into numbered steps
 * or an error, and ScriptPlayer hands those steps out as one InputFrame per call to Next. The
 * parser tests compare whole step lists, while the player test builds its steps by hand and so
 * does not depend on the parser. A last test covers the percentile rule of FrameStats.
 */
using System.Numerics;
using Petalworks.Desktop.Host;
using Petalworks.Desktop.Play;

namespace Petalworks.Desktop.Tests.Play;

public sealed class InputScriptTests
{
    [Fact]
    public void Every_command_reads_with_its_line_number_and_comments_and_blank_lines_are_skipped()
    {
        var (steps, error) = InputScript.Parse("""
            # a comment
            wait 30
            wait-ready
            wait-ready 90
            tap 270 800.5
            tap-object Line_1/Seller/Button   # trailing comment
            drag 10 20 30 40
            wheel -2
            back
            pause
            resume

            screenshot out/shot.png
            quit
            tap-object Line_1/LineController/LineController manager
            """);

        Assert.Null(error);
        ScriptStep[] expected =
        [
            new ScriptStep.Wait(2, 30), new ScriptStep.WaitReady(3, InputScript.ReadyLimit), new ScriptStep.WaitReady(4, 90),
            new ScriptStep.Tap(5, new Vector2(270, 800.5f)), new ScriptStep.TapObject(6, "Line_1/Seller/Button"),
            new ScriptStep.Drag(7, new Vector2(10, 20), new Vector2(30, 40)), new ScriptStep.Wheel(8, -2), new ScriptStep.Back(9),
            new ScriptStep.Focus(10, true), new ScriptStep.Focus(11, false), new ScriptStep.Screenshot(13, "out/shot.png"), new ScriptStep.Quit(14),
            new ScriptStep.TapObject(15, "Line_1/LineController/LineController manager"),
        ];
        Assert.Equal(expected, steps);
    }

    [Theory]
    [InlineData("wait")]
    [InlineData("wait -3")]
    [InlineData("wait 1.5")]
    [InlineData("tap 1")]
    [InlineData("tap x 2")]
    [InlineData("wheel NaN")]
    [InlineData("screenshot shot.jpg")]
    [InlineData("quit now")]
    [InlineData("jump")]
    public void A_line_that_is_not_a_command_is_named_in_the_error(string line)
    {
        // The good first line proves two things: the error counts lines from 1, and one bad line
        // discards the steps already read.
        var (steps, error) = InputScript.Parse("wait 1\n" + line);

        Assert.Empty(steps);
        Assert.Equal($"line 2: cannot read '{line}'", error);
    }

    [Fact]
    public void A_wait_lets_its_frames_pass_before_the_next_command_and_a_tap_presses_and_releases_in_one_frame()
    {
        var player = new ScriptPlayer([new ScriptStep.Wait(1, 2), new ScriptStep.Tap(2, new Vector2(5, 6)), new ScriptStep.Quit(3)], new NoScreen(), () => true);
        // ToList makes the four calls to Next happen here, in order. Frames 0 and 1 use up the
        // wait, frame 2 carries the tap, and frame 3 reaches quit, which the last assertion relies
        // on.
        var frames = Enumerable.Range(0, 4).Select(_ => player.Next(new Vector2(100, 200))).ToList();

        Assert.Empty(frames[0].Pointer);
        Assert.Empty(frames[1].Pointer);
        Assert.Equal([PointerKind.Down, PointerKind.Up], frames[2].Pointer.Select(e => e.Kind));
        Assert.Equal(new Vector2(5, 6), frames[2].Pointer[0].Position);
        Assert.True(player.QuitRequested);
    }

    /// <summary>
    /// The rank is the share times the count, rounded up, and no values are blended: 0.5 of 4 is
    /// rank 2, 0.99 of 10 is 9.9 and so rank 10, and 0.9 of 10 is rank 9.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 5 }, 0.5, 5)]
    [InlineData(new double[] { 1, 2, 3, 4 }, 0.5, 2)]
    [InlineData(new double[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, 0.99, 10)]
    [InlineData(new double[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, 0.9, 9)]
    public void Percentiles_take_the_nearest_rank(double[] sorted, double share, double expected) =>
        Assert.Equal(expected, FrameStats.Percentile(sorted, share));

    /// <summary>
    /// Fills the screen argument of ScriptPlayer, reporting ready at once and ignoring every call,
    /// so only the steps decide the frames.
    /// </summary>
    private sealed class NoScreen : IGameScreen
    {
        public bool IsReady => true;

        public void Update(float dt, InputFrame input)
        {
        }

        public void Draw(Desktop.Drawing.Renderer renderer)
        {
        }

        public void OnPause()
        {
        }

        public void OnResume()
        {
        }

        public void OnQuit()
        {
        }
    }
}
