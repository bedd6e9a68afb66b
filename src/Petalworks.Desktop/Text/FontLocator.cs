namespace Petalworks.Desktop.Text;

/// <summary>Finds a TrueType font on this machine: the player's choice first, then the usual places of each system.</summary>
internal static class FontLocator
{
    /// <summary>Environment variable naming a .ttf or .otf file to use instead of the system's.</summary>
    public const string Variable = "PETALWORKS_FONT";

    /// <summary>Preference key naming a font file, set by the player in preferences.json.</summary>
    public const string PreferenceKey = "FontPath";

    public static readonly IReadOnlyList<string> Candidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation2/LiberationSans-Bold.ttf",
        "/usr/share/fonts/liberation-sans/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/google-noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/System/Library/Fonts/Supplemental/Arial Rounded Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        @"C:\Windows\Fonts\seguisb.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
    ];

    /// <summary>The first usable font file: the explicit choice when it exists, else the first candidate that exists; null when none does.</summary>
    public static string? Find(string? chosen, IEnumerable<string> candidates, Func<string, bool> exists)
    {
        if (!string.IsNullOrWhiteSpace(chosen) && IsFontFile(chosen) && exists(chosen))
        {
            return chosen;
        }

        return candidates.FirstOrDefault(path => IsFontFile(path) && exists(path));
    }

    private static bool IsFontFile(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
}
