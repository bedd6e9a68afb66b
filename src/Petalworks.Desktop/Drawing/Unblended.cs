using Raylib_cs;

namespace Petalworks.Desktop.Drawing;

/// <summary>Draws an opaque shape with blending off while it lives, then turns blending back on.</summary>
/// <remarks>A software renderer drops the work hidden under a tile that an unblended opaque draw covers whole, so the sky and the walls behind the floors cost nothing. The look is the same: an opaque pixel blends to itself.</remarks>
internal readonly struct Unblended : IDisposable
{
    private readonly bool active;

    private Unblended(bool active) => this.active = active;

    public static Unblended When(bool opaque)
    {
        if (opaque)
        {
            // Blending is GL state, not part of raylib's batch: what is queued must be drawn under the old state first.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
        }

        return new Unblended(opaque);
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
