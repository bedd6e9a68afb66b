/*
 * Gives a persistence test its own folder, clock, preferences, network state and player data by
 * replacing static members, and undoes this on Dispose. The constructor sets everything up before
 * it starts collecting log lines, and tests then use Clock, Network and Container to steer the
 * code under test. Because the state is shared by the whole process, two scopes must not be alive
 * at the same time.
 */
using Microsoft.Extensions.Time.Testing;
using Petalworks.Core.GameLoop;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Saving;
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Tests.Persistence;

/// <summary>
/// Sets up the process-wide state the save touches (data folder, clock at a fixed local time and offset,
/// preferences, network, an empty live store) and puts the previous state back afterwards.
/// </summary>
public sealed class PersistenceScope : IDisposable
{
    /// <summary>
    /// A fixed offset without daylight saving keeps local times the same on every machine.
    /// </summary>
    public static readonly TimeZoneInfo PlusOne = TimeZoneInfo.CreateCustomTimeZone("Petalworks+1", TimeSpan.FromHours(1), "Petalworks+1", "Petalworks+1");

    /// <summary>
    /// These initialisers run before the constructor body, so they hold the values from before the
    /// scope replaced them.
    /// </summary>
    private readonly TimeProvider previousClock = GameClock.Provider;
    private readonly IPreferenceStore previousPreferences = Device.Preferences;
    private readonly Func<NetworkReachability> previousReachability = Device.Reachability;
    private readonly string previousDataPath = Device.PersistentDataPath;
    private readonly IDisposable logSubscription;

    public PersistenceScope()
    {
        Folder = Directory.CreateTempSubdirectory("petalworks-save-").FullName;
        // Local time is 07:14:09 plus 1234567 ticks, about 0.12 s, so a test can tell whether
        // fractions of a second are kept.
        Clock = new FakeTimeProvider(new DateTimeOffset(2026, 12, 23, 6, 14, 9, TimeSpan.Zero).AddTicks(1234567));
        Clock.SetLocalTimeZone(PlusOne);
        GameClock.Provider = Clock;
        Device.PersistentDataPath = Folder;
        Device.Preferences = new MemoryPreferenceStore();
        Network = NetworkReachability.ReachableViaLocalAreaNetwork;
        // The lambda reads the property on each call, so a test can change Network midway and the
        // code sees it at once.
        Device.Reachability = () => Network;
        Container = new PlayerDataContainer();
        PData.SetDataContainer(Container);
        PData.SetDataManager(null);
        ResetGameState();
        // Subscribed last, so lines logged during setup do not reach Log.
        logSubscription = DevLog.AddSink((level, line) => Log.Add((level, line)));
    }

    public string Folder { get; }

    public FakeTimeProvider Clock { get; }

    public NetworkReachability Network { get; set; }

    public PlayerDataContainer Container { get; }

    public List<(LogLevel Level, string Line)> Log { get; } = [];

    public string SavePath => Path.Combine(Folder, PlayerDataFile.FileName);

    public bool Logged(string text) => Log.Exists(entry => entry.Line.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        logSubscription.Dispose();
        // Destroyed while the folder, clock and store are still the scope's own, so anything it
        // does on the way out cannot touch the restored state.
        SaveLoadManager.Instance?.Destroy();
        PData.SetDataContainer(null);
        PData.SetDataManager(null);
        ResetGameState();
        GameClock.Provider = previousClock;
        Device.Preferences = previousPreferences;
        Device.Reachability = previousReachability;
        Device.PersistentDataPath = previousDataPath;
        // Comes after the data path is restored, so nothing is pointed at the deleted folder.
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>
    /// Runs at both ends of the scope. These statics are set to blank values rather than to what
    /// they held before, so no test can rely on them across scopes.
    /// </summary>
    private static void ResetGameState()
    {
        LevelDataHolder.levels = [];
        PlayerData.softByPostfix = string.Empty;
        PlayFabApi.PlayFabId = string.Empty;
        GameManager.currentLevelData = null;
        GameManager.currentProduceSoftCashPostfix = string.Empty;
    }
}
