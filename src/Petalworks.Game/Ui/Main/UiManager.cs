using Petalworks.Core;
using Petalworks.Core.GameLoop;
using Petalworks.Core.Services;
using Petalworks.Persistence.Records;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;

namespace Petalworks.Ui.Main;

/// <summary>
/// The main screen of a location: the currency labels, the booster icons, the upgrade panel of the stage the player
/// tapped, and the registry of panels that tells the rest of the game whether the player is busy in one.
/// </summary>
public sealed partial class UiManager : SceneObject, IGameUi
{
    public static UiManager? instance;

    public GameManager? gm;
    /// <summary>Its children, as built with the scene, are panels.</summary>
    public SceneObject? AllPanelParent;
    public Label? shopNameText;

    /// <summary>Panels outside <see cref="AllPanelParent"/>; these are the ones <see cref="CloseAllPanels"/> hides.</summary>
    public List<SceneObject> panels = [];
    public IGameShop? shopManager;
    public IBattlePassProgress? progressManager;
    public List<SceneObject> allPanels = [];
    public List<Label> cashTexts = [];
    public List<Label> hardCashTexts = [];

    /// <summary>The sound switches of the settings panel; bound when the manager wakes.</summary>
    public Settings? settings;

    /// <summary>True when there is no main screen (nothing may be tapped) or any of its panels shows.</summary>
    public static bool IsAnyUiOrPanel() => instance is null || instance.allPanels.Exists(p => p.ActiveInHierarchy);

    bool IGameUi.IsAnyUiOrPanel() => IsAnyUiOrPanel();

    protected override void Awake()
    {
        instance = this;
        GameUi.Current = this;
        allPanels = [.. AllPanelParent?.Children ?? [], .. panels];
        modeToggles = new ToggleGroup(toggles);
        settings?.SetupSoundSwitches();
    }

    protected override void OnEnable()
    {
        PlayerData.OnPlayerSoftCashChange += OnSoftCashChange;
        PlayerData.OnPlayerHardCashChange += OnHardCashChange;
        PlayerData.OnBattlePassPointsChange += OnBattlePassPointsChange;
        if (gm is not null)
        {
            gm.OnBoostersValuesChangeEvent += CheckBoosters;
        }

        OnSoftCashChange(PlayerData.SoftCash);
        OnHardCashChange(PlayerData.HardCash);
        SelectTab(0);
    }

    protected override void OnDisable()
    {
        PlayerData.OnPlayerSoftCashChange -= OnSoftCashChange;
        PlayerData.OnPlayerHardCashChange -= OnHardCashChange;
        PlayerData.OnBattlePassPointsChange -= OnBattlePassPointsChange;
        if (gm is not null)
        {
            gm.OnBoostersValuesChangeEvent -= CheckBoosters;
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }

        if (ReferenceEquals(GameUi.Current, this))
        {
            GameUi.Current = null;
        }
    }

    private void OnSoftCashChange(double cash)
    {
        var text = MyMath.ToMyString(cash);
        foreach (var label in cashTexts)
        {
            label.Text = text;
        }

        if (currentBaseController is { IsMaxTabActive: true } && buyLineUpgradePanel.ActiveInHierarchy)
        {
            UpdateMaxUpgrade(true);
        }

        UpgradeButtonUpdate();
    }

    private void OnHardCashChange(int hard)
    {
        var text = MyMath.ToMyString(hard);
        foreach (var label in hardCashTexts)
        {
            label.Text = text;
        }
    }

    private void OnBattlePassPointsChange() => progressManager?.CheckProgress();
}
