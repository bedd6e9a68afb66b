namespace Petalworks.Desktop.Host;

/// <summary>What the window runs: one screen gets every frame's input and draws itself, and hears when the app pauses, resumes or quits.</summary>
internal interface IGameScreen
{
    /// <summary>One frame of game time; <paramref name="dt"/> is in seconds, capped so a stall never jumps the game far ahead.</summary>
    void Update(float dt, InputFrame input);

    void Draw(Drawing.Renderer renderer);

    /// <summary>True once the screen shows the game itself rather than a loading overlay.</summary>
    bool IsReady { get; }

    /// <summary>The window lost focus or was minimised.</summary>
    void OnPause();

    /// <summary>The window is back in front.</summary>
    void OnResume();

    /// <summary>The window is closing; the last chance to save.</summary>
    void OnQuit();
}
