using System.Numerics;
using Petalworks.Core.GameLoop;
using Petalworks.Desktop.Drawing;
using Petalworks.Desktop.Drawing.Scene;
using Petalworks.Desktop.Host;
using Petalworks.Locations;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Store.Ads;
using Petalworks.Ui.Audio;
using Petalworks.Ui.Main;
using Scene = Petalworks.Platform.Engine.Scene;

namespace Petalworks.Desktop.Play;

/// <summary>Location 0 in the window: the game library runs every frame, and the scene graph is drawn as it stands.</summary>
internal sealed class LocationScreen : IGameScreen
{
    private readonly Renderer renderer;
    private readonly ScenePainter painter;
    private readonly CameraDrag drag = new();
    private readonly bool notch;
    private Scene? attachedTo;

    public LocationScreen(HostServices services)
    {
        renderer = services.Renderer;
        painter = new ScenePainter(services.Renderer);
        notch = services.Options.Notch;
        GameLaunch.Start(services.Sound);
    }

    /// <summary>The location's game loop once its scene is up and its lines are set, else null (still loading).</summary>
    public static GameManager? Location =>
        SceneManager.GetActiveScene().FindFirst<GameManager>() is { linesManager.isLinesReady: true } gm ? gm : null;

    public void Update(float dt, InputFrame input)
    {
        var frame = renderer.FrameSize;
        if (frame.X >= 1 && frame.Y >= 1 && ((int)frame.X != Screen.Width || (int)frame.Y != Screen.Height))
        {
            Screen.SetSize((int)frame.X, (int)frame.Y);
        }

        // A desktop window has no notch; --notch previews one.
        Screen.SetSafeInsets(notch ? NotchPainter.Insets(frame) : default);

        if (input.Back)
        {
            Back();
        }

        drag.Route(input, CameraMoveController.Instance);
        EngineLoop.Frame(dt);
        AttachCamera();
    }

    public bool IsReady => Location is not null;

    public void Draw(Renderer r)
    {
        painter.Draw(r, !IsReady);
        if (notch)
        {
            NotchPainter.Draw(r);
        }
    }

    public void OnPause() => EngineLoop.SetApplicationPaused(true);

    public void OnResume() => EngineLoop.SetApplicationPaused(false);

    public void OnQuit()
    {
        EngineLoop.Quit();
        DevLog.Log("Closed; the game is saved");
    }

    // An ad on screen takes the back key first; then the topmost panel closes.
    private static void Back()
    {
        if (SceneObject.FindObjectOfType<AdScreen>() is { } ad)
        {
            ad.Close();
            return;
        }

        UiManager.CloseTopPanel();
    }

    private void AttachCamera()
    {
        var scene = SceneManager.GetActiveScene();
        if (ReferenceEquals(scene, attachedTo) || Location is not { } gm)
        {
            return;
        }

        attachedTo = scene;
        LocationCameraBuilder.Attach(scene, gm);
        AudioController.CommonMusic();
    }
}
