/*
 * Turns a list of steps into one InputFrame per call to Next. A call starts at the current step
 * and runs on through steps that need no frame of their own, until one returns a frame, the list
 * ends, or a quit or failure stops the loop. Progress lives in index, waited and dragFrame between
 * calls, so Next must be called just once per frame. Screenshot, QuitRequested and Failure are
 * results to read after that call.
 */
using System.Numerics;
using Petalworks.Desktop.Host;
using Petalworks.Platform;

namespace Petalworks.Desktop.Play;

/// <summary>Plays an input script into the window, a command at a time: it makes each frame's input, and says when to take a picture or to quit.</summary>
internal sealed class ScriptPlayer(IReadOnlyList<ScriptStep> steps, IGameScreen screen, Func<bool> ready)
{
    /// <summary>
    /// Counts the moves, not the whole drag: the press has a frame of its own, so a drag spans 11
    /// calls to Next.
    /// </summary>
    private const int DragFrames = 10;

    private int index;
    /// <summary>
    /// Frames used up by the current waiting step. The wait kinds share it, so Done must zero it
    /// before the next step begins.
    /// </summary>
    private int waited;
    private int dragFrame;

    /// <summary>Set when a command could not be carried out; the run ends with it.</summary>
    public string? Failure { get; private set; }

    /// <summary>
    /// Set by the Quit step alone; a script that merely runs out leaves it false, and Next goes on
    /// returning frames without events.
    /// </summary>
    public bool QuitRequested { get; private set; }

    /// <summary>A picture to save once this frame is drawn.</summary>
    public string? Screenshot { get; private set; }

    /// <summary>This frame's input, made by the script instead of the window.</summary>
    public InputFrame Next(Vector2 frame)
    {
        // A path lasts for one frame only, otherwise the same picture would be requested again on
        // the next one.
        Screenshot = null;
        var events = new List<PointerEvent>();
        var back = false;
        var centre = frame / 2;
        // Each case must return, fail or call Done before it loops, or the same step would be
        // taken again without end.
        while (index < steps.Count && !QuitRequested && Failure is null)
        {
            var step = steps[index];
            switch (step)
            {
                case ScriptStep.Wait wait:
                    // Wait 2 returns on calls one and two (waited 0, then 1); call three finds 2 <
                    // 2 false and runs the following step in that same call. Wait 0 costs no
                    // frame.
                    if (waited++ < wait.Frames)
                    {
                        return Frame(events, centre, back);
                    }

                    Done();
                    continue;
                case ScriptStep.WaitReady wait:
                    if (WaitUntil(ready(), step, wait.Frames, $"the location was not ready after {wait.Frames} frames"))
                    {
                        continue;
                    }

                    return Frame(events, centre, back);
                case ScriptStep.WaitText wait:
                    if (WaitUntil(ScenePaths.FindLabel(wait.Text) is not null, step, wait.Frames, $"no label read '{wait.Text}' after {wait.Frames} frames"))
                    {
                        continue;
                    }

                    return Frame(events, centre, back);
                case ScriptStep.Tap tap:
                    Press(events, tap.At);
                    Done();
                    return Frame(events, tap.At, back);
                case ScriptStep.TapObject tap:
                    if (ScenePaths.Find(tap.Path) is not { } target || ScenePaths.ScreenPoint(target) is not { } at)
                    {
                        Fail(step, $"no live object '{tap.Path}'");
                        return Frame(events, centre, back);
                    }

                    Press(events, at);
                    Done();
                    return Frame(events, at, back);
                case ScriptStep.Drag drag:
                    // The frame's position is the end point throughout the drag; the points
                    // between are carried by the events alone.
                    return Frame(DragStep(drag, events), drag.To, back);
                case ScriptStep.Wheel wheel:
                    events.Add(new PointerEvent(PointerKind.Scroll, centre, new Vector2(0, wheel.Notches)));
                    Done();
                    return Frame(events, centre, back);
                case ScriptStep.Back:
                    // Costs no frame: the flag goes out with whichever frame this call returns, so
                    // Back followed by Tap delivers both together.
                    back = true;
                    Done();
                    continue;
                case ScriptStep.Focus focus:
                    if (focus.Lost)
                    {
                        screen.OnPause();
                    }
                    else
                    {
                        screen.OnResume();
                    }

                    Done();
                    continue;
                case ScriptStep.Screenshot shot:
                    Screenshot = shot.Path;
                    Done();
                    return Frame(events, centre, back);
                case ScriptStep.Quit:
                    QuitRequested = true;
                    Done();
                    break;
            }
        }

        return Frame(events, centre, back);
    }

    private static InputFrame Frame(List<PointerEvent> events, Vector2 at, bool back) => new(events, at, false, back);

    private static void Press(List<PointerEvent> events, Vector2 at)
    {
        events.Add(new PointerEvent(PointerKind.Down, at));
        events.Add(new PointerEvent(PointerKind.Up, at));
    }

    private List<PointerEvent> DragStep(ScriptStep.Drag drag, List<PointerEvent> events)
    {
        if (dragFrame == 0)
        {
            events.Add(new PointerEvent(PointerKind.Down, drag.From));
        }
        else
        {
            // From x 0 to 100, the second call moves from 0 to 10 and the eleventh from 90 to 100,
            // each with a delta of 10.
            var from = Vector2.Lerp(drag.From, drag.To, (dragFrame - 1) / (float)DragFrames);
            var to = Vector2.Lerp(drag.From, drag.To, dragFrame / (float)DragFrames);
            events.Add(new PointerEvent(PointerKind.Drag, to, to - from));
        }

        if (++dragFrame > DragFrames)
        {
            events.Add(new PointerEvent(PointerKind.Up, drag.To));
            dragFrame = 0;
            Done();
        }

        return events;
    }

    // True once the condition holds (the step is done); otherwise counts the frame and fails the step past its limit.
    private bool WaitUntil(bool met, ScriptStep step, int frames, string why)
    {
        if (met)
        {
            Done();
            return true;
        }

        // The condition is tested before the limit, so with a limit of 2 it gets three tests, and
        // the third failed one ends the script.
        if (waited++ >= frames)
        {
            Fail(step, why);
        }

        return false;
    }

    private void Done()
    {
        index++;
        waited = 0;
    }

    /// <summary>
    /// Leaves index on the failed step; the loop in Next checks Failure, so nothing after it runs.
    /// </summary>
    private void Fail(ScriptStep step, string why)
    {
        Failure = $"script line {step.Line}: {why}";
        DevLog.Error(Failure);
    }
}
