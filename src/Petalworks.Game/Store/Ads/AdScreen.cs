using System.Collections;
using System.Globalization;
using System.Numerics;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Store.Ads;

/// <summary>
/// The simulated network's full-window ad: a panel labelled as an advertisement, counting down in real time, with
/// a control that skips it (no reward) until the countdown ends and closes it (watched to the end) afterwards. The
/// countdown holds while the game is paused. It sits on a canvas of its own above every other, kept across scene
/// loads, and its backdrop covers the whole window, beyond the reference layout on wide or tall windows.
/// </summary>
public sealed class AdScreen : Panel
{
    public const string AdvertisementText = "ADVERTISEMENT";
    public const string SkipText = "Skip";
    public const string CloseText = "Close";
    public const string RewardEarnedText = "Reward earned";

    /// <summary>Above every canvas of the game's own screens.</summary>
    public const int CanvasSortOrder = 10_000;

    private static readonly Color Backdrop = new(24, 30, 38);
    private static readonly Color Accent = new(255, 196, 64);

    private Panel? backdrop;
    private Action<AdShowResult>? onClosed;
    private bool closed;
    private int secondsLeft;

    public Label? countdownText;
    public Button? closeButton;

    /// <summary>True once the countdown has run out: closing now counts as watched to the end.</summary>
    public bool IsWatched { get; private set; }

    /// <summary>Puts an ad on screen; <paramref name="onClosed"/> hears once how it ended.</summary>
    public static AdScreen Open(SimulatedAd ad, int countdownSeconds, Action<AdShowResult> onClosed)
    {
        ArgumentNullException.ThrowIfNull(ad);
        ArgumentNullException.ThrowIfNull(onClosed);
        ArgumentOutOfRangeException.ThrowIfNegative(countdownSeconds);
        var canvas = Instantiate<Canvas>("Ad canvas", null, c => c.SortOrder = CanvasSortOrder);
        DontDestroyOnLoad(canvas);
        return Instantiate<AdScreen>(nameof(AdScreen), canvas, screen =>
        {
            screen.Rect = new UiRect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
            screen.Color = Backdrop;
            screen.secondsLeft = countdownSeconds;
            screen.onClosed = onClosed;
            screen.Build(ad);
        });
    }

    /// <summary>The close control (and the host's back key): skipped while counting down, finished afterwards.</summary>
    public void Close()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        Destroy(Parent);
        onClosed!(IsWatched ? AdShowResult.Finished : AdShowResult.Skipped);
    }

    protected override void Awake() => StartCoroutine(Countdown());

    protected override void Update() => FitBackdrop();

    // An ad plays only while the game is in front: away, the countdown holds and the running second starts over.
    protected override void OnApplicationPause(bool paused)
    {
        StopAllCoroutines();
        if (!paused)
        {
            StartCoroutine(Countdown());
        }
    }

    // Torn down from outside (not closed): the ad did not play to the end.
    protected override void OnDestroy()
    {
        if (!closed)
        {
            closed = true;
            onClosed!(AdShowResult.Failed);
        }
    }

    private void Build(SimulatedAd ad)
    {
        backdrop = Scene.Create<Panel>("Backdrop", this, p => p.Color = Backdrop);
        FitBackdrop();
        Text("Label", new UiRect(0, 60, 1080, 90), AdvertisementText, 56f, Accent);
        Text("Headline", new UiRect(90, 620, 900, 140), ad.Headline, 84f, Color.White);
        Text("Body", new UiRect(90, 800, 900, 320), ad.Body, 48f, Color.White);
        countdownText = Text("Countdown", new UiRect(90, 1400, 900, 90), "", 52f, Accent);
        closeButton = Scene.Create<Button>("Close", this, b =>
        {
            b.Rect = new UiRect(780, 40, 260, 110);
            b.Color = new Color(70, 80, 92);
            b.Label.Text = SkipText;
            b.Label.FontSize = 48f;
            b.OnClick += Close;
        });
        ShowCountdown();
    }

    // The screen's corners in canvas units; the screen itself sits at the canvas origin.
    private void FitBackdrop()
    {
        var topLeft = Canvas.ScreenToCanvas(Vector2.Zero);
        var bottomRight = Canvas.ScreenToCanvas(new Vector2(Screen.Width, Screen.Height));
        backdrop!.Rect = new UiRect(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }

    private Label Text(string name, UiRect rect, string text, float size, Color color) =>
        Scene.Create<Label>(name, this, l =>
        {
            l.Rect = rect;
            l.Text = text;
            l.FontSize = size;
            l.Color = color;
        });

    private IEnumerator Countdown()
    {
        while (secondsLeft > 0)
        {
            yield return new WaitForSecondsRealtime(1f);
            secondsLeft--;
            ShowCountdown();
        }
    }

    private void ShowCountdown()
    {
        if (secondsLeft > 0)
        {
            countdownText!.Text = "Reward in " + secondsLeft.ToString(CultureInfo.InvariantCulture) + " s";
            return;
        }

        IsWatched = true;
        countdownText!.Text = RewardEarnedText;
        closeButton!.Label.Text = CloseText;
    }
}
