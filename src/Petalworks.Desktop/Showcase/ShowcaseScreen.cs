/*
 * Runs the title screen from one clock: Update advances time and the coin count and follows the
 * pointer, and Draw paints the sky, the house and the interface from those values. PlayButton
 * supplies the rectangle for both the hit test and the drawing, so the two stay together when the
 * layout changes.
 */
using System.Globalization;
using System.Numerics;
using Petalworks.Desktop.Art;
using Petalworks.Desktop.Audio;
using Petalworks.Desktop.Drawing;
using Petalworks.Desktop.Host;
using Petalworks.Platform;

namespace Petalworks.Desktop.Showcase;

/// <summary>The title screen: the house at work under the sky, the purse at the top and a big Play button.</summary>
internal sealed class ShowcaseScreen : IGameScreen
{
    private const float ButtonWidth = 560;
    private const float ButtonHeight = 190;

    private readonly Renderer renderer;
    private readonly ISoundPlayer sound;
    private float time;
    private double coins = 12_480;
    /// <summary>
    /// Whether the last press began on the button. Moving off it does not clear this, only a
    /// release does; a press and release within one Update are never drawn as held.
    /// </summary>
    private bool playHeld;

    public ShowcaseScreen(HostServices services)
    {
        // Kept because Update receives no renderer but needs one to convert pointer positions and
        // lay out the button.
        renderer = services.Renderer;
        sound = services.Sound;
        sound.PlayMusic(ClipNames.CommonMusic, delaySeconds: 1);
    }

    private static WorldCamera Camera => new(new Vector2(0, 6.6f), 9.6f);

    public void Update(float dt, InputFrame input)
    {
        time += dt;
        coins += dt * 137;
        foreach (var e in input.Pointer)
        {
            // Pointer positions are frame pixels while the button is laid out in interface units,
            // so they are converted first.
            var onButton = PlayButton().Contains(renderer.ScreenToUi(e.Position));
            switch (e.Kind)
            {
                case PointerKind.Down:
                    playHeld = onButton;
                    break;
                case PointerKind.Up:
                    playHeld = false;
                    break;
                case PointerKind.Tap:
                    sound.Play(onButton ? ClipNames.BuyOrUpgradeButton : ClipNames.CommonButton);
                    break;
            }
        }
    }

    public void Draw(Renderer r)
    {
        r.Clear(Palette.Sky);
        // Each Use call sets the coordinates for the drawing after it: pixels for the sky, world
        // units for the house, interface units for the rest, which therefore lies on top.
        r.UsePixels();
        r.Gradient(new Rect(0, 0, r.FrameSize.X, r.FrameSize.Y), new Color(150, 210, 242), new Color(226, 244, 250));
        r.UseWorld(Camera);
        HouseView.Draw(r, time);

        r.UseUi();
        // The booster share falls from 1 to 0 over 90 seconds and then starts full again.
        TopBar.Draw(r, Short(coins), "150", 1 - (time / 90 % 1));
        Title(r);
        var button = PlayButton();
        // Swells the width between 546 and 574. The hit test keeps the plain 560, and a held
        // button stops pulsing.
        var pulse = 1 + (MathF.Sin(time * 3) * 0.025f);
        var size = new Vector2(button.Width, button.Height) * (playHeld ? 1 : pulse);
        r.Button(Rect.FromCentre(button.Centre, size), "Play", ButtonStyle.Green, playHeld);
    }

    public void OnPause() => DevLog.Log("Paused");

    public void OnResume() => DevLog.Log("Resumed");

    public void OnQuit() => DevLog.Log("Closing");

    private Rect PlayButton() => new((renderer.Ui.Width - ButtonWidth) / 2, renderer.Ui.Height - ButtonHeight - 90, ButtonWidth, ButtonHeight);

    private void Title(Renderer r)
    {
        var centre = new Vector2(r.Ui.Width / 2, TopBar.Height + 130);
        r.RoundedRect(Rect.FromCentre(centre + new Vector2(0, 10), new Vector2(780, 170)), 70, Palette.WithAlpha(Palette.Ink, 50));
        r.RoundedRect(Rect.FromCentre(centre, new Vector2(780, 170)), 70, Palette.Cream);
        r.OutlinedText("Petalworks", centre - new Vector2(0, 14), 118, Palette.Terracotta, Palette.TerracottaDark);
        r.Text("grow · sell · bloom", centre + new Vector2(0, 58), 40, Palette.InkSoft, TextAlign.Centre);
        r.SpriteAt("flower_4", centre + new Vector2(-420, 90), 190);
        r.SpriteAt("flower_6", centre + new Vector2(420, 90), 190, flipX: true);
    }

    /// <summary>
    /// 12480 becomes 12.48K; the invariant culture keeps the decimal point whatever the system's
    /// language.
    /// </summary>
    private static string Short(double amount) => amount >= 1000
        ? (amount / 1000).ToString("0.00", CultureInfo.InvariantCulture) + "K"
        : amount.ToString("0", CultureInfo.InvariantCulture);
}
