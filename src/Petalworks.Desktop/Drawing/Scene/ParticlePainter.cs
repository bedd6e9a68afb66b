/*
 * Turns a playing effect's time into one progress value from 0 to 1, which sets the ring's radius,
 * spin and fade.
 */
using System.Numerics;
using Petalworks.Desktop.Art;
using Petalworks.Platform;
using Petalworks.Platform.Engine;

namespace Petalworks.Desktop.Drawing.Scene;

/// <summary>The engine's named particle effects as a burst of sparkles or leaves that rise and fade over the play.</summary>
internal sealed class ParticlePainter
{
    private const int Count = 8;

    public void Draw(Renderer r, ParticleEffect effect)
    {
        if (!effect.IsPlaying)
        {
            return;
        }

        // A looping effect restarts each second whatever its Duration; a one-shot holds at 1,
        // fully transparent.
        var t = effect.Loop ? effect.PlayTime % 1 : Math.Clamp(effect.PlayTime / MathF.Max(effect.Duration, 0.01f), 0, 1);
        var sprite = effect.Effect.Contains("leaf", StringComparison.Ordinal) ? "flower_1_stage0" : "sparkle";
        var fade = (byte)(255 * (1 - t));
        var centre = new Vector2(effect.Position.X, effect.Position.Y);
        for (var i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Count);
            // The 0.8 lift is scaled along with the ring, so its middle climbs from 0.16 to 0.64
            // as it widens.
            var at = centre + (new Vector2(cos, (sin * 0.6f) + 0.8f) * (0.2f + (t * 0.6f)));
            r.SpriteTurned(sprite, at, new Vector2(0.22f, 0.22f), (i * 45) + (t * 180), Palette.WithAlpha(Color.White, fade));
        }
    }
}
