/*
 * Checks on real files that a rewritten file keeps its previous bytes as a backup, that damaged
 * files are moved aside under distinct names, and that a preference store starts empty when its
 * file cannot be parsed. xUnit builds a new instance for each test, so each test gets its own
 * temporary folder, which Dispose deletes with its contents.
 */
using Petalworks.Platform;

namespace Petalworks.Tests.Platform;

public sealed class SafeFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-").FullName;

    [Fact]
    public void Write_replaces_the_file_and_keeps_the_previous_one_as_backup()
    {
        var path = Path.Combine(folder, "a.bin");
        var backup = path + ".bak";
        SafeFile.WriteAllBytes(path, [1, 2, 3], backup);
        // The first write has nothing to replace; the second turns 1, 2, 3 into the backup.
        SafeFile.WriteAllBytes(path, [4, 5], backup);

        Assert.Equal([4, 5], File.ReadAllBytes(path));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(backup));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void Move_aside_keeps_every_damaged_copy()
    {
        var path = Path.Combine(folder, "b.bin");
        File.WriteAllBytes(path, [9]);
        var first = SafeFile.MoveAside(path);
        File.WriteAllBytes(path, [8]);
        var second = SafeFile.MoveAside(path);

        Assert.NotEqual(first, second);
        Assert.Equal([9], File.ReadAllBytes(first));
        Assert.Equal([8], File.ReadAllBytes(second));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void Preference_file_survives_a_restart_and_a_damaged_one_is_set_aside()
    {
        var path = Path.Combine(folder, "prefs.json");
        new FilePreferenceStore(path).SetInt("IsPlayerLoggedIntoFacebook", 1);
        // A second store on the same path can know the value only from disk, so SetInt has to
        // write it without a separate save call.
        Assert.Equal(1, new FilePreferenceStore(path).GetInt("IsPlayerLoggedIntoFacebook"));

        File.WriteAllText(path, "{not json");
        var store = new FilePreferenceStore(path);
        Assert.False(store.HasKey("IsPlayerLoggedIntoFacebook"));
        Assert.Single(Directory.GetFiles(folder, "prefs.json.damaged-*"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
