/*
 * Measures saving the whole player store to disk. Setup points the static PData at a storage in a
 * temporary folder, fills it with quest flags and level records, and saves once; the benchmark
 * then repeats that save on unchanged data. Cleanup detaches the container and deletes the folder.
 */
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Petalworks.Persistence.Records;
using Petalworks.Persistence.Store;

namespace Petalworks.Benchmarks.Persistence;

/// <summary>A full save of a late-game store: nine well-filled location records serialized into the store, then the file written.</summary>
[MemoryDiagnoser]
public class FullSaveBenchmark
{
    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-bench-").FullName;
    private LocalStorageDataHolder storage = null!;

    [GlobalSetup]
    public void Setup()
    {
        storage = new LocalStorageDataHolder(folder);
        // The container has to be in place before the writes below, which go through the static
        // PData.
        PData.SetDataContainer(storage.GetContainer());
        for (var i = 0; i < 200; i++)
        {
            PData.SetInt(string.Create(CultureInfo.InvariantCulture, $"IsQuest{i}Completed"), 1);
        }

        LevelDataHolder.Init();
        foreach (var record in LevelDataHolder.levels.Values)
        {
            Fill(record);
        }

        // One save before measuring creates the file whose length the next line reads.
        FullSave();
        Console.WriteLine($"// player.data: {new FileInfo(Path.Combine(folder, PlayerDataFile.FileName)).Length} bytes");
    }

    [Benchmark]
    public void FullSave()
    {
        // The records go into the store first; with the two calls swapped, the file would miss
        // whatever changed in them since the last save.
        LevelDataHolder.SaveLevels();
        storage.SaveData(PData.Data);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        PData.SetDataContainer(null);
        Directory.Delete(folder, recursive: true);
    }

    private static void Fill(LevelData record)
    {
        record.SetSoftCashPostfix("_house");
        record.prestigeLevel = 4;
        record.offlineIncome = 1.234567890123e18;
        record.resPerSecond = 98765.4321;
        record.managersInGridJson = "{\"cells\":[3,3,5,0,0,7,8,1,2,2,4,6,0,0,9]}";
        record.SaveLiftManager("{\"type\":2,\"level\":7,\"skillEnd\":\"2026-12-23T09:00:00\"}");
        record.SaveShopManager("{\"type\":3,\"level\":6,\"skillEnd\":\"2026-12-23T09:10:00\"}");
        for (var line = 0; line < record.levels.Length; line++)
        {
            var l = record.levels[line];
            l.level = 100 + (line * 13);
            l.isUnlocked = true;
            // The line index doubles as the minute, so this works for at most 60 lines: DateTime
            // throws on minute 60.
            l.unlockTime = new DateTime(2026, 12, 20, 10, line, 0, DateTimeKind.Local);
            l.currentResources = 12345.678 * (line + 1);
            l.SetManagerStringJson(string.Create(CultureInfo.InvariantCulture, $"{{\"type\":1,\"level\":{line % 9},\"skillEnd\":\"2026-12-23T08:{line:D2}:00\"}}"));
        }

        for (var i = 0; i < 40; i++)
        {
            record.achievements.SetInt(string.Create(CultureInfo.InvariantCulture, $"Achievement{i}Progress"), i * 17);
        }

        foreach (var booster in new[] { "CASH", "CAPACITY", "WORK_SPEED", "MOVE_SPEED", "FAST_BOOST" })
        {
            record.boosters.SetString(booster + "EndTime", "12/23/2026 09:15:00");
            record.boosters.SetDouble(booster + "Value", 2.5);
        }
    }
}
