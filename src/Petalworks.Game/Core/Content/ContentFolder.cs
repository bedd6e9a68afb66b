namespace Petalworks.Core;

/// <summary>Finds the content folder: "content" next to the executable, else the nearest "content" above the current directory.</summary>
public static class ContentFolder
{
    /// <summary>The file whose presence marks a content folder.</summary>
    public const string MarkerFile = "settings.json";

    public static string Locate() => Locate(AppContext.BaseDirectory, Directory.GetCurrentDirectory());

    /// <summary>Looks beside <paramref name="executableFolder"/> first, then walks up from <paramref name="startFolder"/>.</summary>
    public static string Locate(string executableFolder, string startFolder)
    {
        var beside = Path.Combine(executableFolder, "content");
        if (File.Exists(Path.Combine(beside, MarkerFile)))
        {
            return Path.GetFullPath(beside);
        }

        for (var dir = new DirectoryInfo(startFolder); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(candidate, MarkerFile)))
            {
                return candidate;
            }
        }

        throw new ContentException($"content/{MarkerFile}: not found next to the executable ({executableFolder}) nor in any folder above {startFolder}");
    }
}
