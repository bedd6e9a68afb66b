/*
 * Runs SaveLoadManager through launch, choice of copy, saving and upload, against real files in
 * the scope's folder, an in-memory backend and a scripted social SDK. A test usually prepares the
 * local file and the backend copy, calls Launch, and then looks at PData, the file and the
 * backend. Time is a plain number that moves only when Frame is called, so waits and upload
 * intervals are exact. The manager instance, PData and the list of record holders are static, so
 * what a test registers there it must also remove.
 */
using Petalworks.Online.Analytics;
using Petalworks.Online.Social;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Saving;
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Tests.Persistence.Saving;

public sealed class SaveLoadManagerTests : IDisposable
{
    /// <summary>
    /// Ties the social login to the backend account: the SDK hands out this token and AddAccount
    /// files the account under it.
    /// </summary>
    private const string Token = "token-1";

    private readonly PersistenceScope scope = new();
    private readonly ScriptedSocialSdk social = new();
    private readonly InMemoryGameBackend backend = new();
    private readonly FacebookController appEvents = new(new MemoryAnalyticsRecorder());
    /// <summary>
    /// Counts the calls of the callback given to the manager, in place of loading a scene.
    /// </summary>
    private int bootReloads;
    /// <summary>
    /// Seconds as the manager sees them, advanced by Frame and passed to Start and Tick.
    /// </summary>
    private double time;

    /// <summary>
    /// The usual starting point is a player already logged in, so the backend copy takes part in
    /// the launch. A test that needs something else changes this before it starts a manager.
    /// </summary>
    public SaveLoadManagerTests()
    {
        appEvents.Start();
        PlayerData.IsFacebookLogInIsInUse = true;
        social.IsLoggedIn = true;
        social.AccessToken = Token;
    }

    private SaveLoadManager NewManager() => new(social, backend, () => bootReloads++, scope.Folder);

    /// <summary>
    /// Stamps the file with GameClock.Now as AddBackendCopy does, so the two copies are meant to
    /// differ in scores and origin, not in age.
    /// </summary>
    private void WriteLocal(int playerScore, int prestigeScore) =>
        File.WriteAllBytes(scope.SavePath, PlayerDataFile.Write(GameClock.Now, Scores(playerScore, prestigeScore, "local")));

    /// <summary>
    /// Returns the account id, which DataOf and DisplayNameOf need later.
    /// </summary>
    private string AddBackendCopy(int playerScore, int prestigeScore) =>
        AddBackendText(SaveCopyText.Build(GameClock.Now, Scores(playerScore, prestigeScore, "backend")));

    private string AddBackendText(string text) =>
        backend.AddAccount(Token, new Dictionary<string, string> { [PlayFabApi.SaveDataKey] = text });

    /// <summary>
    /// The origin entry travels with the pairs, so reading it from PData after the launch tells
    /// which copy won.
    /// </summary>
    private static Dictionary<string, string> Scores(int playerScore, int prestigeScore, string origin) => new()
    {
        ["PlayerScore"] = StoredText.Format(playerScore),
        ["PrestigeScore"] = StoredText.Format(prestigeScore),
        ["origin"] = origin,
    };

    /// <summary>
    /// The manager has to finish loading before LevelDataHolder.Init, because only then is the
    /// winning copy the live store.
    /// </summary>
    private SaveLoadManager Launch()
    {
        var manager = NewManager();
        manager.Start(time);
        RunUntil(() => manager.IsLoaded);
        LevelDataHolder.Init();
        return manager;
    }

    private void RunUntil(Func<bool> condition)
    {
        // Stops after 100 frames, 2 seconds at the default step, so a launch that never ends fails
        // the test instead of hanging it.
        for (var frame = 0; frame < 100 && !condition(); frame++)
        {
            Frame();
        }

        Assert.True(condition(), "the launch loading did not finish");
    }

    /// <summary>
    /// Ticks the static instance, not a manager held by the test. Without an instance only the time
    /// moves on.
    /// </summary>
    private void Frame(double seconds = 0.02)
    {
        time += seconds;
        SaveLoadManager.Instance?.Tick(time);
    }

    /// <summary>
    /// Reads from disk on every call, so it shows the file as it is now, and fails the test if the
    /// file can't be read.
    /// </summary>
    private Dictionary<string, string> LocalFile()
    {
        Assert.True(PlayerDataFile.TryRead(File.ReadAllBytes(scope.SavePath), out _, out var data, out _));
        return data;
    }

    /// <summary>
    /// A higher player score alone doesn't win: 500 with prestige 0 loses to 400 with 200. The
    /// local 400 with 200 is kept against 500 with 100, where both sums are 600. A single prestige
    /// point beats a copy with no score.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 400, 200, "backend")]
    [InlineData(400, 200, 500, 100, "local")]
    [InlineData(100, 0, 50, 0, "local")]
    [InlineData(0, 0, 0, 1, "backend")]
    public void The_copy_with_more_progress_becomes_the_live_store(int localPlayer, int localPrestige, int backendPlayer, int backendPrestige, string winner)
    {
        WriteLocal(localPlayer, localPrestige);
        AddBackendCopy(backendPlayer, backendPrestige);

        var manager = Launch();

        Assert.Equal(winner, PData.GetString("origin"));
        // The losing copy's holder stays in the list.
        Assert.Equal(2, manager.storageHolders.Count);
        Assert.True(scope.Logged("PLAYER SCORE: " + StoredText.Format(backendPlayer)));
        Assert.True(scope.Logged("PRESTIGE SCORE: " + StoredText.Format(localPrestige)));
    }

    [Fact]
    public void A_winning_backend_copy_overwrites_the_local_file_at_the_next_full_save()
    {
        WriteLocal(500, 0);
        var id = AddBackendCopy(400, 200);
        Launch();

        // A full save goes to both places: the records are put into the store, and the store is
        // then written to the file and uploaded.
        PData.Save();

        Assert.Equal("backend", LocalFile()["origin"]);
        Assert.Equal("400", LocalFile()["PlayerScore"]);
        Assert.True(LocalFile().ContainsKey("LocationLevelJson_8"));
        var uploaded = SaveCopyText.TryParse(backend.DataOf(id)[PlayFabApi.SaveDataKey], out _)!;
        // File and upload must hold the same pairs, including the level records that were added
        // during the save.
        Assert.Equal(LocalFile(), uploaded.Data);
        Assert.Equal("Rosa", backend.DisplayNameOf(id));
    }

    /// <summary>
    /// The first text has no valid date; the second promises five pairs and ends after one key.
    /// Both leave the holder failed and disabled, and the launch goes on with the file.
    /// </summary>
    [Theory]
    [InlineData("not a date~DELIMETER~0~DELIMETER~")]
    [InlineData("03/07/2021 14:05:09~DELIMETER~5~DELIMETER~PlayerScore~DELIMETER~")]
    public void An_unreadable_backend_copy_is_ignored(string text)
    {
        WriteLocal(1, 0);
        AddBackendText(text);

        var manager = Launch();

        Assert.Equal("local", PData.GetString("origin"));
        Assert.Equal(IStorageState.DATA_DISABLE, manager.playFabApiStorage!.StorageState);
        Assert.True(manager.playFabApiStorage.IsFailed);
        Assert.True(scope.Logged("The backend copy is unreadable"));
    }

    /// <summary>
    /// Absent scores count as zero, so this is 0 and 0 against 0 and 0, and a tie stays with the
    /// local copy. Unlike an unreadable copy, the empty one leaves its holder enabled.
    /// </summary>
    [Fact]
    public void A_backend_copy_with_no_pairs_is_a_valid_copy_and_the_tie_keeps_the_local_one()
    {
        WriteLocal(0, 0);
        AddBackendText("03/07/2021 14:05:09~DELIMETER~0~DELIMETER~");

        var manager = Launch();

        Assert.Equal(IStorageState.DATA_ENABLE, manager.playFabApiStorage!.StorageState);
        Assert.Empty(manager.playFabApiStorage.GetContainer().Data);
        Assert.Equal("local", PData.GetString("origin"));
    }

    [Fact]
    public void Without_network_only_the_file_is_used_and_nothing_is_uploaded()
    {
        WriteLocal(1, 0);
        // A score of 900 would win if the copy were read, so a local origin proves that it wasn't.
        AddBackendCopy(900, 0);
        scope.Network = NetworkReachability.NotReachable;

        var manager = Launch();
        PData.Save();
        // 400 seconds is past the time of the first scheduled upload, so a write count of 0 covers
        // the timer as well as the full save.
        Frame(400);

        Assert.Equal("local", PData.GetString("origin"));
        Assert.Equal([manager.localStorage!], manager.storageHolders);
        Assert.Equal(IStorageState.DATA_DISABLE, manager.playFabApiStorage!.StorageState);
        Assert.Equal(0, backend.WriteCount);
        Assert.True(LocalFile().ContainsKey("LocationLevelJson_0"));
    }

    [Fact]
    public void The_store_is_uploaded_two_minutes_after_start_and_then_every_three_minutes()
    {
        WriteLocal(1, 0);
        AddBackendCopy(0, 0);
        Launch();
        var uploads = new List<int>();
        // The launch starts at 0, so uploads fall due at 120, 300 and 480. The jump to 1200 passes
        // 660, 840 and 1020 as well but adds just one upload, since a tick sends at most one.
        foreach (var at in new[] { 119.0, 120.0, 299.0, 300.0, 480.0, 1200.0 })
        {
            Frame(at - time);
            uploads.Add(backend.WriteCount);
        }

        Assert.Equal([0, 1, 1, 2, 3, 4], uploads);
    }

    [Fact]
    public void A_local_save_writes_the_records_to_the_file_only()
    {
        AddBackendCopy(0, 0);
        var manager = Launch();
        // Changes only the record in memory; SaveLocalData has to turn it into JSON before it
        // writes the file.
        LevelDataHolder.GetLevelData(1).shopLevel = 6;

        manager.SaveLocalData();

        Assert.Equal(6, LevelDataJson.Deserialize(LocalFile()["LocationLevelJson_1"]).shopLevel);
        Assert.Equal(0, backend.WriteCount);
    }

    [Fact]
    public void The_launch_waits_up_to_fifteen_seconds_for_the_app_events_service()
    {
        // The manager would otherwise find the service running and not wait.
        appEvents.Destroy();
        var manager = NewManager();
        manager.Start(10);
        time = 10;

        // Starting from 10, this frame ends at 24.9, still inside the 15 seconds; the next one
        // reaches 25.0 and the launch goes on without the service.
        Frame(14.9);
        Assert.Empty(manager.storageHolders);
        Frame(0.1);
        Assert.Single(manager.storageHolders);
        RunUntil(() => manager.IsLoaded);
    }

    [Fact]
    public void A_player_new_to_the_backend_gets_the_local_copy_uploaded_at_the_first_full_save()
    {
        WriteLocal(3, 0);
        var manager = Launch();
        var id = PlayFabApi.PlayFabId;

        Assert.True(scope.Logged("No SaveData"));
        // Having no saved data isn't a failure: the holder stays in the list, which is how the
        // first full save reaches the new account.
        Assert.Equal(2, manager.storageHolders.Count);
        PData.Save();
        Assert.Equal("3", SaveCopyText.TryParse(backend.DataOf(id)[PlayFabApi.SaveDataKey], out _)!.Data["PlayerScore"]);
    }

    [Fact]
    public void A_failed_backend_login_is_logged_and_the_game_runs_on_the_file()
    {
        WriteLocal(3, 0);
        backend.LoginError = "title not found";

        var manager = Launch();

        Assert.True(scope.Logged("PlayFab Error: title not found"));
        // After a failed login the backend holder isn't in the list, so the file is the one copy
        // in use.
        Assert.Equal([manager.localStorage!], manager.storageHolders);
    }

    [Fact]
    public void A_failed_read_of_the_backend_data_is_logged_and_the_game_runs_on_the_file()
    {
        WriteLocal(3, 0);
        AddBackendCopy(900, 0);
        backend.ReadError = "service busy";

        var manager = Launch();

        Assert.True(scope.Logged("service busy"));
        Assert.Equal("local", PData.GetString("origin"));
        // The holder counts as loaded even though the read failed, so the launch doesn't wait for
        // it; the disabled state is what keeps its data out.
        Assert.True(manager.playFabApiStorage!.IsLoaded);
        Assert.Equal(IStorageState.DATA_DISABLE, manager.playFabApiStorage.StorageState);
    }

    [Fact]
    public void A_failed_upload_is_only_logged_and_the_file_is_still_written()
    {
        WriteLocal(3, 0);
        AddBackendCopy(0, 0);
        Launch();
        // Set after the launch, so login and reading succeed and only the upload fails.
        backend.WriteError = "quota exceeded";

        PData.Save();

        Assert.True(scope.Logged("The backend copy was not written: quota exceeded"));
        Assert.True(LocalFile().ContainsKey("LocationLevelJson_0"));
    }

    [Fact]
    public void A_store_that_has_no_copy_text_keeps_the_last_good_backend_copy()
    {
        WriteLocal(3, 0);
        var id = AddBackendCopy(0, 0);
        Launch();
        var before = backend.DataOf(id)[PlayFabApi.SaveDataKey];
        // PData and the file format accept the delimiter inside a value; only the backend text
        // can't hold it. The whole upload is dropped, not just this pair, so the earlier copy
        // remains unchanged.
        PData.SetString("note", "x" + PlayFabApi.delimeter + "y");

        PData.Save();

        Assert.Equal(before, backend.DataOf(id)[PlayFabApi.SaveDataKey]);
        Assert.True(scope.Logged("The backend copy was not written"));
        Assert.Equal("x~DELIMETER~y", LocalFile()["note"]);
    }

    [Fact]
    public void Each_copy_can_be_read_again()
    {
        WriteLocal(3, 0);
        var id = AddBackendCopy(5, 0);
        var manager = Launch();
        WriteLocal(8, 0);
        // Replaces the text in the backend itself, which works because DataOf hands out the
        // backend's own dictionary and not a copy.
        backend.DataOf(id)[PlayFabApi.SaveDataKey] = SaveCopyText.Build(GameClock.Now, Scores(9, 0, "backend"));

        // LoadData reads its source again, so the holders show 8 and 9 and no longer the 3 and 5
        // of the launch.
        manager.localStorage!.LoadData();
        manager.playFabApiStorage!.LoadData();

        Assert.Equal(8, manager.localStorage.GetContainer().GetInt("PlayerScore"));
        Assert.Equal(9, manager.playFabApiStorage.GetContainer().GetInt("PlayerScore"));
    }

    [Fact]
    public void On_the_desktop_a_remembered_social_login_is_cleared_and_only_the_file_is_used()
    {
        // The constructor has left the login flag set, and this SDK replaces the scripted one, so
        // the manager has to clear the flag itself.
        var manager = new SaveLoadManager(new DesktopSocialSdk(), backend, () => bootReloads++, scope.Folder);
        manager.Start(0);
        RunUntil(() => manager.IsLoaded);

        Assert.False(PlayerData.IsFacebookLogInIsInUse);
        Assert.Equal([manager.localStorage!], manager.storageHolders);
    }

    [Fact]
    public void A_second_manager_restarts_the_first_and_removes_itself()
    {
        var first = Launch();
        var second = NewManager();
        // Starting a second manager doesn't replace the static instance. It removes itself and
        // sends the first back to loading, so the frames that follow drive the first one.
        second.Start(time);

        Assert.True(second.IsRemoved);
        Assert.Same(first, SaveLoadManager.Instance);
        Assert.False(first.IsLoaded);
        RunUntil(() => first.IsLoaded);
        Assert.True(PData.IsInited);
    }

    [Fact]
    public void Logging_in_and_out_reloads_the_boot_scene()
    {
        // Undoes the login made by the constructor, so that LoginWithFacebook starts from a
        // logged-out player.
        social.IsLoggedIn = false;
        PlayerData.IsFacebookLogInIsInUse = false;
        var manager = Launch();
        social.LoginAnswer = new SocialLoginResult(Cancelled: false, AccessToken: Token, Error: null);

        manager.LoginWithFacebook();
        Assert.Equal(["user_friends", "public_profile", "email"], Assert.Single(social.LoginRequests));
        Assert.True(PlayerData.IsFacebookLogInIsInUse);
        Assert.Equal(1, bootReloads);

        // Ends the social SDK's login and clears the stored flag, whatever its name suggests, and
        // reloads the boot scene once more.
        manager.LogoutGoogleAccount();
        Assert.False(PlayerData.IsFacebookLogInIsInUse);
        Assert.False(social.IsLoggedIn);
        Assert.Equal(2, bootReloads);
    }

    [Fact]
    public void Deleting_everything_rebuilds_every_record_and_saves()
    {
        var holder = new CountingRecordHolder();
        SaveLoadManager.RegisterRecordHolder(holder);
        try
        {
            WriteLocal(700, 0);
            Launch();
            LevelDataHolder.GetLevelData(2).liftLevel = 30;

            // Deleting clears the store, initialises the records again and then saves. That is why
            // PlayerScore is gone from the file while level 2 is there with its default liftLevel
            // of 1.
            PData.DeleteAll();

            // The counts start before the launch, so they also show that loading neither
            // initialises nor saves the registered holder.
            Assert.Equal((1, 1), (holder.Inits, holder.Saves));
            Assert.Equal(1, LevelDataHolder.GetLevelData(2).liftLevel);
            Assert.False(LocalFile().ContainsKey("PlayerScore"));
            Assert.Equal("1", LocalFile()["holder"]);
            Assert.Equal(1, LevelDataJson.Deserialize(LocalFile()["LocationLevelJson_2"]).liftLevel);
        }
        finally
        {
            SaveLoadManager.UnregisterRecordHolder(holder);
        }
    }

    [Fact]
    public void A_save_asked_for_inside_a_save_is_dropped_and_a_failing_save_is_logged()
    {
        // The holder calls PData.Save from inside its own Save. If the inner call weren't dropped,
        // the two would call each other without end.
        var holder = new CountingRecordHolder { OnSave = PData.Save };
        SaveLoadManager.RegisterRecordHolder(holder);
        try
        {
            Launch();
            PData.Save();
            Assert.Equal(1, holder.Saves);

            // The exception must be caught and logged by the save, since nothing here catches it.
            holder.OnSave = () => throw new InvalidOperationException("record broke");
            PData.Save();
            Assert.True(scope.Logged("record broke"));

            // A third save that goes through proves that the mark for a running save is cleared
            // even after an exception; otherwise this call would be dropped and the count would
            // stay at 2.
            holder.OnSave = null;
            PData.Save();
            Assert.Equal(3, holder.Saves);
            Assert.Equal("3", LocalFile()["holder"]);
        }
        finally
        {
            SaveLoadManager.UnregisterRecordHolder(holder);
        }
    }

    public void Dispose()
    {
        appEvents.Destroy();
        scope.Dispose();
    }

    /// <summary>
    /// Counts what the manager asks of a record holder. Save raises the count and stores it before
    /// it calls OnSave, so a save that throws is counted too and the file shows which save wrote
    /// it.
    /// </summary>
    private sealed class CountingRecordHolder : IRecordHolder
    {
        public int Inits { get; private set; }

        public int Saves { get; private set; }

        public Action? OnSave { get; set; }

        public void Init() => Inits++;

        public void Save()
        {
            Saves++;
            PData.SetInt("holder", Saves);
            OnSave?.Invoke();
        }
    }
}
