using System.Numerics;

namespace Petalworks.Desktop.Play;

/// <summary>One command of an input script.</summary>
internal abstract record ScriptStep(int Line)
{
    /// <summary>Lets <paramref name="Frames"/> frames pass.</summary>
    public sealed record Wait(int Line, int Frames) : ScriptStep(Line);

    /// <summary>Waits until the location stands (at most <paramref name="Frames"/> frames).</summary>
    public sealed record WaitReady(int Line, int Frames) : ScriptStep(Line);

    /// <summary>Waits until a live label reads exactly <paramref name="Text"/> (at most <paramref name="Frames"/> frames).</summary>
    public sealed record WaitText(int Line, string Text, int Frames) : ScriptStep(Line);

    /// <summary>Presses and releases at a point of the frame, in pixels.</summary>
    public sealed record Tap(int Line, Vector2 At) : ScriptStep(Line);

    /// <summary>Taps the centre of a live object named by a path of names, e.g. <c>Line_1/Seller/Button</c>.</summary>
    public sealed record TapObject(int Line, string Path) : ScriptStep(Line);

    /// <summary>Presses at one point, moves to another over a few frames, releases.</summary>
    public sealed record Drag(int Line, Vector2 From, Vector2 To) : ScriptStep(Line);

    /// <summary>Turns the wheel at the middle of the frame.</summary>
    public sealed record Wheel(int Line, float Notches) : ScriptStep(Line);

    /// <summary>The back key (Escape).</summary>
    public sealed record Back(int Line) : ScriptStep(Line);

    /// <summary>The window loses focus (true) or gets it back (false).</summary>
    public sealed record Focus(int Line, bool Lost) : ScriptStep(Line);

    /// <summary>Saves a picture of the frame.</summary>
    public sealed record Screenshot(int Line, string Path) : ScriptStep(Line);

    /// <summary>Closes the game the ordinary way.</summary>
    public sealed record Quit(int Line) : ScriptStep(Line);
}
