using System.Numerics;
using Raylib_cs;

namespace Petalworks.Desktop.Host;

/// <summary>The off-screen picture each frame is drawn into, then shown in the window; screenshots read it, so they never depend on the desktop.</summary>
internal sealed class FrameTarget : IDisposable
{
    // GL blend constants: colour blends as usual, but alpha only ever adds, so the frame stays opaque.
    private const int SrcAlpha = 0x0302;
    private const int OneMinusSrcAlpha = 0x0303;
    private const int One = 1;
    private const int FuncAdd = 0x8006;

    private RenderTexture2D target;

    public Vector2 Size => new(target.Texture.Width, target.Texture.Height);

    /// <summary>Matches the target to the window's drawable size, remaking it after a resize.</summary>
    public void Fit(int width, int height)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height)
        {
            return;
        }

        Dispose();
        target = Raylib.LoadRenderTexture(Math.Max(1, width), Math.Max(1, height));
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    public void Begin()
    {
        Raylib.BeginTextureMode(target);
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public void End()
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws the frame over the whole window (render textures are stored upside down).</summary>
    public void Present(int windowWidth, int windowHeight)
    {
        var t = target.Texture;
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, -t.Height), new Rectangle(0, 0, windowWidth, windowHeight), Vector2.Zero, 0, Color.White);
    }

    /// <summary>Writes the last frame as a PNG; false when the file cannot be written.</summary>
    public bool SavePng(string path)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return ok;
    }

    public void Dispose()
    {
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
            target = default;
        }
    }
}
