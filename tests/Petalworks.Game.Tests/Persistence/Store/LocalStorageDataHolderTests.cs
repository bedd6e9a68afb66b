/*
 * Checks how LocalStorageDataHolder creates, replaces and recovers the save file, using real files
 * in the scope's folder. The constructor loads at once, so a test first puts the folder into the
 * wanted state and then builds a holder; building another one on the same folder acts as a
 * restart. Results are read both from the holder and from the bytes on disk, since recovery has to
 * repair both.
 */
using Petalworks.Persistence.Store;
using Petalworks.Platform;

namespace Petalworks.Tests.Persistence.Store;

public sealed class LocalStorageDataHolderTests : IDisposable
{
    private readonly PersistenceScope scope = new();

    private string BackupPath => Path.Combine(scope.Folder, PlayerDataFile.BackupFileName);

    /// <summary>
    /// The names of damaged copies end in a varying part, so they are found by pattern.
    /// </summary>
    private string[] DamagedCopies => Directory.GetFiles(scope.Folder, PlayerDataFile.FileName + ".damaged-*");

    [Fact]
    public void A_missing_file_is_created_as_a_readable_empty_save()
    {
        var holder = new LocalStorageDataHolder(scope.Folder);

        Assert.Equal(IStorageState.DATA_ENABLE, holder.StorageState);
        Assert.Empty(holder.GetContainer().Data);
        // The earliest date stands for a store that has never been saved.
        Assert.Equal(DateTime.MinValue, holder.SaveDate);
        Assert.True(PlayerDataFile.TryRead(File.ReadAllBytes(scope.SavePath), out _, out var data, out _));
        Assert.Empty(data);
    }

    [Fact]
    public void Saves_replace_the_whole_file_and_keep_the_previous_one_as_backup()
    {
        var holder = new LocalStorageDataHolder(scope.Folder);
        var big = new Dictionary<string, string> { ["a"] = new string('1', 500), ["b"] = "2" };
        var small = new Dictionary<string, string> { ["c"] = "3" };
        // The longer save comes first, so a shorter one written over it without cutting the file
        // would leave old bytes behind and fail the comparison.
        holder.SaveData(big);
        holder.SaveData(small);

        var header = GameClock.Now;
        Assert.Equal(PlayerDataFile.Write(header, small), File.ReadAllBytes(scope.SavePath));
        Assert.Equal(PlayerDataFile.Write(header, big), File.ReadAllBytes(BackupPath));

        var reloaded = new LocalStorageDataHolder(scope.Folder);
        Assert.Equal(small, reloaded.GetContainer().Data);
        // The file keeps whole seconds only, so the fraction of the clock's time is lost.
        Assert.Equal(new DateTime(2026, 12, 23, 7, 14, 9), reloaded.SaveDate);
    }

    /// <summary>
    /// A complete date of 19 characters with its length in front, then a pair count far larger than
    /// the few bytes left. The reader has to notice that the data runs out.
    /// </summary>
    private static byte[] HugeCount() => [19, .. "03/07/2021 14:05:09"u8.ToArray(), 0xFF, 0xFF, 0xFF, 0x7F, 1, 0x41];

    /// <summary>
    /// Three kinds of damage: an empty file, a date that breaks off after 2 of its 19 characters,
    /// and an oversized count.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles() => new()
    {
        Array.Empty<byte>(),
        new byte[] { 19, 0x30, 0x33 },
        HugeCount(),
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_moved_aside_and_the_backup_restored(byte[] damaged)
    {
        var first = new LocalStorageDataHolder(scope.Folder);
        first.SaveData(new Dictionary<string, string> { ["hardCash"] = "40" });
        // The second save moves 40 into the backup. With the main file then damaged, 40 is the
        // newest value left, and 50 is lost.
        first.SaveData(new Dictionary<string, string> { ["hardCash"] = "50" });
        File.WriteAllBytes(scope.SavePath, damaged);

        var holder = new LocalStorageDataHolder(scope.Folder);

        Assert.Equal("40", holder.GetContainer().GetString("hardCash"));
        Assert.Equal(IStorageState.DATA_ENABLE, holder.StorageState);
        // The damaged bytes are kept unchanged under another name, and the main file is written
        // again from the backup.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(DamagedCopies)));
        Assert.True(PlayerDataFile.TryRead(File.ReadAllBytes(scope.SavePath), out _, out var onDisk, out _));
        Assert.Equal("40", onDisk["hardCash"]);
        Assert.True(scope.Logged("is damaged"));
    }

    [Fact]
    public void Without_a_good_backup_a_damaged_file_gives_an_empty_store_and_is_still_kept()
    {
        // An empty file counts as damaged, not as missing, so it is moved aside too.
        File.WriteAllBytes(scope.SavePath, []);
        File.WriteAllBytes(BackupPath, [1, 2, 3]);

        var holder = new LocalStorageDataHolder(scope.Folder);

        Assert.Empty(holder.GetContainer().Data);
        Assert.Equal(DateTime.MinValue, holder.SaveDate);
        Assert.Single(DamagedCopies);
        // Writing the new empty save must not touch the backup, even an unreadable one.
        Assert.Equal([1, 2, 3], File.ReadAllBytes(BackupPath));
        Assert.True(PlayerDataFile.TryRead(File.ReadAllBytes(scope.SavePath), out _, out _, out _));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_save_whole()
    {
        var holder = new LocalStorageDataHolder(scope.Folder);
        holder.SaveData(new Dictionary<string, string> { ["hardCash"] = "7" });
        var before = File.ReadAllBytes(scope.SavePath);
        Directory.CreateDirectory(scope.SavePath + ".tmp"); // the temporary file cannot be created, as on a full disk

        holder.SaveData(new Dictionary<string, string> { ["hardCash"] = "8" });

        // New data goes to the temporary file first, so when that step fails the main file hasn't
        // been touched. SaveData reports the failure in the log and doesn't throw.
        Assert.Equal(before, File.ReadAllBytes(scope.SavePath));
        Assert.Contains(scope.Log, entry => entry.Level == LogLevel.Error && entry.Line.Contains("could not be written", StringComparison.Ordinal));
    }

    public void Dispose() => scope.Dispose();
}
