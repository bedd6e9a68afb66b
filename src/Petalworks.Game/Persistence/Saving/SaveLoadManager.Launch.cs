using Petalworks.Online.Social;
using Petalworks.Persistence.Store;

namespace Petalworks.Persistence.Saving;

// The launch loading is a sequence of wait conditions, each polled once per frame.
public sealed partial class SaveLoadManager
{
    private IEnumerator<Func<bool>>? loading;
    private double fixedTime;
    private double nextUpload = double.PositiveInfinity;
    private bool started;

    /// <summary>True once the launch loading has chosen a copy and made it live.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>True when this manager found another one running and handed the restart over to it.</summary>
    public bool IsRemoved { get; private set; }

    /// <summary>Starts the launch loading and the timed upload; a later manager restarts the first one and removes itself.</summary>
    public void Start(double fixedTimeSeconds)
    {
        fixedTime = fixedTimeSeconds;
        if (Instance is { } first && first != this)
        {
            PData.SetDataContainer(null);
            first.InitDataContainers();
            IsRemoved = true;
            return;
        }

        if (started)
        {
            return;
        }

        started = true;
        nextUpload = fixedTimeSeconds + FirstUploadDelay;
        InitDataContainers();
    }

    /// <summary>Restarts the launch loading from the local file.</summary>
    public void InitDataContainers()
    {
        IsLoaded = false;
        loading = InitData();
        Advance();
    }

    /// <summary>Called every frame with the engine's fixed-step clock: polls the launch wait and runs the timed upload.</summary>
    public void Tick(double fixedTimeSeconds)
    {
        fixedTime = fixedTimeSeconds;
        if (loading?.Current() == true)
        {
            Advance();
        }

        if (fixedTime >= nextUpload)
        {
            // After a long stall one upload is enough; the next one keeps the 180 s rhythm.
            while (nextUpload <= fixedTime)
            {
                nextUpload += UploadPeriod;
            }

            SavePlayFab();
        }
    }

    /// <summary>Removes the process-wide instance when its scene object goes away.</summary>
    public void Destroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void Advance()
    {
        if (loading is not null && !loading.MoveNext())
        {
            loading = null;
        }
    }

    private IEnumerator<Func<bool>> InitData()
    {
        storageHolders = [];
        localStorage = new LocalStorageDataHolder(dataFolder);
        var deadline = fixedTime + waitTimeForFBInitialization;
        yield return () => FacebookController.IsInited || fixedTime >= deadline;

        storageHolders.Add(localStorage);
        playFabApiStorage = socialSdk.IsInitialized ? new PlayFabApi(socialSdk, backend) : null;
        yield return () => playFabApiStorage is null || playFabApiStorage.IsLoaded || playFabApiStorage.IsFailed;

        if (playFabApiStorage is { IsLoaded: true })
        {
            storageHolders.Add(playFabApiStorage);
        }

        yield return () => storageHolders.TrueForAll(s => s.StorageState != IStorageState.LOADING);

        SetupData();
        IsLoaded = PData.IsInited;
    }
}
