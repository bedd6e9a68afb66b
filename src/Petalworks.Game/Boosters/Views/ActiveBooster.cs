using Petalworks.Core;
using Petalworks.Platform;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Boosters.Views;

/// <summary>The icon of a running booster with its time left, refreshed once a second while it shows.</summary>
public sealed class ActiveBooster : Panel
{
    public Image activeBoosterImage = null!;
    public Label timeLeftText = null!;
    public Label typeText = null!;

    /// <summary>Type colours: 0 work speed, 1 cash, 2 capacity, 3 movement speed.</summary>
    public Color[] colors = [new(242, 163, 58), new(93, 187, 99), new(61, 139, 253), new(160, 92, 240)];
    public GameBooster? currentBooster;

    /// <summary>The time left shown last.</summary>
    public TimeSpan workBoosterSpan;

    public void SetupBooster(GameBooster booster)
    {
        ArgumentNullException.ThrowIfNull(booster);
        BuildParts();
        currentBooster = booster;
        activeBoosterImage.Sprite = booster.Icon;
        typeText.Text = TypeText(booster.Type);
        typeText.Color = TypeColor(booster.Type);
        SetActive(Runs(booster));
    }

    protected override void Awake() => BuildParts();

    // An icon set up before it wakes (its row was hidden) builds its parts then.
    private void BuildParts()
    {
        if (timeLeftText is not null)
        {
            return;
        }

        // The icon only informs: taps on it reach the location beneath.
        Rect = new UiRect(0, 0, 180, 220);
        Interactable = false;
        activeBoosterImage = Scene.Create<Image>("Icon", this, i => (i.Rect, i.Interactable) = (new UiRect(10, 0, 160, 160), false));
        typeText = Scene.Create<Label>("Type", this, l => (l.Rect, l.Interactable) = (new UiRect(0, 120, 180, 40), false));
        timeLeftText = Scene.Create<Label>("TimeLeft", this, l => (l.Rect, l.Interactable) = (new UiRect(0, 170, 180, 50), false));
    }

    protected override void OnEnable() => InvokeRepeating(RefreshView, 0f, 1f);

    protected override void OnDisable() => CancelInvoke(RefreshView);

    private static bool Runs(GameBooster booster) => booster.IsActive && booster.IsBoostActive;

    private static string TypeText(BoosterType type) => type switch
    {
        BoosterType.WORK_SPEED => "Work",
        BoosterType.CAPACITY => "Capacity",
        BoosterType.MOVE_SPEED => "Speed",
        _ => "Cash",
    };

    private void RefreshView()
    {
        if (currentBooster is { } booster && Runs(booster))
        {
            workBoosterSpan = booster.EndOfBoosterWorkTime - GameClock.Now;
            timeLeftText.Text = SpanFormat.SpanToString(workBoosterSpan, 2);
            return;
        }

        CancelInvoke(RefreshView);
        SetActive(false);
    }

    private Color TypeColor(BoosterType type) => type switch
    {
        BoosterType.WORK_SPEED => colors[0],
        BoosterType.CAPACITY => colors[2],
        BoosterType.MOVE_SPEED => colors[3],
        BoosterType.CASH => colors[1],
        _ => Color.White,
    };
}
