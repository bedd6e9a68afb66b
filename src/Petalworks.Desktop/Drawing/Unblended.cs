using Raylib_cs;

namespace Petalworks.Desktop.Drawing;

/// <summary>Draws an opaque shape with blending off while it lives, then turns blending back on.</summary>
/// <remarks>A software renderer drops the work hidden under a tile that an unblended opaque draw covers whole, so the sky and the walls behind the floors cost nothing. The look is the same: an opaque pixel blends to itself.</remarks>
internal readonly struct Unblended : IDisposable
{
    // The renderer bins in 64-pixel tiles; a box smaller than two of them across may cover none whole, and then the switch only costs.
    private const float Worthwhile = 128;

    private readonly bool active;

    private Unblended(bool active) => this.active = active;

    /// <summary>Blending off for a draw over <paramref name="box"/> when it is <paramref name="opaque"/> and big enough to hide whole tiles.</summary>
    public static Unblended When(bool opaque, Rectangle box)
    {
        var worth = opaque && box.Width >= Worthwhile && box.Height >= Worthwhile;
        if (worth)
        {
            // Blending is GL state, not part of raylib's batch: what is queued must be drawn under the old state first.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
        }

        return new Unblended(worth);
    }

    public void Dispose()
    {
        if (active)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
    }
}
