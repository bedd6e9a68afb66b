namespace Petalworks.Platform;

/// <summary>Finds the persistent data folder: an explicit choice, else the per-user data folder of the OS.</summary>
public static class DataFolder
{
    /// <summary>The folder to use when <paramref name="overridePath"/> is empty: $XDG_DATA_HOME/Petalworks, ~/.local/share/Petalworks, or the OS's application-data folder.</summary>
    public static string Resolve(string? overridePath)
    {
        if (!string.IsNullOrWhiteSpace(overridePath))
        {
            return Path.GetFullPath(overridePath);
        }

        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
            {
                return Path.Combine(xdg, "Petalworks");
            }

            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return Path.Combine(home, ".local", "share", "Petalworks");
        }

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Petalworks");
    }
}
