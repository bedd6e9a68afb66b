/*
 * Checks the order in which ContentFolder.Locate searches: first beside the executable, given as
 * the first argument, then upwards from the current directory, given as the second. The
 * constructor builds a unique temporary tree with bin/app as the executable's folder, and the
 * tests add content folders through Mark.
 */
using Petalworks.Core;

namespace Petalworks.Tests.Core.Content;

public sealed class ContentFolderTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "petalworks-locate-" + Guid.NewGuid().ToString("N"));

    public ContentFolderTests() => Directory.CreateDirectory(Path.Combine(root, "bin", "app"));

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void The_folder_beside_the_executable_comes_first()
    {
        Mark(Path.Combine(root, "content"));
        Mark(Path.Combine(root, "bin", "app", "content"));
        // Both folders are eligible, as the one in root lies above bin, so only the order of the
        // search decides.
        Assert.Equal(Path.Combine(root, "bin", "app", "content"), ContentFolder.Locate(Path.Combine(root, "bin", "app"), Path.Combine(root, "bin")));
    }

    [Fact]
    public void Otherwise_the_nearest_content_folder_above_the_current_directory()
    {
        Mark(Path.Combine(root, "content"));
        var deep = Directory.CreateDirectory(Path.Combine(root, "src", "a", "b")).FullName;
        // Nothing is marked beside the executable, so the search climbs from src/a/b through three
        // parents to root.
        Assert.Equal(Path.Combine(root, "content"), ContentFolder.Locate(Path.Combine(root, "bin", "app"), deep));
    }

    [Fact]
    public void No_content_anywhere_is_a_content_error()
    {
        var e = Assert.Throws<ContentException>(() => ContentFolder.Locate(Path.Combine(root, "bin", "app"), Path.Combine(root, "bin")));
        Assert.StartsWith("content/settings.json: not found", e.Message, StringComparison.Ordinal);
    }

    private static void Mark(string folder)
    {
        Directory.CreateDirectory(folder);
        // An empty object is enough, because Locate finds the folder without loading the content
        // in it.
        File.WriteAllText(Path.Combine(folder, ContentFolder.MarkerFile), "{}");
    }
}
