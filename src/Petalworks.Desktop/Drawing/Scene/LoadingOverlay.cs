/*
 * Keeps an opacity between frames: full while loading, then run down by elapsed time, with nothing
 * drawn once it reaches zero.
 */
using System.Numerics;
using Petalworks.Desktop.Art;
using Petalworks.Platform;

namespace Petalworks.Desktop.Drawing.Scene;

/// <summary>What shows while the save is read and the location is built, and fades away once it stands.</summary>
internal sealed class LoadingOverlay
{
    private const float FadeSeconds = 0.35f;
    private float shown = 1;
    private float last;

    public void Draw(Renderer r, UiCanvas ui, bool loading, float time)
    {
        // The step is capped at 0.1 s, so one long frame takes at most 0.1 / 0.35, about 29%, off
        // the fade.
        var dt = Math.Clamp(time - last, 0, 0.1f);
        last = time;
        shown = loading ? 1 : MathF.Max(0, shown - (dt / FadeSeconds));
        if (shown <= 0)
        {
            return;
        }

        var alpha = (byte)(255 * shown);
        r.UseUi();
        r.Rect(new Rect(0, 0, ui.Width, ui.Height), new Color(255, 247, 229, alpha));
        var centre = new Vector2(ui.Width / 2, ui.Height * 0.42f);
        var bob = MathF.Sin(time * 3) * 12;
        r.SpriteAt("flower_5", centre + new Vector2(0, 130 + bob), 300, tint: new Color(255, 255, 255, alpha));
        r.OutlinedText("Petalworks", centre + new Vector2(0, 230), 110, new Color(217, 119, 75, alpha), new Color(176, 88, 54, alpha));
        // Cycles one to three dots, a third of a second each: at time 0.7, (int)2.1 % 3 is 2,
        // giving three dots.
        var dots = new string('.', 1 + ((int)(time * 3) % 3));
        r.Text("Loading" + dots, centre + new Vector2(-110, 360), 56, Palette.WithAlpha(Palette.InkSoft, alpha));
    }
}
