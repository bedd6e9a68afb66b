namespace Petalworks.Desktop.Tests.Window;

/// <summary>The phone-notch preview: the picture keeps its size, the notch is drawn, and the top bar moves below it.</summary>
[Collection(WindowCollection.Name)]
public sealed class NotchTests(VirtualScreen screen) : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly string folder = Directory.CreateTempSubdirectory("petalworks-notch-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableFact]
    public void With_notch_the_notch_is_drawn_and_the_top_bar_sits_lower_by_its_margin()
    {
        Skip.If(screen.Display is null, screen.SkipReason);
        var data = Path.Combine(folder, "data");
        PreparedSave.Write(data, softCash: 123_456, hardCash: 42);

        var plain = Shot(data, "plain.png");
        var notched = Shot(data, "notched.png", "--notch");

        Assert.Equal((Width, Height), (notched.Width, notched.Height));
        Assert.True(IsBlack(notched[Width / 2, 4]), "no notch at the top centre");
        Assert.False(IsBlack(plain[Width / 2, 4]), "a notch without --notch");

        // The bar's margin is 64 of the layout's 1920 units: 32 pixels in a 960-pixel window.
        var (plainTop, plainBottom) = BarRows(plain);
        var (notchedTop, notchedBottom) = BarRows(notched);
        Assert.Equal(0, plainTop);
        Assert.InRange(notchedTop - plainTop, 30, 34);
        Assert.InRange(notchedBottom - plainBottom, 30, 34);
    }

    private static bool IsBlack((byte R, byte G, byte B) p) => p is { R: < 30, G: < 30, B: < 30 };

    // The first and last rows where the bar's dark shade covers most of the width beside the notch.
    private static (int Top, int Bottom) BarRows(PngImage png)
    {
        var beside = Enumerable.Range(0, Width).Where(x => x < Width * 0.25 || x > Width * 0.75).ToList();
        var rows = Enumerable.Range(0, Height / 3)
            .Where(y => beside.Count(x => png[x, y] is { R: < 110, G: < 100, B: < 120 }) > beside.Count * 0.6)
            .ToList();
        Assert.NotEmpty(rows);
        return (rows[0], rows[^1]);
    }

    private PngImage Shot(string data, string name, params string[] more)
    {
        var shot = Path.Combine(folder, name);
        var run = GameProcess.Run(screen.Display, screen.AlsaConfig, ["--data-dir", data, "--size", $"{Width}x{Height}", "--screenshot", shot, "--frames", "60", .. more]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
        return PngImage.Read(File.ReadAllBytes(shot));
    }
}
