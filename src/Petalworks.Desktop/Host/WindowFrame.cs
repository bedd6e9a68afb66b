using System.Numerics;
using Raylib_cs;

namespace Petalworks.Desktop.Host;

/// <summary>One frame drawn straight into the window's back buffer; a screenshot reads that buffer before it is shown, so it never depends on the desktop.</summary>
/// <remarks>Drawing into an off-screen picture and copying it over the window cost a whole extra screen of pixels every frame.</remarks>
internal sealed class WindowFrame
{
    // GL blend constants: colour blends as usual, but alpha only ever adds, so a screenshot's pixels stay opaque.
    private const int SrcAlpha = 0x0302;
    private const int OneMinusSrcAlpha = 0x0303;
    private const int One = 1;
    private const int FuncAdd = 0x8006;

    /// <summary>The drawable size in pixels, as read at <see cref="Begin"/>.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Reads the drawable size for this frame; pointer events and drawing use the same pixels.</summary>
    public void Fit() => Size = new Vector2(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    public void Begin()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        // Drawing is in drawable pixels whatever scale the desktop puts on the window.
        Rlgl.LoadIdentity();
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Shows the frame; when <paramref name="screenshot"/> is given the picture is first written there as a PNG.</summary>
    /// <returns>False when the screenshot could not be written.</returns>
    public bool End(string? screenshot)
    {
        Raylib.EndBlendMode();
        var ok = screenshot is null || SavePng(screenshot);
        Raylib.EndDrawing();
        return ok;
    }

    private static bool SavePng(string path)
    {
        // Flush what is still batched, so the read sees the whole frame.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return ok;
    }
}
