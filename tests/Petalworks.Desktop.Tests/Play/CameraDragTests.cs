/*
 * Starts a location session on a headless host and feeds hand-made pointer frames to
 * CameraDrag.Route, reading the camera's height after each gesture. Pull turns one gesture into
 * three frames: press, move, release. One CameraDrag and one camera serve the whole test, so each
 * check measures from where the previous gesture left the view.
 */
using System.Numerics;
using Petalworks.Core;
using Petalworks.Core.Simulation;
using Petalworks.Desktop.Host;
using Petalworks.Desktop.Play;
using Petalworks.Desktop.Tests.Window;
using Petalworks.Locations;
using Petalworks.Online.Analytics;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using PointerEvent = Petalworks.Desktop.Host.PointerEvent;

namespace Petalworks.Desktop.Tests.Play;

/// <summary>The window's pointer on a running location: a drag over the floors scrolls them with the finger, one on the interface does not.</summary>
[Collection(WindowCollection.Name)]
public sealed class CameraDragTests
{
    [Fact]
    public void Dragging_the_floors_moves_them_with_the_pointer_and_the_interface_keeps_its_drags()
    {
        var folder = Directory.CreateTempSubdirectory("petalworks-drag-").FullName;
        try
        {
            var content = ContentFolder.Locate();
            using var host = new HeadlessHost();
            using var session = LocationSession.Start(host, folder, ContentPack.Load(content), LocationContent.Load(content, 0), new MemoryAnalyticsRecorder());
            foreach (var slot in session.Game.linesManager.lines.Take(10))
            {
                // Ten lines are opened directly on the model, without buying them, and
                // RefreshLines then has to run so the location takes up the new state before the
                // camera is attached.
                slot.IsUnlocked = true;
                slot.LineLevel = 1;
            }

            session.Game.linesManager.RefreshLines();
            var mover = LocationCameraBuilder.Attach(SceneManager.GetActiveScene(), session.Game);
            host.StepFrames(2);
            var cam = mover.cam!;
            var drag = new CameraDrag();
            var start = cam.Position.Y;

            // Pulling the floors down by 180 pixels shows what is above: the camera rises by as many world units.
            Pull(drag, mover, new Vector2(540, 1200), 180);
            // World Y grows upward while pointer Y grows downward, so a pull of +180 pixels must
            // raise the camera. Dividing by PixelsPerUnit turns pixels into world units, compared
            // to three decimals.
            Assert.Equal(start + (180 / cam.PixelsPerUnit), cam.Position.Y, 3);

            var settings = ScenePaths.Find("TopBar/Settings")!;
            var before = cam.Position.Y;
            Pull(drag, mover, ((Widget)settings).ScreenCenter, 180);
            // Exact equality, with no tolerance: a drag that begins on a widget must not move the
            // camera at all.
            Assert.Equal(before, cam.Position.Y);

            drag.Route(new InputFrame([new PointerEvent(PointerKind.Scroll, new Vector2(540, 1200), new Vector2(0, -1))], Vector2.Zero, false, false), mover);
            Assert.True(cam.Position.Y < before, "a wheel turned toward the player scrolls down");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Pull(CameraDrag drag, CameraMoveController mover, Vector2 from, float pixels)
    {
        // Only Y changes, so a positive pixel count is a pull straight down, for example from
        // (540, 1200) to (540, 1380).
        var to = from + new Vector2(0, pixels);
        drag.Route(new InputFrame([new PointerEvent(PointerKind.Down, from)], from, true, false), mover);
        drag.Route(new InputFrame([new PointerEvent(PointerKind.Drag, to, to - from)], to, true, false), mover);
        drag.Route(new InputFrame([new PointerEvent(PointerKind.Up, to)], to, false, false), mover);
    }
}
