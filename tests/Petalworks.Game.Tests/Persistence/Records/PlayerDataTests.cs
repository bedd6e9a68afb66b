/*
 * Checks the static PlayerData members against the places they store to: PData texts, device
 * preferences and the current LevelData. Many tests attach a handler that reads PlayerData while
 * the event is being raised, which shows whether the event comes before or after the store.
 * PlayerData's events are static, so each handler is detached in a finally block, or it would
 * still run in later tests. Payment reports go through a FacebookController that the constructor
 * starts, and they end up in the in-memory recorder.
 */
using Petalworks.Core.GameLoop;
using Petalworks.Online.Analytics;
using Petalworks.Online.Social;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Tests.Persistence.Records;

public sealed class PlayerDataTests : IDisposable
{
    private readonly PersistenceScope scope = new();
    private readonly MemoryAnalyticsRecorder analytics = new();
    private readonly FacebookController appEvents;

    /// <summary>
    /// Reports only leave through a started controller, so it is started here, before a test can
    /// set a payment count.
    /// </summary>
    public PlayerDataTests()
    {
        appEvents = new FacebookController(analytics);
        appEvents.Start();
    }

    [Fact]
    public void Soft_cash_of_the_current_house_never_reads_below_zero_but_another_currency_reads_as_stored()
    {
        var changes = new List<double>();
        void OnChange(double value) => changes.Add(value);
        PlayerData.OnPlayerSoftCashChange += OnChange;
        try
        {
            // Both postfixes lead to the key softCash_3, so the reads below differ only in
            // clamping: SoftCash and GetSoftCashByPostfix for the current house give 0,
            // SoftCashByPostfix gives the stored -5.
            GameManager.currentProduceSoftCashPostfix = "_3";
            PlayerData.softByPostfix = "_3";
            PlayerData.SoftCash = -5;

            Assert.Equal("-5", PData.GetString("softCash_3"));
            Assert.Equal(0, PlayerData.SoftCash);
            Assert.Equal(-5, PlayerData.SoftCashByPostfix);
            Assert.Equal(0, PlayerData.GetSoftCashByPostfix("_3"));

            PlayerData.SetSoftCashByPostfix("", 12.5);
            Assert.Equal(12.5, PData.GetDouble("softCash"));
            // Listeners get the value as it was set, so they can see a negative amount that
            // SoftCash would show as 0. Writing another currency raises the same event.
            Assert.Equal([-5, 12.5], changes);
        }
        finally
        {
            PlayerData.OnPlayerSoftCashChange -= OnChange;
        }
    }

    /// <summary>
    /// The category depends on the exact count, not on a range: 3 and 6 report, while 4, 5 and 7
    /// send nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "Paying")]
    [InlineData(2, "Paying little")]
    [InlineData(3, "Paying average")]
    [InlineData(4, null)]
    [InlineData(5, null)]
    [InlineData(6, "Paying a lot")]
    [InlineData(7, null)]
    public void Some_payment_counts_report_the_payer_category(int count, string? status)
    {
        // The count is set in one step, so 6 gives a single event and not one for each count
        // passed on the way.
        PlayerData.PaymentCount = count;

        Assert.Equal(count, PlayerData.PaymentCount);
        if (status is null)
        {
            Assert.Empty(analytics.Events);
        }
        else
        {
            var recorded = Assert.Single(analytics.Events);
            Assert.Equal("Payment status", recorded.Name);
            Assert.Equal(status, recorded.Parameters!["fb_content_id"]);
            Assert.Equal("payment status of user", recorded.Parameters["fb_description"]);
        }
    }

    [Fact]
    public void Payment_reports_wait_for_the_service_and_need_no_wrapper()
    {
        // With no controller running, the count must still be stored without an exception.
        appEvents.Destroy();
        PlayerData.PaymentCount = 1;

        // Building a controller isn't enough: this one is never started, so the second count isn't
        // reported either.
        var late = new FacebookController(analytics);
        PlayerData.PaymentCount = 2;
        Assert.Empty(analytics.Events);
        late.Destroy();
    }

    [Fact]
    public void Listeners_of_a_completed_quest_run_before_the_quest_reads_as_completed()
    {
        var seen = new List<(bool Completed, bool Notification)>();
        // Reads both flags from inside the event. The result (false, false) means a listener can't
        // rely on the quest already being marked as completed.
        void OnQuest() => seen.Add((PlayerData.IsQuestCompletedById(4), PlayerData.QuestCompletedNotificationEnabled));
        PlayerData.OnQuestCompleted += OnQuest;
        try
        {
            PlayerData.CompleteQuest(4);
        }
        finally
        {
            PlayerData.OnQuestCompleted -= OnQuest;
        }

        Assert.Equal([(false, false)], seen);
        Assert.True(PlayerData.IsQuestCompletedById(4));
        Assert.True(PlayerData.QuestCompletedNotificationEnabled);
        Assert.True(scope.Logged("Complete Quest 4"));
        // Completing a quest and taking its reward are separate flags; only GetQuestReward sets
        // the second.
        Assert.False(PlayerData.IsQuestGottenById(4));
        PlayerData.GetQuestReward(4);
        Assert.True(PlayerData.IsQuestGottenById(4));
    }

    /// <summary>
    /// Panels are numbered from 0, so 7 is the last that counts and 8 the first that doesn't. The
    /// event is raised with true in both cases, although NewCrystalNotificationEnabled stays false
    /// for panel 8.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void Crystal_news_counts_only_the_eight_building_panels(int panel, bool expected)
    {
        var raised = new List<bool>();
        void OnNews(bool value) => raised.Add(value);
        PlayerData.OnCrystalNotificationEnabled += OnNews;
        try
        {
            PlayerData.SetNewCrystalNotificationEnabled(panel, true);
        }
        finally
        {
            PlayerData.OnCrystalNotificationEnabled -= OnNews;
        }

        Assert.Equal(expected, PlayerData.NewCrystalNotificationEnabled);
        Assert.True(PlayerData.BuildingUpgradeButtonsEnabled);
        Assert.Equal([true], raised);
    }

    [Fact]
    public void Checking_new_cards_tells_listeners_the_current_news_before_storing()
    {
        // Sets card news first, so that the listener below has a true value to receive.
        PlayerData.SetNewCardUpgradeNotification(2, true);
        Assert.True(PlayerData.CardUpgradeButtonsEnabled);
        var seen = new List<(bool News, bool Stored)>();
        void OnNews(bool value) => seen.Add((value, PlayerData.CheckNewCardsNeeded));
        PlayerData.OnNewCardUpgradeNotificationEnabled += OnNews;
        try
        {
            PlayerData.CheckNewCardsNeeded = true;
        }
        finally
        {
            PlayerData.OnNewCardUpgradeNotificationEnabled -= OnNews;
        }

        // Stored is still false inside the handler, so a listener that reads CheckNewCardsNeeded
        // there gets the old value.
        Assert.Equal([(true, false)], seen);
        Assert.True(PlayerData.CheckNewCardsNeeded);
        Assert.True(scope.Logged("CheckNewCards = True"));
    }

    [Fact]
    public void The_last_opened_level_is_announced_before_it_is_stored()
    {
        var seen = new List<int>();
        // The event has no argument, so a listener has to read the property, and during the event
        // that still gives the old level, 0.
        void OnLevel() => seen.Add(PlayerData.LastOpenedLevel);
        PlayerData.OnLastOpenedeLevelChange += OnLevel;
        try
        {
            PlayerData.LastOpenedLevel = 3;
        }
        finally
        {
            PlayerData.OnLastOpenedeLevelChange -= OnLevel;
        }

        Assert.Equal([0], seen);
        Assert.Equal(3, PlayerData.LastOpenedLevel);
    }

    [Fact]
    public void The_social_login_flag_lives_on_the_device_and_offline_income_in_the_current_record()
    {
        PlayerData.IsFacebookLogInIsInUse = true;
        Assert.Equal(1, Device.Preferences.GetInt("IsPlayerLoggedIntoFacebook"));
        // The flag goes to the device preferences alone; the saved store stays empty, so the login
        // doesn't travel with a save.
        Assert.Empty(PData.Data);
        // A stored 2 reads as false, so the flag isn't a test for any nonzero number.
        Device.Preferences.SetInt("IsPlayerLoggedIntoFacebook", 2);
        Assert.False(PlayerData.IsFacebookLogInIsInUse);

        Assert.Equal(0, PlayerData.OfflineIncome);
        // Offline income belongs to the current record: it read 0 before one was set here, and
        // from now on it is written into this object.
        GameManager.currentLevelData = new LevelData();
        PlayerData.OfflineIncome = 250;
        Assert.Equal(250, GameManager.currentLevelData.offlineIncome);

        PlayerData.SetLineUpgradedToMax(12);
        // The line number sits in the middle of the key, and the flag is stored as the text 1.
        Assert.Equal("1", PData.GetString("IsLine12UpgradedToMax"));
        Assert.True(PlayerData.IsLineUpgradedToMax(12));
    }

    public void Dispose()
    {
        // One test has already destroyed this controller, so Destroy must bear being called twice.
        appEvents.Destroy();
        scope.Dispose();
    }
}
