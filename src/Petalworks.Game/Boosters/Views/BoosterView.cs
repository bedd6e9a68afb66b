using System.Globalization;
using Petalworks.Core;
using Petalworks.Platform;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Boosters.Views;

/// <summary>A row of the boosters panel: one owned booster with its duration, count and use button.</summary>
public sealed class BoosterView : Panel
{
    public const string UseText = "Use";

    public Image background = null!;
    public Image boosterIcon = null!;
    public Image typeIcon = null!;

    /// <summary>Type pictures: 0 capacity and others, 1 cash, 2 movement speed, 3 work speed.</summary>
    public string[] typeSprites = ["booster_capacity", "booster_cash", "booster_speed", "booster_work"];
    public Label boosterTimeText = null!;
    public Label boosterCountText = null!;
    public Button useButton = null!;
    public GameBooster? currentBooster;

    public void SetBooster(GameBooster booster)
    {
        ArgumentNullException.ThrowIfNull(booster);
        BuildParts();
        currentBooster = booster;
        boosterIcon.Sprite = booster.Icon;
        background.Color = Settings.Instance?[(int)booster.Quality] ?? Color.White;
        boosterTimeText.Text = booster.UseMins.ToString(CultureInfo.InvariantCulture) + "m";
        typeIcon.Sprite = typeSprites[TypeSpriteIndex(booster.Type)];
        var count = booster.Count;
        boosterCountText.Text = count.ToString(CultureInfo.InvariantCulture);
        SetActive(count > 0);
    }

    /// <summary>The use button: runs the row's booster here and shows what is left of it.</summary>
    public void ActivateBooster()
    {
        if (currentBooster is not { } booster)
        {
            DevLog.Warning("A booster row was used before it was given a booster");
            return;
        }

        try
        {
            booster.ActivateBooster();
        }
        catch (InvalidOperationException e)
        {
            DevLog.Warning(e.Message);
        }

        SetBooster(booster);
    }

    protected override void Awake() => BuildParts();

    // A row under a hidden panel does not wake until the panel opens, yet it is filled in long before.
    private void BuildParts()
    {
        if (useButton is not null)
        {
            return;
        }

        Rect = new UiRect(0, 0, 960, 200);
        background = Scene.Create<Image>("Background", this, i => i.Stretch = true);
        boosterIcon = Scene.Create<Image>("Icon", this, i => i.Rect = new UiRect(20, 20, 160, 160));
        typeIcon = Scene.Create<Image>("Type", this, i => i.Rect = new UiRect(130, 120, 64, 64));
        boosterTimeText = Scene.Create<Label>("Time", this, l => l.Rect = new UiRect(220, 30, 320, 64));
        boosterCountText = Scene.Create<Label>("Count", this, l => l.Rect = new UiRect(220, 110, 320, 64));
        useButton = Scene.Create<Button>("Use", this, b => b.Rect = new UiRect(700, 50, 220, 100));
        useButton.Label.Text = UseText;
        useButton.OnClick += ActivateBooster;
    }

    private static int TypeSpriteIndex(BoosterType type) => type switch
    {
        BoosterType.WORK_SPEED => 3,
        BoosterType.MOVE_SPEED => 2,
        BoosterType.CASH => 1,
        _ => 0,
    };
}
