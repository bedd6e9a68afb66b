using Petalworks.Core;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Lines;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Boosters;

/// <summary>
/// A location's prestige: once enough lines are bought, a step restarts the location for a permanent capacity
/// multiplier. The level lives in the location's record.
/// </summary>
public sealed partial class PrestigeController : SceneObject, IPrestigeMultiplierSource
{
    /// <summary>Seconds after the start when the entry is checked once more, after the lines have settled.</summary>
    public const float LateLineCheckDelay = 2f;

    /// <summary>The steps in order; index = prestige level.</summary>
    public List<Prestige> prestiges = [];
    public Panel? prestigePanel;
    public SceneObject? uiPrestigeBlock;
    public Button? prestigeUIPanelButton;
    public Label? prestigeUIPanelButtonText;
    public SceneObject? priceBlock;
    public Label? priceText;
    public GameManager? gameManager;
    public LinesManager? linesManager;

    /// <summary>One star per step; star i shows once level i + 1 is reached.</summary>
    public List<SceneObject> stars = [];
    public Label? currentPrestigeLevelText;
    public Label? nextPrestigeLevelText;
    public Label? newPrestigeBoostMultiplier;
    public Label? oldPrestigeBoostMultiplier;

    /// <summary>The level new managers are hired at after the next step.</summary>
    public Label? newManagerLevel;
    public Label? labelText;

    /// <summary>A step was bought: the new level (achievements listen).</summary>
    public static event Action<double>? OnPrestigeLevelChange;

    public bool IsActive => ActiveInHierarchy;

    /// <summary>The current location's level, kept within the steps.</summary>
    public int CurrentPrestigeLevel
    {
        get => Clamp(GameManager.currentLevelData?.prestigeLevel ?? 0);
        set
        {
            if (GameManager.currentLevelData is { } record)
            {
                record.prestigeLevel = Clamp(value);
            }
        }
    }

    public double CurrentPrestigeMultiplier => prestiges.Count == 0 ? 1.0 : prestiges[CurrentPrestigeLevel].prestigeMultiplier;

    /// <summary>A step above the current one exists.</summary>
    public bool HasNextStep => CurrentPrestigeLevel + 1 < prestiges.Count;

    public Prestige? NextStep => HasNextStep ? prestiges[CurrentPrestigeLevel + 1] : null;

    /// <summary>Hides the panel and the entry until the lines say otherwise.</summary>
    public void Init()
    {
        prestigePanel?.SetActive(false);
        uiPrestigeBlock?.SetActive(false);
    }

    /// <summary>The entry shows from the 15th bought line on, and for good after the first step.</summary>
    public void CheckLineLevel(int lineNumber) =>
        uiPrestigeBlock?.SetActive(lineNumber >= SettingsSO.minLineLevelForPrestigeOpen || CurrentPrestigeLevel > 0);

    /// <summary>The buy button takes taps exactly while the next step exists and is affordable.</summary>
    public void OnSoftCashChangeEventHandler(double cash)
    {
        if (prestigeUIPanelButton is not null)
        {
            prestigeUIPanelButton.Interactable = NextStep is { } next && next.prestigePrice <= cash;
        }
    }

    protected override void Start()
    {
        Init();
        CurrentPrestigeLevel = CurrentPrestigeLevel;
        CheckLineLevel(BoughtLines);
        ShowManagerLevel();
        if (linesManager is not null)
        {
            linesManager.OnLineBuyEvent += CheckLineLevel;
        }

        PlayerData.OnPlayerSoftCashChange += OnSoftCashChangeEventHandler;
        OnSoftCashChangeEventHandler(PlayerData.SoftCash);
        Invoke(() => CheckLineLevel(BoughtLines), LateLineCheckDelay);
    }

    protected override void OnDestroy()
    {
        if (linesManager is not null)
        {
            linesManager.OnLineBuyEvent -= CheckLineLevel;
        }

        PlayerData.OnPlayerSoftCashChange -= OnSoftCashChangeEventHandler;
    }

    private int BoughtLines => linesManager?.GetLastLineBuyIndex() ?? 0;

    private int Clamp(int level) => Math.Clamp(level, 0, Math.Max(prestiges.Count - 1, 0));

    private void ShowManagerLevel()
    {
        var shown = HasNextStep;
        labelText?.SetActive(shown);
        newManagerLevel?.Parent?.SetActive(shown);
        if (shown && newManagerLevel is not null)
        {
            newManagerLevel.Text = MyMath.ToMyString(CurrentPrestigeLevel + 2);
        }
    }
}
