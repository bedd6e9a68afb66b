/*
 * Runs one location scene from load to teardown. Awake fetches the location's stored record,
 * publishes it with the location's id and cash postfix in static fields, hands its parts to the
 * lines and manager slots, and only then switches the stages on. Start waits for the managers to
 * be ready before it handles boosters and offline income and begins listening for bought lines,
 * while Update moves the figures. Whatever goes through Record, such as the two time properties or
 * a bought line, needs Awake to have bound a record first.
 */
using Petalworks.Core.Controllers;
using Petalworks.Core.Lines;
using Petalworks.Core.Workers;
using Petalworks.Locations;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;
using Petalworks.Platform;
using Petalworks.Platform.Engine;
using Petalworks.Platform.Engine.Ui;
using Petalworks.Store.Ads;

namespace Petalworks.Core.GameLoop;

/// <summary>Runs one location: binds its stages to the stored record, moves every figure each frame, pays offline income and saves.</summary>
public partial class GameManager : SceneObject
{
    public Camera? cam;
    public Label? versionText;
    public Label? locationNameText;
    public List<BaseWorker> workers = [];
    public List<BaseController> baseControllers = [];
    public CustmerPoolManager? customersPool;
    public LinesManager linesManager = null!;
    public AdsManager? adsManager;
    public TowerController towerController = null!;
    public LiftController liftController = null!;
    public LiftBase? liftBase;
    public LocationBase currentLocationBase = new();
    public IManagerSlot? liftManager;
    public IManagerSlot? shopManager;
    public List<IManagerSlot> linesManagers = [];

    /// <summary>The application's version as the version label shows it.</summary>
    public static string ApplicationVersion { get; set; } = "1.0";

    /// <summary>
    /// Read from this scene's own location object, while the static CurrentLocationId is a copy
    /// that Awake takes of it.
    /// </summary>
    public int CurrentLocationIndex => currentLocationBase.locationIndex;

    /// <summary>
    /// The modifiers live in static fields, so a value set in one location still applies after the
    /// next scene has loaded.
    /// </summary>
    public float CashModifier => cashModifier;

    public float MoveSpeedModifier => mSpeedModifier;

    public float CapacityModifier => capacityModifier;

    public float WorkSpeedModifier => wSpeedModifier;

    public LevelData? CurrentLevelData => currentLevelData;

    /// <summary>
    /// Kept in the bound location's record, so each location has its own leaving time; reading or
    /// setting it before Awake throws.
    /// </summary>
    public DateTime LastSessionTime
    {
        get => Record.lastSessionTime;
        set => Record.lastSessionTime = value;
    }

    public DateTime LastGameTimeOfflineCash
    {
        get => Record.lastGameTimeOfflineCash;
        set => Record.lastGameTimeOfflineCash = value;
    }

    /// <summary>
    /// Fails loudly when no location is bound, so that times and income are not written to nowhere.
    /// </summary>
    private static LevelData Record => currentLevelData ?? throw new InvalidOperationException("No location is bound");

    public static string SpanToString(TimeSpan span, int maxSigns) => SpanFormat.SpanToString(span, maxSigns);

    public void SaveLevelsData() => LevelDataHolder.SaveLevels();

    protected override void Awake()
    {
        var data = LevelDataHolder.GetLevelData(currentLocationBase.locationIndex);
        currentLevelData = data;
        // Stops at the shorter of the two lists: with 10 line slots and 8 stored levels, the last
        // 2 slots get no record here.
        for (var i = 0; i < linesManager.lines.Count && i < data.levels.Length; i++)
        {
            linesManager.lines[i].SetLineData(data.levels[i]);
        }

        // The postfix and the id must be set before the stages are switched on and before
        // GrantStartCash: line sellers read the id when enabled, and the starting-cash check
        // builds its key from the postfix.
        currentProduceSoftCashPostfix = currentLocationBase.produceSoftPostfix;
        CurrentLocationId = currentLocationBase.locationIndex;
        shopManager?.SetManagerSaverAction(data.SaveShopManager, data.shopManagerStringJson);
        liftManager?.SetManagerSaverAction(data.SaveLiftManager, data.liftManagerStringJson);
        linesManager.SetActive(true);
        towerController.SetActive(true);
        liftController.SetActive(true);
        workers.Clear();
        // The figures are copied into one flat list for the frame loop, so a worker added to a
        // controller after this point is not moved unless it is added here too.
        foreach (var controller in baseControllers)
        {
            workers.AddRange(controller.workerElements);
        }

        if (string.Equals(SceneManager.GetActiveScene().name, "Level_8", StringComparison.Ordinal))
        {
            PlayerData.RemainingRewardsGotten = false;
        }

        if (versionText is not null)
        {
            versionText.Text = ApplicationVersion;
        }

        GrantStartCash();
        PData.SetBool("IsLastLocationMap", false);
        DevLog.Log("CurrentPrestigeLevel: " + data.prestigeLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    protected override void Start() => StartCoroutine(OpeningSequence());

    protected override void Update() => MoveFigures();

    /// <summary>Every frame each active worker takes one step, then each active customer.</summary>
    internal void MoveFigures()
    {
        // Indexing with a fresh Count on each pass lets a step add figures to the list, where a
        // foreach would throw.
        for (var i = 0; i < workers.Count; i++)
        {
            if (workers[i].ActiveInHierarchy)
            {
                workers[i].UpdateMove();
            }
        }

        if (customersPool is null)
        {
            return;
        }

        var customers = customersPool.customers;
        for (var i = 0; i < customers.Count; i++)
        {
            if (customers[i].ActiveInHierarchy)
            {
                customers[i].UpdateMove();
            }
        }
    }

    protected override void OnDestroy()
    {
        // With no store open there is nothing to write, so teardown passes silently, whereas
        // WriteStore logs an error in that case.
        if (PData.IsInited)
        {
            PData.Save();
        }
    }

    /// <summary>A player who never had cash in the first house starts with the starting cash, enough for line 1.</summary>
    private void GrantStartCash()
    {
        // Only a missing entry counts as never having had cash; a stored balance, even one spent
        // down to nothing, is left alone.
        if (CurrentLocationId == 0 && PData.GetString(PlayerData.SoftCashKey + currentProduceSoftCashPostfix) is null)
        {
            PlayerData.SoftCash = SettingsSO.startPlayerSoftCash;
        }
    }

    private System.Collections.IEnumerator OpeningSequence()
    {
        yield return new WaitUntil(linesManager.IsManagersReady);
        CheckBoosters();
        RefreshBoosters();
        OfflineIncome();
        // Subscribed only after the managers are ready, so line events raised earlier trigger no
        // login offer, analytics or rating popup.
        linesManager.OnLineBuyEvent += OnLineBought;
        // The first repeat comes after one second because CheckBoosters has already run directly
        // above.
        InvokeRepeating(CheckBoosters, 1f, 1f);
        if (locationNameText is not null)
        {
            locationNameText.Text = currentLocationBase.locationName;
        }
    }

    /// <summary>A new player's third and fifth line offer the social login; the second house's first lines are app events, and its fourth opens the rating popup.</summary>
    private void OnLineBought(int lineNumber)
    {
        var firstRun = Record.prestigeLevel == 0;
        if (lineNumber is 3 or 5 && !PlayerData.IsFacebookLogInIsInUse && firstRun && CurrentLocationIndex == 0)
        {
            Services.GameUi.ShowSocialLoginPanel();
        }

        if (CurrentLocationIndex != 1 || lineNumber is < 2 or > 10)
        {
            return;
        }

        Services.GameAnalytics.LogCustomEvent("B2_Line" + lineNumber.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (firstRun && lineNumber == 4 && !PlayerData.IsApplicationRated)
        {
            OpenRatingPopup();
        }
    }
}
